namespace Quiltor;

/// <summary>Shows a mark under the first finger.</summary>
public sealed class HandCursor : Component
{
    private const double FadeSeconds = 0.2;

    private Graphic? _sprite;
    private Canvas? _camera;
    private bool isTouch;

    protected override void OnCreate() => _sprite = Node.GetInChildren<Graphic>(includeInactive: true);

    // The canvas that shows the screen stands for the camera: it draws display points as its world, so a touch's
    // place needs no conversion.
    protected override void OnStart() => _camera = Node.GetInParents<Canvas>()?.Root;

    protected override void OnUpdate()
    {
        if (_camera is null)
        {
            return;
        }

        if (Input.Touches is [var touch, ..])
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    isTouch = true;
                    Node.Position = touch.Position;
                    Fade(1);
                    break;
                case TouchPhase.Ended:
                    FinishTouch();
                    break;
                case TouchPhase.Moved:
                    Node.Position = touch.Position;
                    break;
            }
        }
        else if (isTouch)
        {
            FinishTouch();
        }
    }

    private void FinishTouch()
    {
        isTouch = false;
        Fade(0)?.WithDelay(FadeSeconds);
    }

    private Tween? Fade(float alpha)
    {
        _sprite?.KillTweens();
        return _sprite?.TweenAlpha(alpha, FadeSeconds);
    }
}
