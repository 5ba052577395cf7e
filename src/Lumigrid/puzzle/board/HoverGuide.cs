/*
 * Tracks the cell under the mouse once per frame and paints a band over its column and its row.
 * OnLateUpdate acts only when the cell changes, and Draw reads the stored cell, so nothing is
 * painted while that is NoCell.
 */
namespace Quiltor;

/// <summary>Lights the column and row under the mouse, so that the eye finds their clues.</summary>
public sealed class HoverGuide : Graphic
{
    private Vector2Int _cell = CrossGrid.NoCell;

    public required CrossGrid Grid { get; init; }

    /// <summary>The part of the board that is in view.</summary>
    public required Node Window { get; init; }

    protected override void OnLateUpdate()
    {
        var cell = CellUnderPointer();
        if (cell != _cell)
        {
            // The old cell goes off first, since two neighbouring cells can share a line, which
            // the reverse order would leave unlit.
            Grid.HighlightCols(_cell, on: false);
            Grid.HighlightCols(cell, on: true);
            Restyle(ref _cell, cell);
        }
    }

    protected override void Draw(Painter painter)
    {
        if (Grid.HasCell(_cell))
        {
            var (board, cell) = (Node.Rect, Grid.ActualCellSize);
            painter.FillRect(painter.Snap(board with { X = board.X + (_cell.X * cell.X), Width = cell.X }), Color);
            // Rows count down from the top while Y grows upward: at height 40, row 0 starts at Top
            // - 40.
            painter.FillRect(painter.Snap(board with { Y = board.Top - ((_cell.Y + 1) * cell.Y), Height = cell.Y }), Color);
        }
    }

    private Vector2Int CellUnderPointer()
    {
        if (Grid.controller is not { GuidesPointer: true } game || !Window.Contains(Input.PointerPosition))
        {
            return CrossGrid.NoCell;
        }

        var cell = Grid.GetCoordByPos(Grid.Node.ToLocal(Input.PointerPosition), ignoreRestriction: true);
        return Input.PointerHeld && !game.TouchCanceled ? game.OnStrokeLine(cell) : cell;
    }
}
