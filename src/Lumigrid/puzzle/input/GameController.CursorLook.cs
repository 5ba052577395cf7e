/*
 * Switches the board between direct touch and the cursor, and draws the cursor's feedback.
 * ChooseCursor stores the choice, and SetupControlsMode binds the board's presses to the matching
 * handlers. UpdateHighlightForCell lights the cursor's cell or the line being drawn, has
 * PreviewLine show what that line would change, and ends with the indicator. Previewed cells stay
 * in _previewed until ResetHighlights repaints them from their own state.
 */
namespace Quiltor;

// Switching to the cursor, and showing where it is and what its line would change.
public partial class GameController
{
    private readonly List<CrossCell> _previewed = [];

    private void ChooseCursor(bool isChosen)
    {
        if (IsDisabledDrawing)
        {
            return;
        }

        Game.IsCursorActivated = isChosen;
        SetupControlsMode();
        if (IsCursorLessonDue)
        {
            TeachCursor();
        }
    }

    private void SetupControlsMode()
    {
        OnTouchCancel_Pen();
        Board.Cursor.HideCounter();

        // Beyond the window of a zoomed board lie cells that cannot be seen.
        Board.Cursor.TouchAreaExtra.SetActive(IsPenControl && !IsZoomed);
        if (!IsPenControl)
        {
            BindDirectInput();
            grid.SetHighlightedCell(CrossGrid.NoCell);
            return;
        }

        // The very middle of the board, which on a board of even width is a corner between cells.
        _pointerCoord = new Vector2(grid.Node.Width / 2, -grid.Node.Height / 2);
        if (!Game.IsZoomActive)
        {
            UpdateHighlightForCell();
        }

        Bind(
            dragsAtOnce: false,
            new(PointerEventKind.Down, OnTouchDown_Pen),
            new(PointerEventKind.Up, OnTouchUp_Pen),
            new(PointerEventKind.BeginDrag, OnTouchDragStart_Pen),
            new(PointerEventKind.Drag, OnTouchDrag_Pen));
    }

    private void CursorIndicateActive(bool isActive)
    {
        grid.SetHlRegionActive(isActive);
        if (!isActive)
        {
            grid.SetHighlightedCell(Game.IsZoomActive || IsResult ? CrossGrid.NoCell : CursorCell);
        }

        Board.Cursor.HideCounter();
        RefreshPenIndicator();
        CancelCalls(ActivateLongPress);
    }

    private void RefreshPenIndicator()
    {
        var isUsed = IsPenControl && !Game.IsZoomActive && grid.HasCell(CursorCell);
        Board.Cursor.Indicator.SetActive(isUsed);
        if (isUsed)
        {
            var state = grid.GetCell(CursorCell).State;
            // Outside heartless mode only an unchecked cell counts as changeable, so the mode is
            // hidden over a cell in any other state; in heartless mode it shows wherever the state
            // differs from TargetState.
            var wouldChange = IsHeartlessMode ? state != TargetState : state == CellState.Unchecked;
            Board.Cursor.ShowMode(IsMarkMode, isVisible: wouldChange && !_pointerIsDrawMode && !IsHintMode);
        }
    }

    private void UpdateHighlightForCell()
    {
        if (IsResult)
        {
            return;
        }

        var cell = CursorCell;
        // Enter puts Free (-1) in the coordinate a stroke moves along, so one begun at (3, 2) and
        // drawn along row 2 holds (-1, 2). Putting (3, 2) back makes OnStrokeLine return
        // coordinates unchanged.
        if (_pointerIsDrawMode && cell == _pointerDragStart && _dragFrom != cell)
        {
            // Back on its first cell, the line may set off in any direction again.
            _dragFrom = cell;
            grid.SetHlRegionActive(true);
        }

        grid.SetHighlightedCell(cell);
        grid.SetHighlightedRegion(_pointerIsDrawMode ? _pointerDragStart : cell, cell);
        if (_pointerIsDrawMode)
        {
            PreviewLine(cell);
        }

        RefreshPenIndicator();
    }

    /// <summary>
    /// Old previews go first, so cells the line has left by shrinking or turning lose theirs. The
    /// counter takes the whole line, including cells that ShouldBeAffected then rejects.
    /// </summary>
    private void PreviewLine(Vector2Int end)
    {
        ResetHighlights();
        List<CrossCell> line = end == _pointerDragStart || !grid.HasCell(_pointerDragStart)
            ? []
            : [.. grid.CellsBetween(_pointerDragStart, end)];
        Board.Cursor.ShowCounter(line.Count, isVisible: line.Count > 0);
        foreach (var cell in line)
        {
            var now = new CellStateInfo(cell);
            if (ShouldBeAffected(now, new CellStateInfo(grid.GetCell(_pointerDragStart))))
            {
                cell.ShowPreview(DecideDragModeForCell(now));
                _previewed.Add(cell);
            }
        }
    }

    /// <summary>
    /// Relies on a preview leaving State and PaintedColor as they were, since both are written back
    /// from the cell itself.
    /// </summary>
    private void ResetHighlights()
    {
        _previewed.ForEach(cell => cell.SetStateSilent(cell.State, cell.PaintedColor));
        _previewed.Clear();
    }
}
