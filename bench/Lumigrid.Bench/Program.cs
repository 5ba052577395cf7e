namespace Lumigrid.Bench;

internal static class Program
{
    private const double Budget = 1000 / 60.0;
    private const double Factor = 1.5;
    private const double SlowestOpening = 50;
    private const int FirstWeighed = 10;
    private const int LastWeighed = 200;
    private const double MemoryCeiling = 250;
    private const double HeapGrowth = 5;

    /// <param name="args">"bare-window", perhaps with "--software", for the window script; else the parts to run, or all.</param>
    private static void Main(string[] args)
    {
        if (args is ["bare-window", .. var options])
        {
            BareWindow.Show(drawsInSoftware: options.Contains("--software"));
            return;
        }

        var parts = args.Length > 0 ? args : ["frames", "screens", "memory", "window"];
        using var surface = SKSurface.Create(new SKImageInfo(Board.Width, Board.Height));
        var canvas = surface.Canvas;
        using var bareLoop = new BareLoop(canvas);
        if (parts.Contains("frames"))
        {
            MeasureFrames(canvas, bareLoop);
        }

        Console.WriteLine();
        Console.WriteLine("| Figure | Measured | Goal | Goal met |");
        Console.WriteLine("|---|---|---|---|");
        if (parts.Contains("screens"))
        {
            using var openings = new ScreenOpenings(canvas);
            PrintOpenings("the first time", openings.OpenEach());
            PrintOpenings("again", openings.OpenEach());
        }

        if (parts.Contains("memory"))
        {
            WeighPuzzles(canvas);
        }

        if (parts.Contains("window"))
        {
            WindowFigures.Print();
        }
    }

    // The machine's load changes from one minute to the next, so each figure is set beside the bare loop measured just after it.
    private static void MeasureFrames(SKCanvas canvas, BareLoop bareLoop)
    {
        Console.WriteLine("| Frame, in software at 540x960 | Median | 99th percentile | Bare loop just after | Against it | Allocated | Goal met |");
        Console.WriteLine("|---|---|---|---|---|---|---|");
        Print(bareLoop, "Bare loop: 400 cells, 200 digits", FrameTimes.Measure(bareLoop.Frame), isFloor: true);
        Print(bareLoop, "Engine: the same, 400 tweens running", EngineBoard.Measure(canvas, animated: true), isFloor: true);
        Print(bareLoop, "Engine: the same, still", EngineBoard.Measure(canvas, animated: false), isFloor: true);
        using (var start = new PlayedGame(canvas))
        {
            start.App.Advance(3);
            Print(bareLoop, "Start screen left alone: nothing to draw", start.Measure(_ => { }), isFloor: true);
        }

        using (var game = new GameScreen(canvas))
        {
            Print(bareLoop, "Game screen: a drag on 20x20, saving included", game.MeasureDrag());
            Print(bareLoop, "Game screen: the reveal of 20x20", game.MeasureReveal());
        }

        using (var collection = new CollectionScreen(canvas))
        {
            var scrolling = collection.MeasureScroll();
            Print(bareLoop, $"Collection: all solved, a wheel notch a frame over {collection.Travel:0} units", scrolling);
        }

        using (var calendar = new CalendarScreen(canvas))
        {
            Print(bareLoop, "Calendar: swiped a month back and forth", calendar.MeasureSwipe());
        }

        using (var blocks = new BlockScreen(canvas))
        {
            Print(bareLoop, "Block game: a piece carried round the board", blocks.MeasureDrag());
        }
    }

    private static void WeighPuzzles(SKCanvas canvas)
    {
        using (var run = new PuzzleRun(canvas))
        {
            var weighed = new Dictionary<int, (long Resident, long Managed)>();
            for (var puzzle = 1; puzzle <= LastWeighed; puzzle++)
            {
                run.Solve();
                if (puzzle is FirstWeighed or LastWeighed)
                {
                    weighed[puzzle] = PuzzleRun.Memory();
                }
            }

            var (first, last) = (weighed[FirstWeighed], weighed[LastWeighed]);
            Row(
                $"Memory after puzzle {FirstWeighed} and {LastWeighed}: resident (managed heap)",
                $"{Megabytes(first.Resident):0} MB ({Megabytes(first.Managed):0} MB), {Megabytes(last.Resident):0} MB ({Megabytes(last.Managed):0} MB)",
                $"under {MemoryCeiling:0} MB; flat: the heap grows less than {HeapGrowth:0} MB",
                Megabytes(last.Resident) < MemoryCeiling && Megabytes(last.Managed - first.Managed) < HeapGrowth);
        }
    }

    private static void PrintOpenings(string when, List<(string Name, double Slowest)> visits)
    {
        var slowest = visits.MaxBy(visit => visit.Slowest);
        Row(
            $"Opening each of {visits.Count} screens and pop-ups, {when}: the slowest frame",
            $"{slowest.Slowest:0.0} ms ({slowest.Name})",
            $"under {SlowestOpening:0} ms",
            slowest.Slowest < SlowestOpening);
        foreach (var (name, milliseconds) in visits.Where(visit => visit.Slowest >= SlowestOpening).OrderByDescending(visit => visit.Slowest))
        {
            Console.Error.WriteLine($"Opening {name} {when}: {milliseconds:0.0} ms");
        }
    }

    private static double Megabytes(long bytes) => bytes / (1024.0 * 1024);

    private static void Row(string name, string measured, string goal, bool isMet) =>
        Console.WriteLine($"| {name} | {measured} | {goal} | {(isMet ? "yes" : "no")} |");

    private static void Print(BareLoop floor, string name, FrameTimes times, bool isFloor = false)
    {
        var bare = FrameTimes.Measure(floor.Frame);
        var isMet = times.Median <= Factor * bare.Median && times.Slow < Budget;
        Console.WriteLine($"| {name} | {times.Median:0.00} ms | {times.Slow:0.00} ms | {bare.Median:0.00} ms | "
            + $"{times.Median / bare.Median:0.00} x | {times.BytesPerFrame} B | {(isFloor ? "" : isMet ? "yes" : "no")} |");
    }
}
