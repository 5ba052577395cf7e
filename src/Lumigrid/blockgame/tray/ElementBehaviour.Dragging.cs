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
    private float _currentUpOffset;
    private int _pointerId;
    private int _selfSiblingIndex;

    // The lift alone holds a piece over the bottom rows, where a mere tap would drop it on a place the player
    // never chose: only a piece that has been dragged is put on the board.
    private bool _hasMoved;

    /// <summary>A piece of a finished game stays where it is.</summary>
    public bool CanDrag => !IsEmpty && !_isGameOver;

    /// <inheritdoc cref="Lift"/>
    public float CurrentUpOffsetFactor => _cellsController?.CurrentUpOffsetFactor ?? Lift;

    private MenuScreen? Screen => (_parentTransform ?? Node).GetInParents<MenuScreen>();

    public void OnPointerDown(PointerEvent pointer)
    {
        // A slot without a board has no cell size to lay a dragged piece out at.
        if (CanDrag && _fieldController is { } board)
        {
            BeginDrag(pointer, board);
        }
    }

    private void BeginDrag(PointerEvent pointer, FieldController board)
    {
        Screen?.raycaster.Enabled = false;
        StopCellsReposition();
        (_isDragging, _currentTouch, _pointerId) = (true, pointer, pointer.Finger);
        (_currentTouchPos, _hasMoved) = (pointer.Position, false);
        CellsReposition(isUp: true, board.FieldSettings.FieldCellSize);
        _selfSiblingIndex = (_transform ?? Node).SiblingIndex;
        (_transform ?? Node).MoveToFront();
        _currentUpOffset = CurrentUpOffsetFactor;
        OnUpdateElementState?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_isDragging)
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
        _currentUpOffset = Maths.Lerp(_currentUpOffset, CurrentUpOffsetFactor * _canvasScale, step);
        CellsParentPosition = _currentTouchPos + new Vector2(0, _currentUpOffset);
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
