namespace Quiltor;

// Direct mode: the finger paints the cells it crosses, along one row or one column.
public partial class GameController
{
    /// <summary>Stands in <see cref="_dragFrom"/> for the coordinate along which the stroke is locked.</summary>
    private const int Free = -1;

    private Vector2Int _dragFrom;
    private Vector2Int _dragStart;
    private Vector2Int _lastTouched;
    private int _markedCount;
    private int _fillBlocksCount;
    private bool _countsStroke;

    /// <summary>The rest of the stroke is ignored.</summary>
    public bool TouchCanceled { get; protected set; }

    /// <summary>What the stroke writes; only in classic mode can it erase.</summary>
    public CellState DragMode { get; private set; }

    /// <summary>Whether the lines under the mouse should be lit; they are not while the cursor does that.</summary>
    public bool GuidesPointer => IsGameActive && !IsResult && (!IsPenControl || (Game.IsZoomActive && !Input.PointerHeld));

    private bool IsInputCanceled => ZoomController is { IsInteractionCanceled: true };

    private bool AcceptsStrokes => !IsDisabledDrawing && !IsResult;

    /// <summary>Has the board's presses go to the direct handlers.</summary>
    public void BindDirectInput() => Bind(
        dragsAtOnce: true,
        new(PointerEventKind.Down, OnTouchDown),
        new(PointerEventKind.Up, OnTouchUp),
        new(PointerEventKind.Drag, OnTouchMove));

    public void OnTouchDown(PointerEvent pointer)
    {
        if (ZoomController.GetTouchCount() > 1)
        {
            ZoomController?.IsInteractionCanceled = TouchCanceled = true;
            OnTouchUp(pointer);
            return;
        }

        _markedCount = _fillBlocksCount = 0;

        // Under the zoom a press is passed on only once it has moved, and the stroke must still start where it landed.
        TouchDownAt(grid.Node.ToLocal(pointer.PressPosition));
    }

    public void OnTouchMove(PointerEvent pointer)
    {
        if (!IsInputCanceled)
        {
            MoveTo(grid.Node.ToLocal(pointer.Position));
        }
    }

    public void OnTouchUp(PointerEvent pointer)
    {
        Board.Cursor.HideCounter();
        ZoomController?.CompleteInputIfNeeded();
        OnCellEditStop?.Invoke();
        AutoSaveGameIfNeeded();
    }

    /// <summary>The nearest cell of the row or column that the stroke is locked to.</summary>
    public Vector2Int OnStrokeLine(Vector2Int coord) =>
        _dragFrom.X == Free ? coord with { Y = _dragFrom.Y } : _dragFrom.Y == Free ? coord with { X = _dragFrom.X } : coord;

    private void Bind(bool dragsAtOnce, params List<PointerRelay.Entry> handlers) =>
        (Board.Relay.UsesDragThreshold, Board.Relay.Entries) = (!dragsAtOnce, handlers);

    private void TouchDownAt(Vector2 position)
    {
        // A press that starts no stroke must not carry on the one before.
        TouchCanceled = true;
        var coord = grid.GetCoordByPos(position, ignoreRestriction: true);
        if (grid.HasCell(coord) && AcceptsStrokes)
        {
            _lastTouched = coord;
            StartStroke(grid.GetCell(coord));
        }
    }

    private void StartStroke(CrossCell cell)
    {
        startUndoSequence = true;
        if (IsHintMode)
        {
            TouchForHint(cell);
            return;
        }

        (TouchCanceled, _dragFrom, _dragStart) = (false, cell.coord, cell.coord);

        // Asked once a stroke: the answer comes from the native side, at a cost that a frame of the drag should not pay.
        _countsStroke = Feature.Cursor.Enabled() || Feature.Zoom.Enabled();
        _strokeOrigin = new CellStateInfo(cell);
        DragMode = DecideDragModeForCell(_strokeOrigin);
        _markedCount = TryToChangeCell(cell) ? 1 : 0;
    }

    private void MoveTo(Vector2 position)
    {
        Board.Cursor.MoveCounter(grid.Node.ToWorld(position));
        var coord = OnStrokeLine(grid.GetCoordByPos(position, ignoreRestriction: false));
        if (!grid.HasCell(coord))
        {
            _lastTouched = HeldAtEdge(coord, grid.size);
            return;
        }

        if (coord == _lastTouched)
        {
            return;
        }

        // A fast move skips cells, which are entered all the same.
        var isAlongStroke = (coord.X == _dragFrom.X && _lastTouched.X == coord.X)
            || (coord.Y == _dragFrom.Y && _lastTouched.Y == coord.Y);
        var step = isAlongStroke
            ? new Vector2Int(Math.Sign(coord.X - _lastTouched.X), Math.Sign(coord.Y - _lastTouched.Y))
            : coord - _lastTouched;
        while (_lastTouched != coord)
        {
            _lastTouched += step;
            Enter(_lastTouched);
        }
    }

    /// <summary>
    /// Where a point past the board leaves the stroke, so that coming back it fills from that edge, not from the last
    /// cell reached. The far edges lie one past the last cell. In play the view keeps every point on the board.
    /// </summary>
    internal static Vector2Int HeldAtEdge(Vector2Int coord, Vector2Int size) =>
        new(Math.Clamp(coord.X, 0, size.X), Math.Clamp(coord.Y, 0, size.Y));

    private void Enter(Vector2Int coord)
    {
        if (!AcceptsStrokes || TouchCanceled || (coord.X != _dragFrom.X && coord.Y != _dragFrom.Y))
        {
            return;
        }

        _markedCount += TryToChangeCell(grid.GetCell(coord)) ? 1 : 0;
        _dragFrom = new Vector2Int(coord.X == _dragFrom.X ? coord.X : Free, coord.Y == _dragFrom.Y ? coord.Y : Free);
        if (_countsStroke)
        {
            var count = IsPenControl ? Maths.RoundToInt(Vector2.Distance(_dragStart, coord)) + 1 : _markedCount;
            Board.Cursor.ShowCounter(count, isVisible: count > 1);
        }
    }
}
