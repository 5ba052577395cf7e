/*
 * Turns pen touches into cursor moves, taps and lines. A touch down resets the stroke's state and
 * schedules ActivateLongPress, and drags move _pointerCoord, which persists between touches. A
 * line exists only as _pointerDragStart, its direction in _dragFrom and the cursor's position
 * until OnTouchUp_Pen writes it, so a cancel has no cells to restore.
 */
using static Lumigrid.MenuController;

namespace Quiltor;

// Cursor mode, for large boards: the finger moves a cursor, a tap changes the cell under it, and a long press draws a line
// that is written on release. On a zoomed board the cursor is simply under the finger.
public partial class GameController
{
    private const float _PointerLongPressDelay = 0.4f;
    private const int TapsPerReport = 20;

    /// <summary>In the board's space.</summary>
    private Vector2 _pointerCoord;
    private double _pointerTouchTimestamp;
    private bool _pointerIsDrawMode;
    private Vector2Int _pointerDragStart;
    /// <summary>
    /// On a zoomed board, leaving this cell starts a line without waiting for the long press.
    /// </summary>
    private Vector2Int _initialTapPosition;

    public bool IsPenControl => IsLargeBoard && !IsTutorial && (Game.IsCursorActivated || IsZoomed);

    private Vector2Int CursorCell => grid.GetCoordByPos(_pointerCoord, ignoreRestriction: !_pointerIsDrawMode);

    /// <summary>
    /// Applies when the board is not zoomed: at a scale of 1, a drag of 100 moves the cursor 90 on
    /// boards wider than 14 cells and 120 on others.
    /// </summary>
    private float PointerSpeed => grid.size.X > 14 ? 0.9f : 1.2f;

    public void OnTouchDown_Pen(PointerEvent pointer)
    {
        if (IsInputCanceled)
        {
            return;
        }

        // A second finger drops the line being drawn and leaves the touch to the zoom.
        if (_pointerIsDrawMode && ZoomController.GetTouchCount() > 1)
        {
            OnTouchCancel_Pen();
            ZoomController?.IsInteractionCanceled = true;
            return;
        }

        (_markedCount, _fillBlocksCount, _pointerIsDrawMode, _pointerTouchTimestamp) = (0, 0, false, Time.Now);
        if (Game.IsZoomActive)
        {
            _pointerCoord = grid.Node.ToLocal(pointer.Position);
            UpdateHighlightForCell();
        }

        _initialTapPosition = CursorCell;
        // Cancelled first, so that quick touches leave one pending call, timed from the latest.
        CancelCalls(ActivateLongPress);
        CallAfter(_PointerLongPressDelay, ActivateLongPress);
    }

    public void OnTouchDragStart_Pen(PointerEvent pointer)
    {
        if (IsInputCanceled)
        {
            return;
        }

        // Judged by the time held: a drag begun after 0.5 seconds draws, one after 0.3 only moves
        // the cursor.
        _pointerIsDrawMode = Time.Now - _pointerTouchTimestamp > _PointerLongPressDelay;
        if (!_pointerIsDrawMode && Game.IsZoomActive && ZoomController is { IsLongPressInteraction: true })
        {
            ActivateLongPress();
        }

        if (_pointerIsDrawMode)
        {
            _dragFrom = _pointerDragStart = CursorCell;
        }

        CursorIndicateActive(_pointerIsDrawMode);
    }

    public void OnTouchDrag_Pen(PointerEvent pointer)
    {
        if (IsInputCanceled)
        {
            return;
        }

        Board.Cursor.MoveCounter(pointer.Position);
        var target = Game.IsZoomActive
            ? grid.Node.ToLocal(pointer.Position)
            : _pointerCoord + (pointer.Delta / grid.Node.WorldScale * PointerSpeed);
        var targetCell = grid.GetCoordByPos(target, ignoreRestriction: true);
        // _pointerCoord still holds the previous position, so the line starts in the cell being
        // left, not in the target. This has to come before KeepOnStrokeLine, which needs the
        // start.
        if (Game.IsZoomActive && targetCell != _initialTapPosition)
        {
            ActivateLongPress();
        }

        target = _pointerIsDrawMode ? KeepOnStrokeLine(target, targetCell) : target;
        // Y runs from 0 at the top down to minus the height, so a board 600 high allows -598 to
        // -2. The margin of 2 keeps the cursor inside the outer cells.
        _pointerCoord = Vector2.Clamp(target, new Vector2(2, 2 - grid.Node.Height), new Vector2(grid.Node.Width - 2, -2));
        UpdateHighlightForCell();
    }

