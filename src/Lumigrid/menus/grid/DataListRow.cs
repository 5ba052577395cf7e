using static Data.DataListCell;

namespace Data;

/// <summary>One row of a grid that lists its newest item first. Its cells are made once and reused.</summary>
public sealed class DataListRow : Component
{
    /// <summary>Longest gap between two taps that would count as one double tap; no grid tells them apart.</summary>
    public const float DOUBLE_CLICK_TIME = 0.3f;

    public required GridGroup gridLayout;
    public IItemCallbackAdapter? adapter;

    private readonly List<DataListCell> _instancedCells = [];
    private Node? m_transform;

    // Filled anew for each showing, so that a row scrolling into view allocates nothing.
    private readonly List<CellDataContainer?> _items = [];

    public static ITemplate<DataListRow> Template => new Template<DataListRow>("Grid row", () =>
    {
        var grid = new GridGroup { Alignment = Anchor.TopLeft };
        return grid.Node.Add(new DataListRow { gridLayout = grid });
    });

    public int Position { get; set; }

    /// <summary>Whether the grid holds this row as its selection; nothing shows it.</summary>
    public bool IsSelected { get; set; }

    /// <summary>Six on a tablet, three on a phone.</summary>
    public static int DeviceColumns => MenuController.IsIPad ? 6 : 3;

    public static int RowsFor(int count, int columns) => (count + columns - 1) / columns;

    /// <summary>Negative for the empty cells of the last row.</summary>
    public int ItemNumber(int cellNum, int count, int columns) => count - (Position * columns) - cellNum - 1;

    /// <summary>Fills each cell with the content of its item number.</summary>
    public void ShowItems(int count, int columns, Func<int, CellDataContainer> contentOf)
    {
        _items.Clear();
        for (var cell = 0; cell < columns; cell++)
        {
            var number = ItemNumber(cell, count, columns);
            _items.Add(number >= 0 ? contentOf(number) : null);
        }

        SetupItems(_items);
    }

    /// <summary>A cell without an entry is hidden.</summary>
    public void SetupItems(IReadOnlyList<CellDataContainer?>? items)
    {
        // The grid gives itself to a row before it fills it.
        while (_instancedCells.Count < items?.Count)
        {
            var (cell, index) = (adapter!.CreateItemCell(m_transform ??= Node), _instancedCells.Count);
            cell.Node.Require<Button>().Clicked.Add(() => adapter?.OnItemOpened(this, index));
            _instancedCells.Add(cell);
        }

        for (var index = 0; index < _instancedCells.Count; index++)
        {
            var (cell, content) = (_instancedCells[index], index < items?.Count ? items[index] : null);
            cell.Clear();
            cell.Node.SetActive(content is not null);
            if (content is not null)
            {
                cell.SetSprite(content);
            }
        }
    }

    /// <summary>The padding is at the left and the top only.</summary>
    public void Arrange(int columns, Vector2 padding, float gap, Vector2 cellSize) =>
        (gridLayout.Columns, gridLayout.Padding, gridLayout.Spacing, gridLayout.CellSize) =
        (columns, new Insets(padding.X, padding.Y, 0, 0), new Vector2(gap), cellSize);

    public int GetMaxLinesInTexts(int num) => _instancedCells.Select(cell => cell.LinesInText(num)).DefaultIfEmpty().Max();

    public void Clear() => _instancedCells.ForEach(cell => cell.Clear());
}
