using static Velmora.Utils.ScreenUtils;

namespace UI;

public static class ScreenUtils
{
    /// <summary>Pixels per unit, by height; by width on a tablet at least as slim as the reference size.</summary>
    public static float GetScaleForExpandMode(Canvas canvas)
    {
        var reference = canvas.Root.ReferenceSize ?? Display.Size;
        return AspectOf(reference) > AspectOf(Display.Size) || !MenuController.IsIPad
            ? Display.Height / reference.Y
            : Display.Width / reference.X;
    }
}
