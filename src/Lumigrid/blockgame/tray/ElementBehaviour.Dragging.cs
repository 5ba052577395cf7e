using KwadriGameCore.Field;

namespace KwadriGameCore.Elements;

public sealed partial class ElementBehaviour
{
    /// <summary>How far above a finger a dragged piece floats, so that the finger does not hide it.</summary>
    public const float Lift = 300;

    private const float Smoothing = 16;

    // The pointer went without a release: the piece goes back to the tray rather than onto the board.
    private bool _isForceReturnToStart;
    private bool _isDragging;
    private PointerEvent? _currentTouch;
    private Vector2 _currentTouchPos;
    private Vector2 _currentUpOffset;

    // Where the piece floats from the pointer in the end: above a finger, and under a mouse where it was grabbed.
    private Vector2 _offset;
    private int _pointerId;
    private int _selfSiblingIndex;

    // A finger's lift alone holds a piece over the bottom rows, where a mere tap would drop it on a place the player
    // never chose: only a piece that has been dragged is put on the board.
    private bool _hasMoved;

    /// <summary>A piece of a finished game stays where it is.</summary>
    public bool CanDrag => !IsEmpty && !_isGameOver;

    /// <inheritdoc cref="Lift"/>
    public float CurrentUpOffsetFactor => _cellsController?.CurrentUpOffsetFactor ?? Lift;

    private MenuScreen? Screen => (_parentTransform ?? Node).GetInParents<MenuScreen>();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (CanDrag && !_isDragging && _fieldController is { } board)
        {
            BeginDrag(pointer, board);
        }
    }

    private void BeginDrag(PointerEvent pointer, FieldController board)
    {
        Screen?.raycaster.Enabled = false;
        StopCellsReposition();
        var boardCell = board.FieldSettings.FieldCellSize;
        var grab = CellsParentPosition - pointer.Position;
        (_isDragging, _currentTouch, _pointerId) = (true, pointer, pointer.Finger);
        (_currentTouchPos, _hasMoved) = (pointer.Position, false);

        // The lift keeps a finger from hiding the piece. A mouse's arrow hides nothing, and a piece lifted away from it
        // would be dropped far from where the player points, so a mouse carries the piece where it took hold of it.
        (_currentUpOffset, _offset) = pointer.Finger == InputFeed.Mouse
            ? (grab, _cellsController?.GrownForDrag(grab, boardCell) ?? grab)
            : (new Vector2(0, CurrentUpOffsetFactor), new Vector2(0, CurrentUpOffsetFactor * _canvasScale));
        CellsReposition(isUp: true, boardCell);
        _selfSiblingIndex = (_transform ?? Node).SiblingIndex;
        (_transform ?? Node).MoveToFront();
        OnUpdateElementState?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_isDragging && pointer.Finger == _pointerId)
        {
            // A touch the system took away is no release: the player never let the piece go, so it is not placed.
            Release(_isForceReturnToStart
                || Input.Touches.Any(touch => touch.Finger == pointer.Finger && touch.Phase == TouchPhase.Cancelled));
        }

        _isForceReturnToStart = false;
    }

    protected override void OnUpdate()
    {
        if (_isDragging && _currentTouch is { } pointer)
        {
            Dragging(pointer);
        }
    }

    private void Dragging(PointerEvent pointer)
    {
        if (Input.TouchCount == 0)
        {
            StartRoutine(ReturnAtEndOfFrame(pointer));
            return;
        }

        var step = Maths.Clamp01(Time.Delta * Smoothing);
        _hasMoved |= Vector2.Distance(pointer.Position, pointer.PressPosition) >= Input.DragThreshold;
        _currentTouchPos = Vector2.Lerp(_currentTouchPos, pointer.Position, step);
        _currentUpOffset = Vector2.Lerp(_currentUpOffset, _offset, step);
        CellsParentPosition = _currentTouchPos + _currentUpOffset;
        if (_hasMoved)
        {
            FieldDragChecking();
        }
    }

    // A piece that fits nowhere shows no preview.
    private void FieldDragChecking()
    {
        if (IsActive && _fieldController is { } board && _cellsController is { } cells)
        {
            var corner = board.GetFieldAchoredPosition(cells.GetFirstElementCellPosition());
            var fits = board.CheckAwaliblePlace(corner, this, out var at);
            board.FieldDragChecking(this, at, fits);
        }
    }

    // At the end of the frame, so that whatever else runs in it still finds the piece held.
    private IEnumerator<Wait> ReturnAtEndOfFrame(PointerEvent pointer)
    {
        yield return Wait.EndOfFrame;
        _isForceReturnToStart = true;
        OnPointerUp(pointer);
    }

    private void Release(bool isForced)
    {
        (_isDragging, _currentTouch) = (false, null);
        StopCellsReposition();
        if (IsActive)
        {
            _fieldController?.StopHighlightCellsAnimation(immediately: true);
        }

        PutElementToField(isForced);
    }

    private void PutElementToField(bool isForced)
    {
        if (IsActive && _hasMoved && !isForced && _fieldController is { } board && _cellsController is { } cells)
        {
            board.PutElementToField(this, cells.GetFirstElementCellPosition(), GiveInputBack);
        }
        else
        {
            ReturnCellsToStartState();
            ReturnElementToStartPosition();
            GiveInputBack();
        }
    }

    // Only to a screen still on top: under a pop-up that opened while the piece was held, the board is still drawn and
    // would go on taking moves.
    private void GiveInputBack() => Screen?.raycaster.Enabled = Screen.IsOnTop;
}
