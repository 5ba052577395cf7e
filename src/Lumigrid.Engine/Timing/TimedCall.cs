namespace Lumigrid.Engine;

/// <summary>A call due in scaled time, once or again and again. It outlasts deactivation, but not its component.</summary>
public sealed class TimedCall : IScheduled
{
    private readonly double? interval;
    private double due;

    internal TimedCall(Action action, double delay, double? interval)
    {
        Action = action;
        due = Time.Now + delay;
        this.interval = interval;
    }

    public bool IsDone { get; private set; }

    internal Action Action { get; }

    public void Cancel() => IsDone = true;

    double IScheduled.SecondsUntilDue(double most) => Wait.RealSecondsUntil(due - Time.Now, most);

    void IScheduled.Resume(FramePhase phase)
    {
        if (phase != FramePhase.Update || Time.Now < due)
        {
            return;
        }

        // Repeats missed in a long frame are dropped rather than bunched.
        IsDone = interval is null;
        due += interval ?? 0;
        due = due > Time.Now ? due : Time.Now + (interval ?? 0);
        Log.Guard(Action);
    }
}
