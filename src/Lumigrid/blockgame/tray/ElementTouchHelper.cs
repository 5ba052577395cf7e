namespace KwadriGameCore.Elements;

/// <summary>Takes the presses on a slot and hands them to the slot's piece, once the slot has linked it.</summary>
public sealed class ElementTouchHelper : Component, IPressHandler
{
    private ElementBehaviour? _element;

    public void Init(ElementBehaviour element) => _element = element;

    public void OnPointerDown(PointerEvent pointer) => _element?.OnPointerDown(pointer);

    public void OnPointerUp(PointerEvent pointer) => _element?.OnPointerUp(pointer);
}
