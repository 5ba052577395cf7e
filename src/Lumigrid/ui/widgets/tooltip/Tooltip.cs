/*
 * Fades a bubble through its canvas group, whose alpha and touchability are the state that all the
 * methods share. A timed showing runs one sequence that ends in Disable, and Hide cuts in with a
 * shorter fade that ends there too. Enabling the node resets touches and tweens, so Show has to do
 * its work in a fixed order.
 */
namespace Lumigrid;

/// <summary>A bubble that fades in, stays a while and fades out. Any touch dismisses it.</summary>
public sealed class Tooltip : Component, IClickHandler
{
    public required Label Text { get; init; }
    public float ActiveTime { get; set; } = 1;
    public float AppearDelay { get; set; }
    public bool TrackAnyClick { get; set; } = true;
    public Signal Clicked { get; } = new();

    public CanvasGroup Canvas { get => field ??= Node.GetOrAdd<CanvasGroup>(); set; }

    public static bool IsTouchAnywhere() => Input.TouchCount > 0;

    public void ShowTooltip() => ShowTooltip(ActiveTime);

    public void ShowTooltip(float time)
    {
        Show(alpha: 0);
        // With the default times this lasts 0.2 + 1 + 0.4 = 1.6 seconds. It is made after Show
        // because OnEnable would finish it at once.
        Tween.Sequence()
            .Append(Canvas.TweenAlpha(1, 0.2).WithDelay(AppearDelay))
            .Append(Canvas.TweenAlpha(0, 0.4).WithDelay(time))
            .OnComplete(Disable)
            .WithTarget(Canvas);
    }

    /// <summary>Stays until it is hidden.</summary>
    public void ShowTooltipImmediately() => Show(alpha: 1);

    public void Hide()
    {
        if (!Node.ActiveSelf && Canvas.Alpha <= 0)
        {
            Disable();
            return;
        }

        SetTouchable(false);
        // Killed without completing, so that the fade starts from the present alpha and a running
        // sequence does not jump to its end.
        Canvas.KillTweens();
        Canvas.TweenAlpha(0, 0.3).OnComplete(Disable);
    }

    public void Disable()
    {
        Canvas.KillTweens();
        SetTouchable(false);
        Node.SetActive(false);
    }

    public void OnPointerClick(PointerEvent pointer) => Clicked.Invoke();

    protected override void OnEnable()
    {
        Canvas.KillTweens(complete: true);
        SetTouchable(false);
    }

    protected override void OnUpdate()
    {
        // A finger being lifted is the end of the click that may just have opened it.
        if (TrackAnyClick && Canvas.Interactable && IsTouchAnywhere() && (Input.PointerPressed || Input.PointerHeld))
        {
            Hide();
        }
    }

    protected override void OnDisable() => Canvas.KillTweens(complete: true);

    private void Show(float alpha)
    {
        // Finished before the node is activated, because the completion of an earlier showing runs
        // Disable, which would switch the node off again.
        Canvas.KillTweens(complete: true);
        Node.SetActive(true);
        Canvas.Alpha = alpha;
        // Has to follow the activation, since OnEnable turns touches off.
        SetTouchable(true);
    }

    private void SetTouchable(bool touchable) => Canvas.CatchesPointer = Canvas.Interactable = touchable;
}
