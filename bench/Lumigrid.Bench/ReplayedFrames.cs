using System.Diagnostics;

namespace Lumigrid.Bench;

/// <summary>
/// A figure's frames, each timed beside Skia replaying that very frame, recorded once as a picture, on the same surface.
/// Frame and replay alternate, so that the machine's changing load weighs on both alike, and only the frames that drew
/// what the figure is about are counted.
/// </summary>
internal sealed record ReplayedFrames(double Median, double Slow, double Replay, int Counted, int Played, long BytesPerFrame)
{
    private const int Counting = 1200;
    private const int MostPlayed = 10 * Counting;

    public double AgainstReplay => Median / Replay;

    public double SlowAgainstMedian => Slow / Median;

    /// <param name="frame">Plays one frame, and answers whether it counts.</param>
    /// <param name="record">The picture that the frame just drew.</param>
    public static ReplayedFrames Measure(SKCanvas canvas, Func<bool> frame, Func<SKPicture> record)
    {
        // Long enough for the runtime to have optimised the hot methods.
        for (var warming = Stopwatch.StartNew(); warming.Elapsed.TotalSeconds < 1.5;)
        {
            if (frame())
            {
                using var picture = record();
                canvas.DrawPicture(picture);
            }
        }

        var (times, replays, allocated, played) = (new List<double>(Counting), new List<double>(Counting), 0L, 0);
        for (; times.Count < Counting && played < MostPlayed; played++)
        {
            var (before, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            var counts = frame();
            var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var made = GC.GetAllocatedBytesForCurrentThread() - before;
            if (counts)
            {
                // Frames that draw nothing allocate little, so they would thin out what a counted frame costs.
                allocated += made;
                times.Add(elapsed);
                replays.Add(TimeReplay(canvas, record));
            }
        }

        return new ReplayedFrames(Percentile(times, 50), Percentile(times, 99), Percentile(replays, 50), times.Count, played, allocated / Math.Max(1, times.Count));
    }

    private static double TimeReplay(SKCanvas canvas, Func<SKPicture> record)
    {
        using var picture = record();
        var start = Stopwatch.GetTimestamp();
        canvas.DrawPicture(picture);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(List<double> values, int percent)
    {
        if (values.Count == 0)
        {
            return double.NaN;
        }

        values.Sort();
        return values[Math.Min(values.Count - 1, values.Count * percent / 100)];
    }
}
