namespace Quiltor;

/// <summary>Zooms in or out for as long as it is held, and fades away when there is no further to go.</summary>
public sealed class ZoomButton : Component, IPressHandler, IHoverHandler
{
    private const double _fadeTime = 0.1;

    private Action? _update;
    private Action? _onHold;
    private Action? _onFinish;
    private Routine? _holding;

    /// <summary>On the same node.</summary>
    public required Button Button { get; init; }

    /// <summary>The part that fades; a dimmed one lies under it.</summary>
    public required CanvasGroup ActiveObject { get; init; }

    public void SetHold(ZoomController controller, bool isIn, Action tapCallback, Action onEnd)
    {
        (_onHold, _onFinish) = (tapCallback, onEnd);
        _update = () => Fade(isIn ? controller.CanZoomIn : controller.CanZoomOut);
        UpdateButton();
    }

    /// <summary>
    /// Makes it a button that acts once, and is there only while the board's being zoomed equals <paramref name="isIn"/>.
    /// </summary>
    public void SetClick(ZoomController controller, bool isIn, Action tapCallback)
    {
        _update = () => Node.SetActive(controller.Zoomed == isIn);
        UpdateButton();
        Button.Clicked.Add(UpdateButton);
        Button.Clicked.Add(tapCallback);
    }

    public void UpdateButton() => _update?.Invoke();

    public void Fade(bool on)
    {
        ActiveObject.KillTweens();
        ActiveObject.Node.SetActive(on || ActiveObject.Node.ActiveSelf);
        ActiveObject.TweenAlpha(on ? 1 : 0, _fadeTime).OnComplete(() => ActiveObject.Node.SetActive(on));
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        StopHolding();
        _holding = _onHold is null ? null : StartRoutine(Repeating(_onHold));
    }

    public void OnPointerUp(PointerEvent pointer) => StopHolding();

    public void OnPointerExit(PointerEvent pointer) => StopHolding();

    public void OnPointerEnter(PointerEvent pointer)
    {
        // Coming back does not resume a hold.
    }

    private static IEnumerator<Wait> Repeating(Action step)
    {
        while (true)
        {
            step();
            yield return Wait.NextFrame;
        }
    }

    private void StopHolding()
    {
        if (_holding is not null)
        {
            _holding.Stop();
            _holding = null;
            _onFinish?.Invoke();
        }
    }
}
