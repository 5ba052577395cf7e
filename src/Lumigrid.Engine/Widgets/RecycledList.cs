namespace Lumigrid.Engine;

/// <summary>The rows of a <see cref="RecycledList"/>.</summary>
public interface IListAdapter
{
    int Count { get; }

    float HeightOf(int index);

    /// <summary>Rows of one kind are reused for each other.</summary>
    int KindOf(int index) => 0;

    Node CreateRow(int kind);

    void Bind(Node row, int index);

    /// <summary>The row has left the view; free what it holds.</summary>
    void Release(Node row);
}

/// <summary>Fills a vertical scroll view with rows, of which only those in view exist.</summary>
public sealed class RecycledList : Component
{
    private readonly Dictionary<int, (Node Row, int Kind)> shown = [];
    private readonly List<(Node Row, int Kind)> spare = [];
    private readonly List<float> tops = [0];
    private IListAdapter? adapter;
    private (int First, int End) range;

    public required ScrollView Scroll { get; init; }
    public Insets Padding { get; set; }
    public float Spacing { get; set; }

    /// <summary>Shows the adapter's rows afresh, keeping the scroll position where it can.</summary>
    public void Show(IListAdapter rows)
    {
        ShowRange(0, 0);
        adapter = rows;
        tops.Clear();
        tops.Add(Padding.Top);
        for (var i = 0; i < rows.Count; i++)
        {
            tops.Add(tops[^1] + rows.HeightOf(i) + Spacing);
        }

        var height = tops[^1] - (rows.Count > 0 ? Spacing : 0) + Padding.Bottom;
        var offset = Math.Clamp(Scroll.Content.AnchoredPosition.Y, 0, Math.Max(0, height - Scroll.Viewport.Height));
        Scroll.Content.Across(Anchor.Top, offset).Height = height;
        ShowRowsInView();
    }

    /// <summary>Drops the rows made so far, for when their look has changed.</summary>
    public void Clear()
    {
        ShowRange(0, 0);
        spare.ForEach(entry => entry.Row.Destroy());
        spare.Clear();
        adapter = null;
    }

    /// <summary>For an owner that is told first that the viewport took a new size.</summary>
    public void OnViewportChanged() => ShowRowsInView();

    protected override void OnCreate() => Scroll.Scrolled.Add(_ => ShowRowsInView());

    protected override void OnRectChanged() => ShowRowsInView();

    protected override void OnDestroy() => ShowRange(0, 0);

    private void ShowRowsInView()
    {
        var top = Scroll.Content.AnchoredPosition.Y;
        ShowRange(RowAt(top), Math.Min(tops.Count - 1, RowAt(top + Scroll.Viewport.Height) + 1));
    }

    private int RowAt(float offset) => tops.BinarySearch(offset) is var found && found >= 0 ? found : Math.Max(0, ~found - 1);

    private void ShowRange(int first, int end)
    {
        if (adapter is null || range == (first, end))
        {
            return;
        }

        for (var i = range.First; i < range.End; i++)
        {
            if ((i < first || i >= end) && shown.Remove(i, out var entry))
            {
                adapter.Release(entry.Row);
                entry.Row.SetActive(false);
                spare.Add(entry);
            }
        }

        range = (first, end);
        for (var i = first; i < end; i++)
        {
            if (!shown.ContainsKey(i))
            {
                ShowRow(adapter, i);
            }
        }
    }

    private void ShowRow(IListAdapter rows, int index)
    {
        var (kind, found) = (rows.KindOf(index), 0);
        while (found < spare.Count && spare[found].Kind != kind)
        {
            found++;
        }

        // Searched by hand, as a lambda would be made for each row that scrolls in.
        var row = found < spare.Count ? spare[found].Row : rows.CreateRow(kind);
        if (found < spare.Count)
        {
            spare.RemoveAt(found);
        }

        shown[index] = (row, kind);
        if (row.Parent != Scroll.Content)
        {
            row.SetParent(Scroll.Content);
        }

        row.Across(Anchor.Top).SetOffsets(new Vector2(Padding.Left, Spacing - tops[index + 1]), new Vector2(-Padding.Right, -tops[index]));
        row.SetActive(true);
        rows.Bind(row, index);
    }
}
