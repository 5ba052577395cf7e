/*
 * Measures and places equal cells by counting columns and rows. Both steps rest on ColumnCount,
 * which without set Columns depends on the node's width, so widths must be settled before heights
 * are asked.
 */
namespace Lumigrid.Engine;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridGroup : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100, 100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Without a set count, a row holds as many as fit.</summary>
    public int? Columns { get; set => Change(ref field, value); }

    /// <summary>
    /// The last cell needs no spacing after it, so one is added to the room: 320 with cells of 100
    /// and gaps of 10 gives 330 / 110, three columns. The 0.01 keeps rounding from losing one.
    /// </summary>
    private int ColumnCount =>
        Math.Max(1, Columns ?? (int)((Room(Axis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    protected override Measure MeasureMembers(List<Node> members, Axis axis)
    {
        var length = Extent(members.Count, axis);
        return new Measure(axis == Axis.Horizontal && Columns is null ? CellSize.X : length, length);
    }

    protected override void ArrangeMembers(List<Node> members, Axis axis, float room)
    {
        var (lead, columns) = (Lead(axis, room - Extent(members.Count, axis)), ColumnCount);
        for (var i = 0; i < members.Count; i++)
        {
            var line = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(members[i], axis, lead + (line * (CellSize + Spacing).Along(axis)), CellSize.Along(axis));
        }
    }

    private float Extent(int count, Axis axis)
    {
        // Rows are rounded up: 7 members in 3 columns take 9 / 3 = 3 rows.
        var lines = axis == Axis.Horizontal ? Columns ?? Math.Min(count, ColumnCount) : (count + ColumnCount - 1) / ColumnCount;
        return Math.Max(0, (lines * (CellSize + Spacing).Along(axis)) - Spacing.Along(axis));
    }
}
