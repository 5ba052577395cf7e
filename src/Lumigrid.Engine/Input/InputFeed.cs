/*
 * Holds the host's input reports in arrival order until Process applies them. Each applied report
 * updates the state that pollers read, such as Touches, Wheel and BackPressed, and the pointer
 * reports also go to the Router, which raises the events on nodes. A report that would hide an
 * earlier press or release of the same finger stays queued for the next Process call, and so does
 * all that stands behind it. Back goes to the newest grab, if there is one, and only otherwise to
 * the pollers.
 */
namespace Lumigrid.Engine;

/// <summary>Where a host puts input, in display pixels. It takes effect in the next frame.</summary>
public sealed class InputFeed
{
    public const int Mouse = -1;

    private static readonly RunLocal<InputFeed> Instance = new(() => new InputFeed());

    private readonly Queue<Report> reports = new();
    /// <summary>
    /// In order of grabbing. Only the last entry hears Back, and disposing one takes it out
    /// wherever it stands, so grabs may end in any order.
    /// </summary>
    private readonly List<BackGrab> grabs = [];

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
        Back,
    }

    public static InputFeed Current => Instance.Value;

    /// <summary>Whether the mouse is over something that can be clicked.</summary>
    public bool IsOverControl => Router.IsOverControl;

    internal PointerRouter Router { get; } = new();
    internal List<Touch> Touches { get; } = [];
    internal Vector2 LastPosition { get; private set; }
    /// <summary>
    /// The sum of all notches applied by the latest Process call.
    /// </summary>
    internal float Wheel { get; private set; }
    internal bool BackPressed { get; private set; }
    internal bool MultiTouch { get; set; } = true;
    internal bool IsGrabbed => grabs.Count > 0;

    public void Press(int finger, Vector2 position) => reports.Enqueue(new Report(Kind.Press, finger, position));

    /// <summary>Also for the mouse while no button is held.</summary>
    public void Move(int finger, Vector2 position) => reports.Enqueue(new Report(Kind.Move, finger, position));

    public void Release(int finger, Vector2 position) => reports.Enqueue(new Report(Kind.Release, finger, position));

    /// <summary>Ends a press without a click.</summary>
    public void Cancel(int finger) => reports.Enqueue(new Report(Kind.Cancel, finger, default));

    public void TurnWheel(Vector2 position, float notches) => reports.Enqueue(new Report(Kind.Wheel, Mouse, position, notches));

    public void PressBack() => reports.Enqueue(new Report(Kind.Back, Mouse, default));

    internal IDisposable Grab(Action onBack)
    {
        grabs.Add(new BackGrab(grabs, onBack));
        return grabs[^1];
    }

    internal void Process()
    {
        (Wheel, BackPressed) = (0, false);
        // An ended or cancelled touch stays listed until the next call, so pollers have seen it by
        // now. It must go before the reports are read, since a listed finger cannot press again.
        Touches.RemoveAll(static touch => touch.Phase >= TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
        {
            Touches[i] = Touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };
        }

        // The first report that must wait stops the loop, even for other fingers, which keeps the
        // order of arrival. If press, move and release of one finger arrive together, the first
        // call applies the press and the second the move and the release.
        while (reports.TryPeek(out var report) && !MustWait(report))
        {
            Apply(reports.Dequeue());
        }

        Router.RefreshHover();
    }

    // A loop rather than a lambda, which would allocate at each report.
    private int IndexOf(int finger)
    {
        for (var index = 0; index < Touches.Count; index++)
        {
            if (Touches[index].Finger == finger)
            {
                return index;
            }
        }

        return -1;
    }

    // Pollers must see each press and each release, so a finger does only one of them in a frame.
    private bool MustWait(Report report) => report.Kind == Kind.Back
        ? BackPressed
        : IndexOf(report.Finger) is >= 0 and var index && Touches[index].Phase is not (TouchPhase.Moved or TouchPhase.Stationary);

    private void Apply(Report report)
    {
        var (kind, finger, position, notches) = report;
        var index = IndexOf(finger);
        // Cancel and Back carry no position of their own, so the last known one stays.
        LastPosition = kind is Kind.Cancel or Kind.Back ? LastPosition : position;
        switch (kind)
        {
            // BackPressed stays false here, so pollers don't see a Back that a grab has taken.
            case Kind.Back when IsGrabbed:
                Log.Guard(grabs[^1].OnBack);
                break;
            case Kind.Back:
                BackPressed = true;
                break;
            case Kind.Wheel:
                Wheel += notches;
                Router.TurnWheel(position, notches);
                break;
            // A second press of a listed finger is dropped. With MultiTouch off, so is a press
            // while any touch is listed, and that finger's later reports then find no index and do
            // nothing.
            case Kind.Press when index < 0 && (MultiTouch || Touches.Count == 0):
                Touches.Add(new Touch(finger, position, Vector2.Zero, TouchPhase.Began));
                Router.Press(finger, position);
                break;
            // The mouse also moves without a touch. Update then ignores the index of -1, and the
            // router still follows the hover.
            case Kind.Move when index >= 0 || finger == Mouse:
                Update(index, position, TouchPhase.Moved);
                Router.Move(finger, position);
                break;
            case Kind.Release when index >= 0:
                Update(index, position, TouchPhase.Ended);
                // The router must first reach the place of release, since Release compares the
                // node under the pointer with the pressed one.
                Router.Move(finger, position);
                Router.Release(finger, mayClick: true);
                break;
            case Kind.Cancel when index >= 0:
                Update(index, Touches[index].Position, TouchPhase.Cancelled);
                Router.Release(finger, mayClick: false);
                break;
        }
    }

    private void Update(int index, Vector2 position, TouchPhase phase)
    {
        if (index >= 0 && Touches[index] is var touch)
        {
            // Several moves in one frame add up: from 10 to 14 and on to 19 gives a Delta of 4,
            // then 9.
            Touches[index] = touch with { Position = position, Delta = touch.Delta + position - touch.Position, Phase = phase };
        }
    }

    private readonly record struct Report(Kind Kind, int Finger, Vector2 Position, float Notches = 0);

    private sealed class BackGrab(List<BackGrab> grabs, Action onBack) : IDisposable
    {
        public Action OnBack => onBack;

        public void Dispose() => grabs.Remove(this);
    }
}
