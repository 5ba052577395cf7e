namespace Data;

/// <summary>The grid of solved pictures. Only the pictures in view are loaded.</summary>
public sealed partial class LevelsList : DataListAdapter<LevelsList.PassedLevelInfo>
{
    private const float GapsShare = 0.14f;

    private GameData.PassedPicturesData? _pictures;
    private Func<int, DataListCell.CellDataContainer>? _contentOf;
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

    /// <summary>Raised with the number of the picture that was tapped.</summary>
    public event Action<int>? OnClickItem;

    public override void OnItemOpened(DataListRow row, int cellNum) =>
        OnClickItem?.Invoke(row.ItemNumber(cellNum, validItems.Count, cellsCount));

    protected override void SetItemContent(DataListRow row)
    {
        base.SetItemContent(row);
        row.ShowItems(validItems.Count, cellsCount, _contentOf ??= ContentOf);
        row.Arrange(cellsCount, new Vector2(_space), _space, new Vector2(_cellSize));
    }

    public override void UpdateValidItems(IReadOnlyList<PassedLevelInfo?>? content)
    {
        _pictures = content as GameData.PassedPicturesData;
        base.UpdateValidItems(content);
    }

    protected override void OnRectChanged()
    {
        if (!IsAppQuitting && !IsScreenHiding)
        {
            SetupGridSize(DataListRow.DeviceColumns, Node.Width * GapsShare / (DataListRow.DeviceColumns + 1));
        }
    }

    // The grid shows the pictures alone, so their names are not read.
    private DataListCell.CellDataContainer ContentOf(int number) =>
        new(_pictures is { } pictures ? pictures.GetLevelSprite(number) : GetItemByNum(number)?.Color);
}
