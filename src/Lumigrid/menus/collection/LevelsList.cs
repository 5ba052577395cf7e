namespace Data;

/// <summary>The grid of solved pictures. Only the pictures in view are loaded.</summary>
public sealed partial class LevelsList : DataListAdapter<LevelsList.PassedLevelInfo>
{
    private const float GapsShare = 0.14f;

    private float _cellSize;
    private float _space;

    /// <summary>While set, changes of size are ignored.</summary>
    public bool IsScreenHiding { get; set; }

    public void SetupGridSize(int cols, float gap)
    {
        (_cellSize, _space) = ((Node.Width - ((cols + 1) * gap)) / cols, gap);
        (BottomMargin, ItemHeight) = (gap, _cellSize + gap);
        SetColumnsCount(cols);
    }

    protected override void SetItemContent(DataListRow row)
    {
        row.ShowItems(validItems.Count, cellsCount, number => new(GetItemByNum(number)?.Color));
        row.Arrange(cellsCount, new Vector2(_space), _space, new Vector2(_cellSize));
    }

    protected override void OnRectChanged()
    {
        if (!IsAppQuitting && !IsScreenHiding)
        {
            SetupGridSize(DataListRow.DeviceColumns, Node.Width * GapsShare / (DataListRow.DeviceColumns + 1));
        }
    }
}
