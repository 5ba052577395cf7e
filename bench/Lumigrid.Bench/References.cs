/*
 * Prints two tables: frame times of the bare loop, the engine's board and an idle start screen,
 * then the slowest frame of opening the screens and pop-ups. Each row of the first table is set
 * against a fresh run of the bare loop. In the second, only the slowest opening gets into the row,
 * and those that miss the goal are listed on the error stream.
 */
namespace Lumigrid.Bench;

/// <summary>Figures without a goal of their own, that show what the engine and the screens cost beside plain Skia.</summary>
internal static class References
{
    public static void Print(SKCanvas canvas, double slowestOpening)
    {
        Program.Row("Reference, in software", "Median", "99th percentile", "Against the bare loop just after", "Allocated a frame");
        Program.Row("---", "---", "---", "---", "---");
        using var bareLoop = new BareLoop(canvas);
        // Here the loop is set against itself, so a ratio far from 1 tells how much the machine's
        // load swayed the run.
        Print(bareLoop, "Bare Skia loop: 400 anti-aliased rounded boxes rescaled every frame, 200 text blobs", FrameTimes.Measure(bareLoop.Frame));
        Print(bareLoop, "Engine: the same as a scene, 400 tweens running", EngineBoard.Measure(canvas, animated: true));
        Print(bareLoop, "Engine: the same, still", EngineBoard.Measure(canvas, animated: false));
        // The block disposes of this game before ScreenOpenings starts its own.
        using (var start = new PlayedGame(canvas))
        {
            start.App.Advance(3);
            Print(bareLoop, "Start screen left alone: nothing to draw", start.MeasureAlone(() => { }));
        }

        Console.WriteLine();
        Program.Row("Screens and pop-ups, in software", "Slowest frame", "Goal", "Met");
        Program.Row("---", "---", "---", "---");
        using var openings = new ScreenOpenings(canvas);
        PrintOpenings("the first time", openings.OpenEach(), slowestOpening);
        // The same game is used for both passes, so this one shows what opening costs once
        // everything has been opened before.
        PrintOpenings("again", openings.OpenEach(), slowestOpening);
    }

    private static void Print(BareLoop floor, string name, FrameTimes times)
    {
        // The figure was timed before this call, as its argument, so the floor runs right after it
        // under similar load.
        var bare = FrameTimes.Measure(floor.Frame);
        Program.Row(name, $"{times.Median:0.00} ms", $"{times.Slow:0.00} ms", $"{times.Median / bare.Median:0.00} x", $"{times.BytesPerFrame} B");
    }

    private static void PrintOpenings(string when, List<(string Name, double Slowest)> visits, double slowestOpening)
    {
        var slowest = visits.MaxBy(visit => visit.Slowest);
        Program.Row(
            $"Opening each of {visits.Count}, {when}",
            $"{slowest.Slowest:0.0} ms ({slowest.Name})",
            $"under {slowestOpening:0} ms",
            slowest.Slowest < slowestOpening ? "yes" : "no");
        // The goal is strict: an opening of exactly 50 ms misses it and is listed, slowest first.
        foreach (var (name, milliseconds) in visits.Where(visit => visit.Slowest >= slowestOpening).OrderByDescending(visit => visit.Slowest))
        {
            Console.Error.WriteLine($"Opening {name} {when}: {milliseconds:0.0} ms");
        }
    }
}
