namespace Quiltor;

/// <summary>
/// The board with its two clue panels. It gives the panels the room their longest clues need, and the cells the rest.
/// </summary>
public sealed class BoardView : Component
{
    private const float PanelGap = 8;
    private const float LargestCellShare = 0.17f;

    public required CrossGrid Grid { get; init; }

    /// <summary>Takes the presses on the board; the controller binds its handlers here.</summary>
    public required PointerRelay Relay { get; init; }

    /// <summary>Holds the three windows, and is as large as they are together.</summary>
    public required Node Content { get; init; }

    public required Node RowsWindow { get; init; }

    public required Node ColumnsWindow { get; init; }

    /// <summary>The outline of the board.</summary>
    public required Shape Frame { get; init; }

    /// <summary>Two rings that flash out from a mistaken cell.</summary>
    public required Node ErrorIndicator { get; init; }

    public required CursorView Cursor { get; init; }

    /// <summary>The least width of the row clues and height of the column clues, in cells. It keeps a changing board in one place.</summary>
    public Vector2 LeastPanels { get; set; }

    public ZoomController? Zoom { get; set; }

    /// <summary>The size the board and its clues would take of that much room.</summary>
    public Vector2 SizeWithin(Vector2 room) => SizeFor(LargestCell(room));

    public void Fit()
    {
        if (Grid.Cells.Length == 0)
        {
            return;
        }

        var room = NumberRoom();
        foreach (var line in Grid.Columns)
        {
            line.NumberRoom = line.IsRow ? room.X : room.Y;
        }

        var cell = LargestCell(Node.Size);
        var panels = PanelsFor(cell);
        Content.Size = SizeFor(cell);
        Relay.Fill(new Insets(panels.X + PanelGap, panels.Y + PanelGap, 0, 0));
        RowsWindow.Fill(new Insets(0, panels.Y + PanelGap, Content.Width - panels.X, 0));
        ColumnsWindow.Fill(new Insets(panels.X + PanelGap, 0, 0, Content.Height - panels.Y));
    }

    protected override void OnRectChanged() => Fit();

    private float LargestCell(Vector2 room)
    {
        var (fits, tooLarge) = (1f, Math.Max(1, room.X * LargestCellShare));
        while (tooLarge - fits > 0.1f)
        {
            var trial = (fits + tooLarge) / 2;
            (fits, tooLarge) = Vector2.LessThanOrEqualAll(SizeFor(trial), room) ? (trial, tooLarge) : (fits, trial);
        }

        return fits;
    }

    private Vector2 SizeFor(float cell) => PanelsFor(cell) + new Vector2(PanelGap) + ((Vector2)Grid.size * cell);

    /// <summary>
    /// The width of the row clues and the height of the column clues, with the room kept for line numbers. Column clues
    /// switched off take no room.
    /// </summary>
    private Vector2 PanelsFor(float cell)
    {
        var columns = ColumnsWindow.ActiveSelf;
        var panels = LeastPanels * cell * new Vector2(1, columns ? 1 : 0);
        foreach (var line in Grid.Columns.Where(line => line.IsRow || columns))
        {
            var length = line.LengthNeeded(cell) + line.NumberRoom;
            panels = Vector2.Max(panels, line.IsRow ? new Vector2(length, 0) : new Vector2(0, length));
        }

        return panels;
    }

    // Kept on every line of a panel, so that a shown number takes nothing from its own line's clues.
    private Vector2 NumberRoom()
    {
        if (Grid.controller is not { ZoomEnabled: true })
        {
            return Vector2.Zero;
        }

        bool Numbered(bool rows) => Grid.Columns.Any(line => line.IsRow == rows && line.Node.Get<LineNumber>() is not null);
        return new Vector2(Numbered(rows: true) ? LineNumber.RowRoom : 0, Numbered(rows: false) ? LineNumber.ColumnRoom : 0);
    }
}
