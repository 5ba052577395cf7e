namespace Lumigrid;

/// <summary>One star of the row. A press chooses it, and so does a drag that reaches it.</summary>
public sealed class RateScreenStar : Control
{
    private Sprite? _selected;
    private Sprite? _unselected;

    public event Action<int>? OnStarSelect;

    /// <summary>From 1.</summary>
    public required int Number { get; init; }

    public required Image Image { get; init; }

    public void Init(Sprite? selected, Sprite? unselected)
    {
        (_selected, _unselected) = (selected, unselected);
        SetSelection(false);
    }

    public void SetSelection(bool isSelected) => Image.Sprite = isSelected ? _selected : _unselected;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnStarSelect?.Invoke(Number);
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        if (pointer is { IsDown: true, MayClick: true })
        {
            OnStarSelect?.Invoke(Number);
        }
    }
}
