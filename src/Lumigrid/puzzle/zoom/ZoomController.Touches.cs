/*
 * Sorts each press into a board stroke, a pan or a pinch, and holds back the board's events until
 * that is settled. HandleBegin usually only starts a wait, which ends in one of three ways: the
 * timer runs out in EndDefining, HandleDrag sees movement or a second finger, or HandleEnd comes
 * first. Whatever turns out to be a stroke goes through Tap, and later events are routed by State.
 * OnUpdate watches for a second finger that spoils a running stroke.
 */
namespace Quiltor;

// Deciding what a touch is: a stroke for the board, a pan or a pinch.
public sealed partial class ZoomController
{
    /// <summary>
    /// Compared with a squared distance, so a finger counts as still up to about 0.7 units: a shift
    /// of (0.5, 0.4) gives 0.41 and waits, while (0.5, 0.5) gives 0.5 and counts as movement.
    /// </summary>
    private const float _dragTreshold = 0.5f;

    private bool _isDefining;
    private TimedCall? _defining;

    public enum ZoomState
    {
        None,

        /// <summary>A stroke: events go to the board.</summary>
        Interaction,
        Drag,
        Pinch,

        /// <summary>A second finger spoilt the stroke; nothing happens until all have lifted.</summary>
        Canceled,
    }

    /// <summary>How long a still press waits before it becomes a stroke.</summary>
    public float DefineTime { get; init; } = 0.1f;

    public ZoomState State
    {
        get;
        private set
        {
            field = value;
            // On a zoomed board the selection box works only during a stroke, so that a pan or
            // pinch selects nothing.
            Grid.SelectionBox.Enabled = value == ZoomState.Interaction || !Zoomed;
        }
    }

    public bool IsLongPressInteraction => State == ZoomState.Interaction && !_isDefining;

    public bool IsInteractionCanceled
    {
        get => State == ZoomState.Canceled;
        set => State = value ? ZoomState.Canceled : ZoomState.None;
    }

    public static int GetTouchCount() => Input.Touches.Count(touch => touch.Phase < TouchPhase.Ended);

    public void HandleBegin(PointerEvent data)
    {
        var isFurtherFinger = GetTouchCount() > 1;
        switch (State)
        {
            // A second finger during the wait settles the matter at once: HandleDrag finds two
            // touches and starts a pinch without any movement.
            case ZoomState.None when _isDefining && isFurtherFinger:
                HandleDrag(data);
                break;

            // A mouse cannot pinch, and there is nothing to pan, so its stroke need not wait.
            case ZoomState.None when data.Finger == InputFeed.Mouse && !Zoomed && Grid.controller is not { IsPenControl: true }:
                Tap(data);
                break;
            case ZoomState.None:
                (_prevTouch, _previousMousePosition, _previousDistance, _isDefining) = (1, Input.PointerPosition, 0, true);
                _defining?.Cancel();
                _defining = CallAfter(DefineTime, () => EndDefining(data));
                break;
            case ZoomState.Pinch when isFurtherFinger:
                State = ZoomState.Drag;
                break;
            case ZoomState.Interaction when isFurtherFinger:
                Board.Relay.Raise(PointerEventKind.Down, data);
                break;
        }
    }

    public void HandleDrag(PointerEvent data)
    {
        if (State == ZoomState.Canceled || (_isDefining && !TryDefineByMovement(data)))
        {
            return;
        }

        _defining?.Cancel();
        SetPivot(Input.PointerPosition);
        if (State == ZoomState.Interaction)
        {
            Board.Relay.Raise(PointerEventKind.Drag, data);
        }
        else if (State is ZoomState.Drag or ZoomState.Pinch)
        {
            HandleMovement();
        }
    }

    public void HandleEnd(PointerEvent data)
    {
        // A release before the wait is over is a quick tap. Tap sets State to Interaction, so the
        // next check also runs and the board gets Down, BeginDrag and Up in that order.
        if (State == ZoomState.None)
        {
            Tap(data);
        }

        if (State == ZoomState.Interaction)
        {
            Board.Relay.Raise(PointerEventKind.Up, data);
        }

        // Cleared only after the events are raised, so that IsLongPressInteraction still reads
        // false while the board handles a quick tap.
        _defining?.Cancel();
        _isDefining = false;
        CompleteInputIfNeeded();
    }

    // The second finger may land anywhere, also where no press reaches the board.
    protected override void OnUpdate()
    {
        if (State == ZoomState.Interaction && GetTouchCount() > 1)
        {
            Grid.controller?.OnTouchCancel_Pen();
            // From here HandleDrag returns early and HandleEnd raises no Up, so the board hears
            // nothing more of this stroke.
            State = ZoomState.Canceled;
        }
        else if (State == ZoomState.Canceled)
        {
            CompleteInputIfNeeded();
        }
    }

    private void EndDefining(PointerEvent data)
    {
        // Cleared before Tap, so that the board already sees a long press when Down arrives.
        _isDefining = false;
        if (State == ZoomState.None)
        {
            Tap(data);
        }
    }

    /// <summary>
    /// Returns false only while a single finger has hardly moved. Fingers are counted before
    /// distance, since a pinch may begin with the first finger at rest.
    /// </summary>
    private bool TryDefineByMovement(PointerEvent data)
    {
        if (GetTouchCount() > 1)
        {
            (State, _previousDistance, _zoomIncreasing, _dragDistance) = (ZoomState.Pinch, GetTouchDistance(), null, 0);
        }
        else if (Vector2.DistanceSquared(Input.PointerPosition, _previousMousePosition) < _dragTreshold)
        {
            return false;
        }
        else if (Zoomed)
        {
            State = ZoomState.Drag;
        }
        else
        {
            Tap(data);
        }

        _isDefining = false;
        return true;
    }

    private void Tap(PointerEvent data)
    {
        // Set before the events, because handlers may read State and the selection box must be
        // enabled by then.
        State = ZoomState.Interaction;
        SetPivot(data.Position);
        Board.Relay.Raise(PointerEventKind.Down, data);
        Board.Relay.Raise(PointerEventKind.BeginDrag, data);
    }

    private void SetPivot(Vector2 onDisplay) => _zoomPosition = Grid.Node.ToLocal(onDisplay);
}
