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

    /// <summary>Where new rows go; the list's content unless a grid gives another.</summary>
    public Node? itemsContainer;

    /// <summary>The list's scroll view unless a grid gives another.</summary>
    public ScrollView? listScrollRect;

    /// <summary>Kept for grids that tint their rows.</summary>
    public Color[] palette = new Color[3];

    protected IReadOnlyList<T?> validItems = [];
    protected int cellsCount = 3;
    protected int m_selectedPosition = -1;

    /// <summary>The count of the last list that was given.</summary>
    public int ItemsCount { get; private set; }

    public virtual float ItemHeight { get; protected set; }
    public virtual float BottomMargin { get; protected set; }

    /// <summary>The number of rows.</summary>
    public virtual int Count => DataListRow.RowsFor(validItems.Count, cellsCount);

    private DataListRow? _mSelected;
    private bool _isAppQuitting;
    private bool _isInited;

    /// <summary>The selected row, as a derived grid sees it first. Nothing shows that it is.</summary>
    public DataListRow? Selected => GetSelectedItem() ?? _mSelected;

    protected bool IsAppQuitting => _isAppQuitting;

    private ScrollView ScrollRect => listScrollRect ?? listView.Scroll;

    public void SetData(IReadOnlyList<T?>? content)
    {
        UpdateValidItems(content);
        OnItemSelected(null);
        Refresh();
        OnRectChanged();
        ScrollRect.NormalizedPosition = Vector2.One;
        ItemsCount = content?.Count ?? ItemsCount;
    }

    public virtual void UpdateValidItems(IReadOnlyList<T?>? content) => validItems = content ?? [];

    public T? GetItemByNum(int id) => id >= 0 && id < validItems.Count ? validItems[id] : null;

    public void SetColumnsCount(int count)
    {
        cellsCount = count;
        Refresh();
    }

    public virtual void Refresh()
    {
        if (!IsAppQuitting)
        {
            listView.Padding = new Insets(0, 0, 0, BottomMargin);
            listView.Show(this);

            // An empty wheel turn brings content that has shrunk back within its ends.
            ScrollRect.OnWheel(EmptyScroll, 0);
        }
    }

    public void StopScroll() => ScrollRect.StopMovement();

    /// <summary>Selecting and deselecting a row change nothing that is seen.</summary>
    public virtual void OnItemSelected(DataListRow? row)
    {
        if (row is null || row != _mSelected)
        {
            _mSelected?.IsSelected = false;
            (_mSelected, m_selectedPosition) = (row, row?.Position ?? -1);
            row?.IsSelected = true;
        }
    }

    /// <summary>The row that a row of the list stands for when it is filled; none for the row itself.</summary>
    public virtual DataListRow? GetTargetItem(DataListRow row) => null;

    /// <summary>The row a derived grid takes as selected; none for the one selected last.</summary>
    public virtual DataListRow? GetSelectedItem() => null;

    /// <summary>A derived grid tells which item a tapped cell stands for.</summary>
    public virtual void OnItemOpened(DataListRow row, int cellNum)
    {
        // The plain grid opens nothing.
    }

    /// <summary>A new row, which the list puts under its content.</summary>
    public virtual DataListRow CreateItem() => rowTemplate.Instantiate(itemsContainer);

    public virtual DataListCell CreateItemCell(Node parent) => cellTemplate.Instantiate(parent);

    float IListAdapter.HeightOf(int index) => ItemHeight;

    Node IListAdapter.CreateRow(int kind) => CreateItem().Node;

    void IListAdapter.Bind(Node row, int index)
    {
        var item = row.Require<DataListRow>();
        item = GetTargetItem(item) ?? item;
        item.Position = index;
        SetItemContent(item);
    }

    void IListAdapter.Release(Node row) => row.Require<DataListRow>().Clear();

    /// <summary>A derived grid calls this first, then fills the row.</summary>
    protected virtual void SetItemContent(DataListRow row) => row.adapter = this;

    protected override void OnCreate()
    {
        var row = rowTemplate.Build();
        ItemHeight = row.Node.Height;
        row.Node.Destroy();
        (itemsContainer, listScrollRect) = (itemsContainer ?? listView.Scroll.Content, listScrollRect ?? listView.Scroll);

        // The list takes this grid as its adapter now, so that it answers a change of its viewport before any refresh.
        listView.Show(this);
        _isInited = true;
        OnRectChanged();
    }

    /// <summary>A grid that sizes its rows from its own width sizes them here.</summary>
    protected override void OnRectChanged()
    {
        if (_isInited && !_isAppQuitting)
        {
            listView.OnViewportChanged();
        }
    }

    protected override void OnQuit() => _isAppQuitting = true;

    private static readonly PointerEvent EmptyScroll = new();
}
