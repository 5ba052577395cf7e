namespace Lumigrid.Engine;

/// <summary>
/// When a window's loop may begin its next frame: a period after the last one was due, so that input arriving faster than
/// the frame rate wakes the loop early but draws no more frames. The times are seconds on any one clock.
/// </summary>
public sealed class FramePace
{
    private double due = double.NegativeInfinity;

    /// <summary>Counts a frame begun at that time, and answers when the next one may begin.</summary>
    public double Next(double began, double period)
    {
        // Due times follow on from each other, so that sleeping in whole milliseconds keeps the rate on average; a frame
        // more than a period late, as after a rest, starts the count afresh rather than earning frames to catch up.
        due = (began - due > period ? began : due) + period;
        return due;
    }
}
