/*
 * Passes the pointer events of its node to the entries registered for their kind, all through
 * Raise. The relay counts as a handler of each kind it implements even without an entry, so
 * presses, clicks and drags stop at its node instead of going further up; the wheel does not. It
 * accepts a drag in any direction, by the interface's default.
 */
namespace Lumigrid.Engine;

public enum PointerEventKind
{
    Down,
    Up,
    Click,
    Enter,
    Exit,
    BeginDrag,
    Drag,
    EndDrag,
}

/// <summary>Hands a node's pointer events to handlers elsewhere. Its entries can be replaced, and invoked directly.</summary>
public sealed class PointerRelay : Component, IPressHandler, IClickHandler, IHoverHandler, IDragHandler
{
    public List<Entry> Entries { get; set; } = [];
    public bool UsesDragThreshold { get; set; } = true;

    /// <summary>
    /// Adds to the entries of that kind rather than replacing them; they run in the order added.
    /// </summary>
    public PointerRelay On(PointerEventKind kind, Action<PointerEvent> handler)
    {
        Entries.Add(new Entry(kind, handler));
        return this;
    }

    public void Raise(PointerEventKind kind, PointerEvent pointer)
    {
        // An index, unlike an enumerator, lets a handler add entries during the loop.
        for (var i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Kind == kind)
            {
                Entries[i].Handler(pointer);
            }
        }
    }

    public void OnPointerDown(PointerEvent pointer) => Raise(PointerEventKind.Down, pointer);

    public void OnPointerUp(PointerEvent pointer) => Raise(PointerEventKind.Up, pointer);

    public void OnPointerClick(PointerEvent pointer) => Raise(PointerEventKind.Click, pointer);

    public void OnPointerEnter(PointerEvent pointer) => Raise(PointerEventKind.Enter, pointer);

    public void OnPointerExit(PointerEvent pointer) => Raise(PointerEventKind.Exit, pointer);

    public void OnBeginDrag(PointerEvent pointer) => Raise(PointerEventKind.BeginDrag, pointer);

    public void OnDrag(PointerEvent pointer) => Raise(PointerEventKind.Drag, pointer);

    public void OnEndDrag(PointerEvent pointer) => Raise(PointerEventKind.EndDrag, pointer);

    [Serializable]
    public sealed record Entry(PointerEventKind Kind, Action<PointerEvent> Handler);
}
