using SkiaSharp;

namespace Lumigrid.Driver;

public partial class TestApp
{
    // No test reads the frames drawn here: one that looks at pixels draws its own, or captures the display afresh.
    private SKNoDrawCanvas? window;
    private SKSizeI windowSize;

    /// <summary>
    /// Draws the picture as the window would, if it has changed, so that a graphic that cannot draw fails the test. Only the
    /// pictures that a test waits for are drawn: each frame would take several times as long.
    /// </summary>
    /// <remarks>
    /// Every drawing call of the game and the engine runs as in the window, and a frame after the first of its size draws
    /// only what changed, as the window's does; but the canvas keeps no pixels. Painting frames that nobody looks at took
    /// most of the tests' time.
    /// </remarks>
    public void Draw()
    {
        App.MakeCurrent();
        if (!App.NeedsDrawing)
        {
            return;
        }

        // Half the display, like the usual window and the screenshots.
        var size = new SKSizeI(Math.Max(1, (int)(Display.Size.X / 2)), Math.Max(1, (int)(Display.Size.Y / 2)));
        var keepsLastFrame = window is not null && windowSize == size;
        if (!keepsLastFrame)
        {
            window?.Dispose();
            (window, windowSize) = (new SKNoDrawCanvas(size.Width, size.Height), size);
        }

        Renderer.Draw(window!, SKRect.Create(size.Width, size.Height), keepsLastFrame);
        FailOnErrors();
    }
}
