/*
 * Turns pinches, drags, wheel notches and held buttons into zoom and movement, and reports each
 * finished gesture. BeginGesture stores the zoom at the start in ZoomBeforeInteraction, which
 * stays negative while no gesture is open. HandleMovement compares the touches with those it
 * stored on its last call. CompleteInputIfNeeded or EndHold then closes the gesture through
 * SendZoomUsedEvent, which resets the stored start.
 */
namespace Quiltor;

// The pinch, the pan, the wheel and the held buttons, and reporting their use.
public sealed partial class ZoomController : IWheelHandler
{
    private const float _ZoomSpeed = 0.85f;
    private const float _DragUsedTreshold = 0.2f;
    private const float NoGesture = -1;
    private const float ZoomPerNotch = 1.15f;
    private const double WheelRestSeconds = 0.4;

    /// <summary>Finger distances are measured in tenths of the display's height.</summary>
    private const float DistanceUnits = 10;

    private Vector2 _previousMousePosition;
    private float _previousDistance;
    private int _prevTouch;
    /// <summary>
    /// Null until a first direction is counted, so that the first one counts as new whichever way
    /// it goes.
    /// </summary>
    private bool? _zoomIncreasing;
    private float _dragDistance;
    private bool _zoomChanged;

    /// <summary>How often the pinch has taken a new direction.</summary>
    public int DragUsed { get; private set; }

    /// <summary>Whether the gesture reported last made the zoom larger.</summary>
    public bool ZoomIncreased { get; private set; }

    public float ZoomBeforeInteraction { get; private set; } = NoGesture;

    public void OnWheel(PointerEvent pointer, float notches)
    {
        if (State != ZoomState.None || _isDefining || Grid.controller is { IsFinished: true })
        {
            return;
        }

        BeginGesture();
        _zoomAnimation?.Kill(complete: true);
        SetPivot(pointer.Position);

        // The small steps of a touchpad are smooth enough as they come.
        SetZoom(ZoomValue * MathF.Pow(ZoomPerNotch, notches), raw: Math.Abs(notches) < 1);
        // Each notch restarts the wait, so a run of notches is reported as one gesture, 0.4
        // seconds after the last.
        CancelCalls(CompleteInputIfNeeded);
        CallAfter(WheelRestSeconds, CompleteInputIfNeeded);
    }

    /// <summary>Ends the gesture once no finger is left.</summary>
    public void CompleteInputIfNeeded()
    {
        if (GetTouchCount() == 0)
        {
            // A pinch that turned round counts as a change even if it ends at the zoom it began
            // with.
            _zoomChanged = DragUsed > 1 || Math.Abs(ZoomValue - ZoomBeforeInteraction) > Epsilon;
            State = ZoomState.None;
            SendZoomUsedEvent(ZoomValue > ZoomBeforeInteraction);
        }

        _zoomChanged = false;
    }

    private static float GetTouchDistance() => Input.Touches is [var first, var second, ..]
        ? Vector2.Distance(first.Position, second.Position) * DistanceUnits / Display.Height
        : 0;

    private void HandleMovement()
    {
        var (distance, touches) = (GetTouchDistance(), GetTouchCount());
        // When a finger lands or lifts, the pointer position can jump, so that step counts as no
        // movement.
        var movement = touches == _prevTouch ? (Input.PointerPosition - _previousMousePosition) / Node.WorldScale : Vector2.Zero;
        _dragDistance += distance - _previousDistance;
        if (distance > 0 && _previousDistance > 0)
        {
            Grid.Node.AnchoredPosition += movement;
            BeginGesture();
            CountPinchStep(distance > _previousDistance);
            // Zoom follows the ratio of the distances: fingers going from 4 to 5 units apart take
            // a zoom of 1.2 to 1.5.
            SetZoom(distance * ZoomValue / _previousDistance, raw: true);
        }
        else if (distance == 0 && _previousDistance == 0)
        {
            SetPositionAnimated(movement, ZoomValue, raw: touches > 0);
        }

        (_previousMousePosition, _previousDistance, _prevTouch) = (Input.PointerPosition, distance, touches);
    }

    private void BeginGesture()
    {
        if (ZoomBeforeInteraction < 0)
        {
            (DragUsed, ZoomBeforeInteraction) = (0, ZoomValue);
        }
    }

    private void CountPinchStep(bool isGrowing)
    {
        // Travel has to exceed 0.2 units, which is 2% of the display's height, before a direction
        // is counted, so trembling fingers add nothing. Growing, shrinking and growing again gives
        // a DragUsed of 3.
        if (Math.Abs(_dragDistance) > _DragUsedTreshold)
        {
            DragUsed += isGrowing == _zoomIncreasing ? 0 : 1;
            (_zoomIncreasing, _dragDistance) = (isGrowing, 0);
        }
    }

    /// <summary>
    /// Scaled by the frame time, so a held button changes the zoom by 0.85 a second at any frame
    /// rate. One step that changes the zoom is enough to mark the whole hold.
    /// </summary>
    private void HoldStep(int direction) => _zoomChanged |= SetZoom(ZoomValue + (direction * Time.Delta * _ZoomSpeed), raw: true);

    private void EndHold(bool increased)
    {
        if (ZoomBeforeInteraction < 0)
        {
            // Holding a button opens no gesture, so a start value is set here to get past the
            // check in SendZoomUsedEvent, which then clears it.
            ZoomBeforeInteraction = 1;
            SendZoomUsedEvent(increased);
        }

        _zoomChanged = false;
    }

    private void SendZoomUsedEvent(bool increased)
    {
        if (ZoomBeforeInteraction < 0)
        {
            return;
        }

        ZoomIncreased = increased;
        if (_zoomChanged)
        {
            // The catalogue turns this into "g_zoom_use_minus" when the zoom went down.
            Marketing.Instance.FireAutoEvent("g_zoom_use_plus", Grid.controller);
        }

        (DragUsed, ZoomBeforeInteraction) = (0, NoGesture);
    }
}
