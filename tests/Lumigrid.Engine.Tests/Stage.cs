/*
 * Adds to the test stage a reading of one pixel's colour from a quarter-scale capture.
 */
namespace Lumigrid.Engine.Tests;

internal sealed class Stage : TestStage
{
    public static Color PixelAt(Vector2 point)
    {
        using var picture = Renderer.Capture(0.25f);
        // One pixel covers 4 by 4 units: (10, 6) reads column 2 of row 1.
        return picture.GetPixels()[((int)(point.Y / 4) * picture.Width) + (int)(point.X / 4)];
    }
}
