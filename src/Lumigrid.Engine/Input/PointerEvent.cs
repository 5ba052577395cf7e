namespace Lumigrid.Engine;

/// <summary>One finger, or the mouse, in display pixels. The same object follows it from press to release.</summary>
public sealed class PointerEvent
{
    public int Finger { get; init; } = InputFeed.Mouse;
    public Vector2 Position { get; set; }

    /// <summary>The latest movement.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The topmost node under the pointer now.</summary>
    public Node? Over { get; internal set; }

    /// <summary>The node that took the press, and will get the release.</summary>
    public Node? Pressed { get; internal set; }

    /// <summary>The node that gets the drag. A handler may hand the drag on by setting it.</summary>
    public Node? Dragged { get; set; }

    public bool IsDown { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>Clear it to keep the release from being a click.</summary>
    public bool MayClick { get; set; }

    internal List<Node> Hovered { get; } = [];
}

/// <summary>
/// A node with a pointer handler catches the pointer in its rectangle. An event goes to the nearest node, from the one
/// hit upwards, that handles its kind, and there to every handler of that kind.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also when a drag elsewhere takes the pointer away.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Off, the drag begins with the first movement.</summary>
    bool UsesDragThreshold => true;

    /// <summary>Answer false to leave a drag in that direction to a handler further up, if there is one.</summary>
    bool WantsDrag(Vector2 direction) => true;

    /// <summary>A press has landed that may become a drag, even if a button inside took it.</summary>
    void OnDragPossible(PointerEvent pointer)
    {
    }

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer, float notches);
}
