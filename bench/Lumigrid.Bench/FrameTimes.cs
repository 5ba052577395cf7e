using System.Diagnostics;

namespace Lumigrid.Bench;

/// <summary>Milliseconds a frame: the median, and the 99th percentile.</summary>
internal sealed record FrameTimes(double Median, double Slow, long BytesPerFrame)
{
    private const int Frames = 600;

    public static FrameTimes Measure(Action frame)
    {
        // Long enough for the runtime to have optimised the hot methods.
        for (var warming = Stopwatch.StartNew(); warming.Elapsed.TotalSeconds < 1.5;)
        {
            frame();
        }

        var times = new double[Frames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return new FrameTimes(times[Frames / 2], times[Frames * 99 / 100], allocated / Frames);
    }
}
