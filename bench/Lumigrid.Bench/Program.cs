/*
 * Runs the benchmark parts that the arguments name and prints their results as table rows on
 * standard output. Main first serves the two modes of the window script, then makes one software
 * surface whose canvas the frame figures and the references share. The parts run in a fixed order,
 * whatever the order of the arguments. The drag's median replay is handed on from the frame
 * figures to the window figures, so that it need not be measured twice.
 */
namespace Lumigrid.Bench;

internal static class Program
{
    /// <summary>
    /// The first two limits are ratios, checked in Print; the third is in milliseconds and goes to
    /// References.
    /// </summary>
    private const double AgainstReplay = 1.2;
    private const double SlowAgainstMedian = 2;
    private const double SlowestOpening = 50;

    /// <param name="args">
    /// "bare-window", perhaps with "--software", or "board-folder DIR", for the window script; else the parts to run:
    /// frames (or one of its figures: drag, reveal, collection, calendar, blocks), window, tests, references, or all of
    /// them.
    /// </param>
    private static void Main(string[] args)
    {
        // Both modes return before the table's heading, so no rows mix with what they print.
        // "board-folder" without a folder matches neither case and goes on as a part name that
        // selects nothing.
        switch (args)
        {
            case ["bare-window", .. var options]:
                BareWindow.Show(drawsInSoftware: options.Contains("--software"));
                return;
            case ["board-folder", var folder]:
                BoardFolder.Prepare(folder);
                return;
        }

        var parts = args.Length > 0 ? args : ["frames", "window", "tests", "references"];
        using var surface = SKSurface.Create(new SKImageInfo(Board.Width, Board.Height));
        var canvas = surface.Canvas;
        Console.WriteLine($"Frames in software at {Board.Width}x{Board.Height}, the window's size; each beside the same frame recorded and replayed by Skia, in turns.");
        Console.WriteLine();
        Row("Figure", "Measured", "Floor", "Against the floor", "Goal", "Met");
        Row("---", "---", "---", "---", "---", "---");
        var figures = new[] { "frames", "drag", "reveal", "collection", "calendar", "blocks" };
        // Naming a single figure is enough to run the frame part. The result stays null when the
        // drag was not among them, as with "reveal" alone.
        var dragReplay = parts.Intersect(figures).Any() ? MeasureFrames(canvas, parts) : null;
        if (parts.Contains("window"))
        {
            // For "window" without the drag, the drag is measured here just for its replay, and
            // its own row is not printed.
            WindowFigures.Print(dragReplay ?? MeasureDrag(canvas).Replay);
        }

        if (parts.Contains("tests"))
        {
            TestFigures.Print();
        }

        if (parts.Contains("references"))
        {
            Console.WriteLine();
            References.Print(canvas, SlowestOpening);
        }
    }

    /// <summary>The frame figures, or just those named: drag, reveal, collection, calendar, blocks.</summary>
    /// <returns>The median replay of the drag's frames, in milliseconds, when it ran.</returns>
    private static double? MeasureFrames(SKCanvas canvas, string[] parts)
    {
        // A named figure narrows the run even beside "frames": "frames drag" runs the drag only.
        var all = !parts.Intersect(["drag", "reveal", "collection", "calendar", "blocks"]).Any();
        bool Runs(string figure) => all || parts.Contains(figure);
        double? dragReplay = null;
        if (Runs("drag"))
        {
            var drag = MeasureDrag(canvas);
            Print("20x20 drag, saving included", drag);
            dragReplay = drag.Replay;
        }

        if (Runs("reveal"))
        {
            using var game = new GameScreen(canvas);
            Print("Reveal of a 20x20 picture", game.MeasureReveal());
        }

        if (Runs("collection"))
        {
            using var collection = new CollectionScreen(canvas);
            // Travel grows while the scroll is measured, so this must run before the row's name is
            // put together.
            var scrolling = collection.MeasureScroll();
            Print($"Collection scrolled by the wheel over {collection.Travel:0} units and back, frames that move it", scrolling);
        }

        if (Runs("calendar"))
        {
            using var calendar = new CalendarScreen(canvas);
            Print("Calendar swiped a month back and forth", calendar.MeasureSwipe());
        }

        if (Runs("blocks"))
        {
            using var blocks = new BlockScreen(canvas);
            Print("Block game, a piece carried round the board", blocks.MeasureDrag());
        }

        return dragReplay;
    }

    private static ReplayedFrames MeasureDrag(SKCanvas canvas)
    {
        using var game = new GameScreen(canvas);
        return game.MeasureDrag();
    }

    /// <summary>
    /// A median of 2.2 ms beside a replay of 2.0 ms gives 1.10 x and meets the first goal; 2.6 ms
    /// gives 1.30 x and misses it. When no frame counted, the medians are NaN, both comparisons are
    /// false and the row says "no".
    /// </summary>
    private static void Print(string name, ReplayedFrames frames) => Row(
        name,
        $"median {frames.Median:0.00} ms, 99th percentile {frames.SlowAgainstMedian:0.00} x the median; {frames.Counted} of {frames.Played} frames counted, {frames.BytesPerFrame} B allocated a frame",
        $"its frames replayed: median {frames.Replay:0.00} ms",
        $"{frames.AgainstReplay:0.00} x",
        $"median at most {AgainstReplay} x the replay; 99th percentile at most {SlowAgainstMedian} x the median",
        frames.AgainstReplay <= AgainstReplay && frames.SlowAgainstMedian <= SlowAgainstMedian ? "yes" : "no");

    public static void Row(params string[] cells) => Console.WriteLine($"| {string.Join(" | ", cells)} |");
}
