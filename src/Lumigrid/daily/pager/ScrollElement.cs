namespace Velmora.DailyChallenge.View;

/// <summary>An area whose drag moves a pager's content, and asks for the next or the previous page when it ends.</summary>
public sealed class ScrollElement : ScrollView
{
    private const float LongestStillDrag = 10;

    private Vector2 _dragStart;

    public ScrollElement() => (Horizontal, Vertical, Inertia, Movement) = (true, false, false, ScrollMovement.Unrestricted);

    public event Action<int>? OnSelectedPageChanged;

    public event Action<ScrollElement>? OnActivated;

    public event Action<ScrollElement>? OnDeactivated;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        _dragStart = pointer.Position;
        OnActivated?.Invoke(this);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        var travel = _dragStart.X - pointer.Position.X;
        if (Math.Abs(travel) > LongestStillDrag)
        {
            OnSelectedPageChanged?.Invoke(Math.Sign(travel));
        }

        OnDeactivated?.Invoke(this);
    }

    public override void OnWheel(PointerEvent pointer, float notches)
    {
        // The wheel would leave the content between two pages.
    }
}
