namespace Tool;

/// <summary>Reports a sideways swipe as a page step, and leaves vertical drags to a scroll view.</summary>
public sealed class SwipeCatcher : Component, IDragHandler
{
    private const float ShortestSwipe = 10;

    /// <summary>+1 for a swipe to the left, -1 for one to the right.</summary>
    public Signal<int> onSelectedPageChanged { get; } = new();

    public ScrollView? TopDragHandler { get; set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        if (moved.X < moved.Y)
        {
            pointer.Dragged = TopDragHandler;
            TopDragHandler?.OnBeginDrag(pointer);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Only where the swipe ends matters.
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var travel = pointer.PressPosition.X - pointer.Position.X;
        if (Math.Abs(travel) > ShortestSwipe)
        {
            onSelectedPageChanged.Invoke(Math.Sign(travel));
        }
    }
}
