/*
 * Fills a recycled grid with event awards. A change of size sets the grid, the row height and the
 * column count, and SetItemContent then fills and arranges each row with them. A tapped cell is
 * turned into an award number and raised as an event.
 */
using VZ;

namespace Data;

/// <summary>The awards grid for a recycled list, whose rows all have one height.</summary>
public sealed class AwardsList : DataListAdapter<MenuAwards.CustomEventAward>
{
    /// <summary>
    /// Added to the cell size of 210, this makes each row 537 high, however long a name is.
    /// </summary>
    private const float RoomForTexts = 327;

    public required Sprite?[] frames;

    private AwardGrid _grid;

    public void SetupGridSize(int cols, float width)
    {
        (_grid, ItemHeight) = (new AwardGrid(cols, width), AwardGrid.CellSize + RoomForTexts);
        SetColumnsCount(cols);
    }

    /// <summary>Raised with the number of the award that was tapped.</summary>
    public event Action<int>? OnClickItem;

    public override void OnItemOpened(DataListRow row, int cellNum) =>
        OnClickItem?.Invoke(row.ItemNumber(cellNum, validItems.Count, cellsCount));

    protected override void SetItemContent(DataListRow row)
    {
        base.SetItemContent(row);
        // The level is clamped to the frames: of three, level 5 takes the last and -1 the first.
        row.ShowItems(validItems.Count, cellsCount, number => GetItemByNum(number) is not { } award ? new(null) : new(
            award.Sprite,
            frames[Math.Clamp(award.Level, 0, frames.Length - 1)],
            [LocalizationManager.GetTranslation(award.Name), AwardGrid.DateText(award.Date)]));
        _grid.Arrange(row, extraHeight: 0);
    }

    protected override void OnRectChanged() => SetupGridSize(DataListRow.DeviceColumns, Node.Width);
}
