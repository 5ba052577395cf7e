using SkiaSharp;

namespace Lumigrid.Engine;

public sealed partial class Painter
{
    // Each call into Skia costs about as much as a small drawing, and neighbours mostly share a space and a colour: so the
    // painter remembers what the canvas and the paint already hold, and hands over only what changes.
    private Matrix3x2 placed;
    private bool isPlaced;
    private SKColor paintColor = SKColors.Black;
    private bool paintIsStroke;
    private float paintWidth;
    private SKColorFilter? paintFilter;

    internal void Begin(SKCanvas? canvas, bool isLive) => (target, IsLive, isPlaced) = (canvas, isLive, false);

    /// <summary>Sets the space and the tint of what is drawn next.</summary>
    internal void Enter(Matrix3x2 localToDevice, Color graphicTint)
    {
        if (!IsLinearlyAlike(localToDevice, toDevice))
        {
            PixelsPerUnit = new(new Vector2(localToDevice.M11, localToDevice.M12).Length(), new Vector2(localToDevice.M21, localToDevice.M22).Length());
        }

        (toDevice, tint) = (localToDevice, graphicTint);
        if (!isPlaced || placed != localToDevice)
        {
            Canvas.SetMatrix(new SKMatrix(toDevice.M11, -toDevice.M21, toDevice.M31, toDevice.M12, -toDevice.M22, toDevice.M32, 0, 0, 1));
            (placed, isPlaced) = (localToDevice, true);
        }
    }

    internal void Save() => Canvas.Save();

    internal void Restore()
    {
        Canvas.Restore();
        isPlaced = false;
    }

    /// <summary>Moves the origin and turns the axes, until the next restore.</summary>
    internal void Turn(Vector2 origin, float degrees)
    {
        isPlaced = false;
        Canvas.Translate(ToSkia(origin));
        Canvas.RotateDegrees(-degrees);
    }

    internal void Clip(Rect rect, float radius, bool inverted)
    {
        var operation = inverted ? SKClipOperation.Difference : SKClipOperation.Intersect;
        if (radius > 0)
        {
            Canvas.ClipRoundRect(Box(Snap(rect), radius, radius), operation, antialias: true);
        }
        else
        {
            Canvas.ClipRect(ToSkia(rect), operation, antialias: !IsUpright);
        }
    }

    internal void ClipSector(Rect rect, float fraction)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(ToSkia(rect.Center));
        builder.ArcTo(ToSkia(rect.Deflate(-rect.Size.Length())), -90, 360 * fraction, forceMoveTo: false);
        using var sector = builder.Detach();
        Canvas.ClipPath(sector, antialias: true);
    }

    private static bool IsLinearlyAlike(Matrix3x2 a, Matrix3x2 b) => a.M11 == b.M11 && a.M12 == b.M12 && a.M21 == b.M21 && a.M22 == b.M22;

    private SKPaint Ready(SKColor color, bool isStroke, float width, SKColorFilter? filter = null)
    {
        if (color != paintColor)
        {
            paint.Color = paintColor = color;
        }

        if (isStroke != paintIsStroke)
        {
            paint.IsStroke = paintIsStroke = isStroke;
        }

        if (isStroke && width != paintWidth)
        {
            paint.StrokeWidth = paintWidth = width;
        }

        if (filter != paintFilter)
        {
            paint.ColorFilter = paintFilter = filter;
        }

        return paint;
    }
}
