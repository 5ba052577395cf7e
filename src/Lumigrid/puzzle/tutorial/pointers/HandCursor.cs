namespace Quiltor;

/// <summary>Shows a mark under the first finger.</summary>
public sealed class HandCursor : Component
{
    private const double FadeSeconds = 0.2;

    private bool isTouch;

    public required Graphic Sprite { get; init; }

    protected override void OnUpdate()
    {
        if (Input.Touches is not [{ Phase: < TouchPhase.Ended } touch, ..])
        {
            FinishTouch();
            return;
        }

        Node.Position = touch.Position;
        if (touch.Phase == TouchPhase.Began)
        {
            isTouch = true;
            Fade(1);
        }
    }

    private void FinishTouch()
    {
        if (isTouch)
        {
            isTouch = false;
            Fade(0).WithDelay(FadeSeconds);
        }
    }

    private Tween Fade(float alpha)
    {
        Sprite.KillTweens();
        return Sprite.TweenAlpha(alpha, FadeSeconds);
    }
}
