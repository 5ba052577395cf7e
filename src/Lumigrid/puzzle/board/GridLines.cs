namespace Quiltor;

/// <summary>All the lines of the board: thin ones between the cells, and dividers that split it into blocks.</summary>
public sealed class GridLines : Graphic
{
    public const float ThinWidth = 2;

    // Worked out once for the board's size, since a frame that draws should allocate nothing.
    private (int[] Columns, int[] Rows) dividers = ([], []);

    /// <summary>Columns and rows.</summary>
    public Vector2Int Cells
    {
        get;
        set
        {
            Restyle(ref field, value);
            dividers = (DividersAlong(value.X, value.X), DividersAlong(value.Y, value.X));
        }
    }

    public bool ShowsDividers { get; set => Restyle(ref field, value); }

    /// <summary>In canvas units, like the thin lines; about seven pixels of a phone on a board of up to 12 columns.</summary>
    public static float DividerWidth(int boardWidth) => boardWidth < 13 ? 7.5f : 4.5f;

    /// <summary>
    /// The numbers of the cells that a divider follows, along a side of that length: halves, thirds or quarters.
    /// </summary>
    public static int[] DividersAlong(int length, int boardWidth)
    {
        var blocks = boardWidth > 15 ? 4 : boardWidth > 12 ? 3 : 2;
        return [.. Enumerable.Range(1, blocks - 1).Select(block => ((length * block) + blocks - 1) / blocks)];
    }

    protected override void Draw(Painter painter)
    {
        var thin = painter.SnapWidth(ThinWidth);
        for (var x = 1; x < Cells.X; x++)
        {
            painter.FillRect(Vertical(painter, x, 0, thin), BoardColors.Line);
        }

        for (var y = 1; y < Cells.Y; y++)
        {
            painter.FillRect(Horizontal(painter, y, 0, thin), BoardColors.Line);
        }

        if (ShowsDividers)
        {
            DrawDividers(painter, thin);
        }
    }

    private void DrawDividers(Painter painter, float thin)
    {
        var thick = painter.SnapWidth(DividerWidth(Cells.X));
        var lead = thick > thin ? painter.SnapWidth((thick - thin) / 2) : 0;
        foreach (var x in dividers.Columns)
        {
            painter.FillRect(Vertical(painter, x, lead, thick), BoardColors.Frame);
        }

        foreach (var y in dividers.Rows)
        {
            painter.FillRect(Horizontal(painter, y, lead, thick), BoardColors.Frame);
        }
    }

    private Rect Vertical(Painter painter, int x, float lead, float width)
    {
        var board = Node.Rect;
        var edge = painter.Snap(board with { X = board.X + (board.Width * x / Cells.X) });
        return edge with { X = edge.X - lead, Width = width };
    }

    private Rect Horizontal(Painter painter, int y, float lead, float width)
    {
        var board = Node.Rect;
        var edge = painter.Snap(board with { Y = board.Y - (board.Height * y / Cells.Y) });
        return edge with { Y = edge.Top + lead - width, Height = width };
    }
}
