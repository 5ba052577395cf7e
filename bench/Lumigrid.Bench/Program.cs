namespace Lumigrid.Bench;

internal static class Program
{
    private static void Main()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Board.Width, Board.Height));
        using var bareLoop = new BareLoop(surface.Canvas);
        var bare = FrameTimes.Measure(bareLoop.Frame);

        Console.WriteLine("| Frame, in software at 540x960 | Median | 99th percentile | Against the bare loop | Allocated |");
        Console.WriteLine("|---|---|---|---|---|");
        Print("Bare loop: 400 cells, 200 digits", bare, bare);
        Print("Engine: the same, 400 tweens running", EngineBoard.Measure(surface.Canvas, animated: true), bare);
        Print("Engine: the same, still", EngineBoard.Measure(surface.Canvas, animated: false), bare);

        using var game = new GameScreen(surface.Canvas);
        Print("Game screen: a drag on 20x20, saving included", game.MeasureDrag(), bare);
        Print("Game screen: the reveal of 20x20", game.MeasureReveal(), bare);

        using var collection = new CollectionScreen(surface.Canvas);
        var scrolling = collection.MeasureScroll();
        Print($"Collection: all solved, a wheel notch a frame over {collection.Travel:0} units", scrolling, bare);
    }

    private static void Print(string name, FrameTimes times, FrameTimes bare) => Console.WriteLine(
        $"| {name} | {times.Median:0.00} ms | {times.Slow:0.00} ms | {times.Median / bare.Median:0.00} x | {times.BytesPerFrame} B |");
}