    public void OnTouchUp_Pen(PointerEvent pointer)
    {
        // Read before CompleteInputIfNeeded, which may end the canceled state; a canceled touch
        // must not change a cell on release.
        var wasCanceled = IsInputCanceled;
        ZoomController?.CompleteInputIfNeeded();
        if (wasCanceled)
        {
            return;
        }

        var isTap = !pointer.IsDragging && !_pointerIsDrawMode;
        if (isTap)
        {
            // The sign is lit below for a tap. This puts it out 0.1 seconds later, unless a line
            // is being drawn by then, as the flag is read only when the call runs.
            Tween.After(0.1, () => CursorIndicateActive(_pointerIsDrawMode)).WithTarget(Board);
            TouchDownAt(_pointerCoord);
            CountCursorUse("g_cursor_tap", (this, FirstTouchDistance(pointer)));
        }
        else if (_pointerIsDrawMode)
        {
            WriteCursorStroke(pointer);
        }

        _pointerIsDrawMode = false;
        UpdateHighlightForCell();
        CursorIndicateActive(isTap);
        AutoSaveGameIfNeeded();
        OnCellEditStop?.Invoke();
    }

    /// <summary>Drops a line that is being drawn.</summary>
    public void OnTouchCancel_Pen()
    {
        if (_pointerIsDrawMode)
        {
            ResetHighlights();
            _pointerIsDrawMode = false;
            UpdateHighlightForCell();
            CursorIndicateActive(false);
        }
    }

    private static void CountCursorUse(string eventName, object link)
    {
        var marketing = Marketing.Instance;
        // Taps and lines share this count, and the report bears the name of the use that completes
        // it. While the feature is off the count keeps growing, so the first use after it is on
        // reports.
        marketing.CursorTapsFromLatestEvents = marketing.CursorTapsFromLatestEvents.Plus(1);
        if (marketing.CursorTapsFromLatestEvents >= TapsPerReport && Feature.Cursor.Enabled())
        {
            marketing.CursorTapsFromLatestEvents = 0;
            marketing.FireAutoEvent(eventName, link);
        }
    }

    private void ActivateLongPress()
    {
        if (!_pointerIsDrawMode)
        {
            _pointerIsDrawMode = true;
            // Draw mode is set before this, because CursorCell looks the cell up differently while
            // a line is drawn.
            _dragFrom = _pointerDragStart = CursorCell;
            CursorIndicateActive(true);
            Screens.PlaySound(SoundCode.LongTap);
        }
    }

    private Vector2 KeepOnStrokeLine(Vector2 target, Vector2Int targetCell)
    {
        // True only until the direction is chosen, as _dragFrom then has a Free axis. From (3, 5),
        // a move to (4, 5) makes a row and one to (3, 6) a column; a diagonal step to (4, 6) also
        // makes a column.
        if (grid.HasCell(_dragFrom) && targetCell != _dragFrom)
        {
            var isRow = targetCell.Y == _dragFrom.Y;
            _dragFrom = isRow ? _dragFrom with { X = Free } : _dragFrom with { Y = Free };
            grid.SetHlRegionActive(true, isRow ? CrossGrid.RowLine : CrossGrid.ColumnLine);
        }

        // A row keeps the start's Y and a column its X. Within the first cell the target passes
        // unchanged.
        var start = grid.GetPosByCoord(_pointerDragStart);
        return _dragFrom.X == Free ? target.WithY(start.Y) : _dragFrom.Y == Free ? target.WithX(start.X) : target;
    }

    private void WriteCursorStroke(PointerEvent pointer)
    {
        ResetHighlights();
        // A line brought back to its first cell writes nothing, which lets the player take it
        // back.
        if (CursorCell == _pointerDragStart)
        {
            return;
        }

        noDisableSoundAfterFirstCell = true;
        // Replayed as an ordinary stroke from start to end, so the usual rules for changing cells
        // apply.
        TouchDownAt(grid.GetPosByCoord(_pointerDragStart));
        MoveTo(_pointerCoord);
        // Both are cleared, or the next tap would be silent.
        noDisableSoundAfterFirstCell = noSoundNextTouch = false;
        CountCursorUse("g_cursor_paint", (this, FirstTouchDistance(pointer), Board.Cursor.CounterText));
    }

    /// <summary>How far from the cursor the player put the finger down, in pixels.</summary>
    private float FirstTouchDistance(PointerEvent pointer) =>
        Vector2.Distance(_pointerCoord, grid.Node.ToLocal(pointer.PressPosition)) * Board.Node.WorldScale.X;
}
