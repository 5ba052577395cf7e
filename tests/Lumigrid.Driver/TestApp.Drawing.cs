using SkiaSharp;

namespace Lumigrid.Driver;

public partial class TestApp
{
    private SKSurface? window;

    /// <summary>
    /// Draws the picture as the window would, if it has changed, so that a graphic that cannot draw fails the test. Only the
    /// pictures that a test waits for are drawn: each frame would take several times as long.
    /// </summary>
    public void Draw()
    {
        App.MakeCurrent();
        if (!App.NeedsDrawing)
        {
            return;
        }

        // Half the display, like the usual window and the screenshots.
        var size = new SKSizeI(Math.Max(1, (int)(Display.Size.X / 2)), Math.Max(1, (int)(Display.Size.Y / 2)));
        var keepsLastFrame = window?.Canvas.DeviceClipBounds.Size == size;
        if (!keepsLastFrame)
        {
            window?.Dispose();
            window = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        }

        Renderer.Draw(window!.Canvas, SKRect.Create(size.Width, size.Height), keepsLastFrame);
        FailOnErrors();
    }
}
