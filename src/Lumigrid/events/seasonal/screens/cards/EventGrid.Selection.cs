/*
 * Keeps one cell of an opened card selected, by tap or by default when the card appears. The
 * Selected setter moves the mark from the old cell to the new one and remembers the last real
 * choice. Clearing the selection on leaving therefore still lets OnAppear restore it.
 */
namespace CustomEvent;

public sealed partial class EventGrid : IClickHandler
{
    private EventGridCell? _latestSelected;

    public EventGridCell? Selected
    {
        get;
        set
        {
            if (field != value)
            {
                field?.Selected = false;
            }

            field = value;
            value?.Selected = true;
            _latestSelected = value ?? _latestSelected;
        }
    }

    /// <summary>0 when nothing is selected.</summary>
    public int SelectedNum => Math.Max(0, Array.IndexOf(_cells, Selected));

    public void OnAppear()
    {
        if (_cells.Length == 0 || Status != GridState.Opened)
        {
            Selected = null;
            return;
        }

        _progressTab.SetActive(true);
        // Tries the current selection, then the remembered one, then the cells in order.
        Selected = _cells.Prepend(_latestSelected).Prepend(Selected).FirstOrDefault(cell => cell is { IsAlive: true, IsCompleted: false });
    }

    public void OnDisappear() => Selected = null;

    public void OnBecameInactive() => _progressTab.SetActive(false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Status != GridState.Opened || _cells.Length == 0)
        {
            return;
        }

        // From a top-left pivot y falls downwards, hence the minus below: with Size 5 and cells
        // 100 wide, a tap at (250, -130) gives 2 + 5 * 1 = 7.
        var place = _gridLayout.ToLocal(pointer.Position) / (_gridLayout.Width / Size);
        if (_cells[LineAt(place.X) + (Size * LineAt(-place.Y))] is { IsCompleted: false } cell)
        {
            Selected = cell;
            MenuController.PlayButtonSound();
        }
    }

    private int LineAt(float cells) => Math.Clamp((int)MathF.Floor(cells), 0, Size - 1);
}
