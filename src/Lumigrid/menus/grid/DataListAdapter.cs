namespace Data;

public interface IItemCallbackAdapter
{
    void OnItemOpened(DataListRow row, int cellNum);

    DataListCell CreateItemCell(Node parent);
}

/// <summary>Shows a flat list as rows of cells in a <see cref="RecycledList"/>, last item first.</summary>
public abstract class DataListAdapter<T> : Component, IListAdapter, IItemCallbackAdapter
    where T : class
{
    public required ITemplate<DataListRow> rowTemplate;
    public required ITemplate<DataListCell> cellTemplate;
    public required RecycledList listView;

    protected IReadOnlyList<T?> validItems = [];
    protected int cellsCount = 3;

    /// <summary>Raised with the number of the item that was tapped.</summary>
    public event Action<int>? OnClickItem;

    /// <summary>The count of the last list that was given.</summary>
    public int ItemsCount { get; private set; }

    public float ItemHeight { get; protected set; }
    public float BottomMargin { get; protected set; }

    /// <summary>The number of rows.</summary>
    public int Count => DataListRow.RowsFor(validItems.Count, cellsCount);

    private DataListRow? _mSelected;

    /// <summary>The selected row, as a derived grid sees it first. Nothing shows that it is.</summary>
    public DataListRow? Selected => GetSelectedItem() ?? _mSelected;

    protected bool IsAppQuitting { get; private set; }

    public void SetData(IReadOnlyList<T?>? content)
    {
        UpdateValidItems(content);
        OnItemSelected(null);
        StopScroll();
        listView.Scroll.Content.AnchoredPosition = Vector2.Zero;
        Refresh();
        ItemsCount = content?.Count ?? ItemsCount;
    }

    public virtual void UpdateValidItems(IReadOnlyList<T?>? content) => validItems = content ?? [];

    public T? GetItemByNum(int id) => id >= 0 && id < validItems.Count ? validItems[id] : null;

    public void SetColumnsCount(int count)
    {
        cellsCount = count;
        Refresh();
    }

    public void Refresh()
    {
        // Rows have no height until the list has been laid out once.
        if (!IsAppQuitting && ItemHeight > 0)
        {
            listView.Padding = new Insets(0, 0, 0, BottomMargin);
            listView.Show(this);
        }
    }

    public void StopScroll() => listView.Scroll.StopMovement();

    public void OnItemSelected(DataListRow? row) => _mSelected = row;

    /// <summary>The row that a row of the list stands for when it is filled; none for the row itself.</summary>
    public virtual DataListRow? GetTargetItem(DataListRow row) => null;

    /// <summary>The row a derived grid takes as selected; none for the one selected last.</summary>
    public virtual DataListRow? GetSelectedItem() => null;

    public void OnItemOpened(DataListRow row, int cellNum) =>
        OnClickItem?.Invoke(row.ItemNumber(cellNum, validItems.Count, cellsCount));

    /// <summary>A new row, which the list puts under its content.</summary>
    public virtual DataListRow CreateItem() => rowTemplate.Build();

    public DataListCell CreateItemCell(Node parent) => cellTemplate.Instantiate(parent);

    float IListAdapter.HeightOf(int index) => ItemHeight;

    Node IListAdapter.CreateRow(int kind) => CreateItem().Node;

    void IListAdapter.Bind(Node row, int index)
    {
        var item = row.Require<DataListRow>();
        item = GetTargetItem(item) ?? item;
        (item.adapter, item.Position) = (this, index);
        SetItemContent(item);
    }

    void IListAdapter.Release(Node row) => row.Require<DataListRow>().Clear();

    protected abstract void SetItemContent(DataListRow row);

    protected override void OnQuit() => IsAppQuitting = true;
}
