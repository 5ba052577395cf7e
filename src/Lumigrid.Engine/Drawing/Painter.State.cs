using SkiaSharp;

namespace Lumigrid.Engine;

public sealed partial class Painter
{
    internal void Begin(SKCanvas? canvas, bool isLive) => (target, IsLive) = (canvas, isLive);

    /// <summary>Sets the space and the tint of what is drawn next.</summary>
    internal void Enter(Matrix3x2 localToDevice, Color graphicTint)
    {
        (toDevice, tint) = (localToDevice, graphicTint);
        Canvas.SetMatrix(new SKMatrix(toDevice.M11, -toDevice.M21, toDevice.M31, toDevice.M12, -toDevice.M22, toDevice.M32, 0, 0, 1));
    }

    internal void Save() => Canvas.Save();

    internal void Restore() => Canvas.Restore();

    /// <summary>Moves the origin and turns the axes, until the next restore.</summary>
    internal void Turn(Vector2 origin, float degrees)
    {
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
}
