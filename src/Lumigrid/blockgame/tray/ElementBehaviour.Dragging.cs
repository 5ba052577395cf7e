namespace KwadriGameCore.Elements;

public sealed partial class ElementBehaviour : IPressHandler
{
    /// <summary>How far above the pointer a dragged piece floats, so that a finger does not hide it.</summary>
    public const float Lift = 300;

    private const float Smoothing = 16;

    private PointerEvent? _pointer;
    private Vector2 _currentTouchPos;
    private float _currentUpOffset;
    private int _selfSiblingIndex;

    // The lift alone carries a piece over the bottom rows, where a mere click must not drop it.
    private bool _hasMoved;

    private MenuScreen? Screen => Node.GetInParents<MenuScreen>();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsEmpty || _pointer is not null || _fieldController is null)
        {
            return;
        }

        Screen?.raycaster.Enabled = false;
        (_pointer, _currentTouchPos, _currentUpOffset, _hasMoved) = (pointer, pointer.Position, Lift, false);
        _cellsController?.LayOutForDrag(_fieldController.FieldSettings.FieldCellSize);
        _selfSiblingIndex = Node.SiblingIndex;
        Node.MoveToFront();
        OnUpdateElementState?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer == _pointer)
        {
            Release(isForced: Input.Touches.Any(touch => touch.Finger == pointer.Finger && touch.Phase == TouchPhase.Cancelled));
        }
    }

    protected override void OnUpdate()
    {
        if (_pointer is null)
        {
            return;
        }

        if (Input.TouchCount == 0)
        {
            Release(isForced: true);
        }
        else
        {
            Dragging(_pointer);
        }
    }

    private void Dragging(PointerEvent pointer)
    {
        var step = Maths.Clamp01(Time.Delta * Smoothing);
        _hasMoved |= Vector2.Distance(pointer.Position, pointer.PressPosition) >= Input.DragThreshold;
        _currentTouchPos = Vector2.Lerp(_currentTouchPos, pointer.Position, step);
        _currentUpOffset = float.Lerp(_currentUpOffset, Lift * Node.WorldScale.Y, step);
        CellsParentPosition = _currentTouchPos + new Vector2(0, _currentUpOffset);
        if (IsActive && _hasMoved && _fieldController is { } board && _cellsController is { } cells)
        {
            var corner = board.View.GetFieldAchoredPosition(cells.GetFirstElementCellPosition());
            var fits = board.CheckAwaliblePlace(corner, this, out var at);
            board.FieldDragChecking(this, at, fits);
        }
    }

    private void Release(bool isForced)
    {
        _pointer = null;
        _cellsController?.StopLayout();
        _fieldController?.StopHighlightCellsAnimation(immediately: true);
        if (IsActive && _hasMoved && !isForced && _fieldController is { } board && _cellsController is { } cells)
        {
            board.PutElementToField(this, cells.GetFirstElementCellPosition(), GiveInputBack);
        }
        else
        {
            ReturnElementToStartState(isPuttedSuccessful: false);
            GiveInputBack();
        }
    }

    private void GiveInputBack() => Screen?.raycaster.Enabled = Screen.IsOnTop;
}
