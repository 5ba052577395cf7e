using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Lumigrid.Driver;

public partial class TestApp
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly List<Task> work = [];

    /// <summary>The longest real time that one frame has taken, waits for the worker aside.</summary>
    public TimeSpan LongestFrame { get; set; }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Skip(TimeSpan.FromSeconds(FrameSeconds));
        }
    }

    /// <summary>Plays that long, frame by frame, and draws the picture it comes to.</summary>
    public void Advance(double seconds)
    {
        Frames((int)Math.Ceiling(seconds / FrameSeconds));
        Draw();
    }

    /// <summary>Lets a long time pass in a single frame. The calendar clock stops at its last moment, as a system's does.</summary>
    public void Skip(TimeSpan time)
    {
        Clock.UtcNow = time > DateTimeOffset.MaxValue - Clock.UtcNow ? DateTimeOffset.MaxValue : Clock.UtcNow + time;
        WaitForWork();
        var start = Stopwatch.GetTimestamp();
        App.Frame(time.TotalSeconds);
        var frame = Stopwatch.GetElapsedTime(start);
        LongestFrame = frame > LongestFrame ? frame : LongestFrame;
        FailOnErrors();
    }

    // Work given to the worker in one frame hands its result back in the next, however long it takes.
    private Task StartWork(Action action)
    {
        var started = Task.Run(action);
        lock (work)
        {
            work.Add(started);
        }

        return started;
    }

    private void WaitForWork()
    {
        Task[] running;
        lock (work)
        {
            if (work.Count == 0)
            {
                return;
            }

            running = [.. work];
            work.Clear();
        }

        Task.WaitAll(running);
    }

    /// <summary>Sets the calendar clock to a local time; engine time does not notice.</summary>
    public void SetDate(DateTime local) => Clock.UtcNow = new DateTimeOffset(local.Ticks, Clock.Zone.GetUtcOffset(local));

    /// <summary>Plays until the condition holds, and fails when it has not within that much game time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        App.MakeCurrent();
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new DriverException($"Waited {seconds} s in vain for {what}.");
            }

            Frames();
        }

        Draw();
    }

    public void SetFocus(bool hasFocus)
    {
        App.SetFocus(hasFocus);
        Frames(2);
    }

    /// <summary>Goes to the background for a while, and comes back.</summary>
    public void LeaveFor(TimeSpan time)
    {
        SetFocus(false);
        App.SetPaused(true);
        Skip(time);
        App.SetPaused(false);
        SetFocus(true);
    }
}
