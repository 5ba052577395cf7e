/*
 * Turns drags and wheel notches into page changes. A drag stops the running glide, reports the
 * nearest page on the way and picks one on release; the wheel adds up notches until they make a
 * whole one. Both end in SettleOn, which glides to the page and selects it.
 */
namespace ScrollExtensions;

public sealed partial class SnapScrollRect : IDragHandler, IWheelHandler
{
    // One flick of a wheel or touchpad sends many notches, and should still turn one page.
    private const double WheelRestSeconds = 0.3;

    private int visibleIndex;
    private float wheelTurn;
    private double wheelRestsUntil;

    /// <summary>Raised during a drag, when another page becomes the nearest.</summary>
    public event Action<int>? OnItemVisible;

    public event Action? OnStartDragging;

    private int PageCount => autoCount?.Invoke() ?? itemsCount;

    public bool WantsDrag(Vector2 direction) => scrollRect.WantsDrag(direction);

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopGliding();
        visibleIndex = currentIndex;
        OnStartDragging?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        var nearest = Maths.RoundToInt(ScrollValue * (itemsCount - 1));
        if (nearest != visibleIndex)
        {
            visibleIndex = nearest;
            OnItemVisible?.Invoke(nearest);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var place = ScrollValue * (PageCount - 1);
        // At place 1.6, a positive velocity settles on page 1 and a negative one on page 2;
        // without sameDirection the nearest, 2, is taken.
        var page = (sameDirection ? scrollRect.Velocity.X : 0) switch
        {
            > 0 => (int)MathF.Floor(place),
            < 0 => (int)MathF.Ceiling(place),
            _ => Maths.RoundToInt(place),
        };
        SettleOn(maxSkip > 0 ? Math.Clamp(page, currentIndex - maxSkip, currentIndex + maxSkip) : page);
    }

    public void OnWheel(PointerEvent pointer, float notches)
    {
        // Notches add up only when no drag or rest is on, as the earlier tests cut the sum short.
        // Three of 0.4 turn the page on the third.
        if (scrollRect.IsDragging || Time.Real < wheelRestsUntil || Math.Abs(wheelTurn += notches) < 1)
        {
            return;
        }

        // During a glide the step counts from its target, so a second turn goes one page further
        // instead of rounding a halfway position.
        var from = tweener is { IsPlaying: true } ? destination : ScrollValue;
        var page = Maths.RoundToInt(from * (PageCount - 1)) + (Math.Sign(wheelTurn) * (scrollRect.Horizontal ? -1 : 1));
        wheelTurn = 0;
        if (page >= 0 && page < PageCount)
        {
            wheelRestsUntil = Time.Real + WheelRestSeconds;
            SettleOn(page);
        }
    }

    private void SettleOn(int page)
    {
        var last = PageCount - 1;
        // A single page leaves nothing to scroll and would divide by zero.
        if (last > 0)
        {
            GlideTo((float)page / last, time);
            Select(Math.Clamp(page, 0, last));
        }
    }
}
