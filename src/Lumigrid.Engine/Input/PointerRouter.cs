/*
 * Keeps one PointerEvent for each finger and for the mouse, and sends events to nodes as it
 * changes. Press, Move and TurnWheel first go through Place, which sets position and movement and
 * brings the hover up to date by a raycast. Press then picks the node to be pressed and the one to
 * be dragged, Move may turn the press into a drag, and Release ends both. InputFeed calls Release
 * only for a finger it has pressed before.
 */
namespace Lumigrid.Engine;

/// <summary>Turns presses and movements into events for the nodes under them.</summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// A finger's entry is removed at its release. The mouse keeps its own, because it hovers
    /// without a button held.
    /// </summary>
    private readonly Dictionary<int, PointerEvent> pointers = [];

    public float DragThreshold { get; set; } = 16;
    public Node? Selected { get; private set; }

    public bool IsOverControl => pointers.GetValueOrDefault(InputFeed.Mouse)?.Over?.GetInParents<Control>() is { IsUsable: true };

    public void Press(int finger, Vector2 position)
    {
        // Place must come first, as it finds the Over node that both searches below start from.
        var pointer = Place(finger, position);
        (pointer.IsDown, pointer.MayClick, pointer.PressPosition, pointer.Delta) = (true, true, position, Vector2.Zero);
        // Searched apart from the pressed node, so a button can take the press while a list around
        // it waits for a drag.
        pointer.Dragged = Nearest<IDragHandler>(pointer.Over);
        Selected = pointer.Pressed = Nearest<IPointerHandler>(pointer.Over, static handler => handler is IPressHandler or IClickHandler);
        Send<IPressHandler>(pointer.Pressed, pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
        Send<IDragHandler>(pointer.Dragged, pointer, static (handler, pointer) => handler.OnDragPossible(pointer));
    }

    public void Move(int finger, Vector2 position)
    {
        var pointer = Place(finger, position);
        // Hover is already up to date here. A release where the pointer already was has no Delta,
        // and so sends no further drag.
        if (!pointer.IsDown || pointer.Delta == Vector2.Zero)
        {
            return;
        }

        // Measured from the press, not from the last move: with a threshold of 16, a press at 100
        // does not drag at 110 but does at 117.
        if (!pointer.IsDragging && pointer.Dragged?.GetRunning<IDragHandler>() is { } nearest
            && (!nearest.UsesDragThreshold || Vector2.Distance(position, pointer.PressPosition) >= DragThreshold))
        {
            BeginDrag(pointer);
        }

        if (pointer.IsDragging)
        {
            Send<IDragHandler>(pointer.Dragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    public void Release(int finger, bool mayClick)
    {
        var pointer = pointers[finger];
        // Null if a drag has taken the pointer to another node, and then neither an up nor a click
        // is sent.
        var pressed = pointer.Pressed;
        pointer.IsDown = false;
        Send<IPressHandler>(pressed, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        // Press and release may hit different nodes, as long as both lead up to the same click
        // handler. A press on a button's icon and a release on its label is a click.
        if (mayClick && pointer.MayClick && Nearest<IClickHandler>(pressed) is { } target && target == Nearest<IClickHandler>(pointer.Over))
        {
            Send<IClickHandler>(target, pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
        }

        if (pointer.IsDragging)
        {
            Send<IDragHandler>(pointer.Dragged, pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
        }

        (pointer.Pressed, pointer.Dragged, pointer.IsDragging) = (null, null, false);
        if (finger != InputFeed.Mouse)
        {
            // With nothing under it, the pointer leaves all the nodes it was in, so each gets its
            // exit before the finger is forgotten.
            Hover(pointer, null);
            pointers.Remove(finger);
        }
    }

    public void TurnWheel(Vector2 position, float notches)
    {
        var pointer = Place(InputFeed.Mouse, position);
        Send<IWheelHandler, float>(Nearest<IWheelHandler>(pointer.Over), pointer, notches, static (handler, pointer, notches) => handler.OnWheel(pointer, notches));
    }

    /// <summary>Follows a scene that changes under a resting mouse.</summary>
    public void RefreshHover()
    {
        if (pointers.TryGetValue(InputFeed.Mouse, out var mouse))
        {
            // Only the hover changes; Position and Delta stay as they were.
            Hover(mouse, Raycast.Top(mouse.Position));
        }
    }

    /// <summary>
    /// Climbs from the node itself to the root and stops at the first node with a running component
    /// of that type that passes the test. Without a test, the type is enough.
    /// </summary>
    private static Node? Nearest<T>(Node? node, Func<T, bool>? test = null)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T handler && component.IsRunning && test?.Invoke(handler) != false)
                {
                    return node;
                }
            }
        }

        return null;
    }

    private static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> deliver) =>
        Send<T, Action<T, PointerEvent>>(node, pointer, deliver, static (handler, pointer, deliver) => deliver(handler, pointer));

    // What a delivery needs beside the pointer comes as state, so that a wheel turned every frame costs no closure.
    private static void Send<T, TState>(Node? node, PointerEvent pointer, TState state, Action<T, PointerEvent, TState> deliver)
    {
        foreach (var component in node is null ? [] : node.Components)
        {
            if (component is T handler && component.IsRunning)
            {
                Log.Guard((handler, pointer, state, deliver), static call => call.deliver(call.handler, call.pointer, call.state));
            }
        }
    }

    private static void BeginDrag(PointerEvent pointer)
    {
        var direction = pointer.Position - pointer.PressPosition;
        // The direction spans the whole way from the press. If no handler wants it, the nearest
        // one keeps the drag, so a drag that has begun is not lost.
        pointer.Dragged = Nearest<IDragHandler>(pointer.Dragged, handler => handler.WantsDrag(direction)) ?? pointer.Dragged;
        pointer.IsDragging = true;
        Send<IDragHandler>(pointer.Dragged, pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
        // The pressed node gets its up now. Clearing Pressed keeps Release from sending a second
        // one or a click. If one node has both roles, it stays pressed.
        if (pointer.Pressed != pointer.Dragged)
        {
            Send<IPressHandler>(pointer.Pressed, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
            pointer.Pressed = null;
        }
    }

    /// <summary>
    /// Sends exits before enters, and only for what differs. From one button to another in the same
    /// panel, the first gets an exit and the second an enter, while the panel hears nothing.
    /// </summary>
    private static void Hover(PointerEvent pointer, Node? over)
    {
        if (pointer.Over == over)
        {
            return;
        }

        pointer.Over = over;
        for (var index = 0; index < pointer.Hovered.Count;)
        {
            var left = pointer.Hovered[index];
            if (over?.IsWithin(left) == true)
            {
                index++;
                continue;
            }

            pointer.Hovered.RemoveAt(index);
            Send<IHoverHandler>(left, pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        // A node already in the list has its parents there too, so the climb can stop at it.
        for (var node = over; node is not null && !pointer.Hovered.Contains(node); node = node.Parent)
        {
            pointer.Hovered.Add(node);
            Send<IHoverHandler>(node, pointer, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private PointerEvent Place(int finger, Vector2 position)
    {
        if (!pointers.TryGetValue(finger, out var pointer))
        {
            // Starting at the given position makes the first Delta zero instead of a jump from the
            // origin.
            pointers[finger] = pointer = new PointerEvent { Finger = finger, Position = position };
        }

        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        Hover(pointer, Raycast.Top(position));
        return pointer;
    }
}
