using SkiaSharp;

namespace Lumigrid.Engine;

// Copying ready pixels is several times cheaper than tinting, rounding or blurring anew. Each size and colour is painted
// once, so stamps are for small things that keep their look; opacity may change freely.
public sealed partial class Painter
{
    private const float LargestStamp = 256;

    private readonly NativeCache<Stamp, SKImage> stamps = new(stamp => stamp.Paint());

    /// <summary>A <see cref="DrawSprite(Sprite, Rect, Color)"/> for vector art that is drawn many times alike.</summary>
    public void StampSprite(Sprite sprite, Rect rect, Color color)
    {
        if (!TryStamp(rect, color, sprite, radius: 0, blur: 0))
        {
            DrawSprite(sprite, rect, color);
        }
    }

    /// <summary>A <see cref="FillRect"/> for a rounded rectangle that is drawn many times alike.</summary>
    public void StampRect(Rect rect, Color color, float radius)
    {
        if (!TryStamp(rect, color, null, radius, blur: 0))
        {
            FillRect(rect, color, radius);
        }
    }

    private bool TryStamp(Rect rect, Color color, Sprite? sprite, float radius, float blur)
    {
        var scale = new Vector2(toDevice.M11, -toDevice.M22);
        var pixels = Vector2.Round(rect.Size * scale);
        if (!IsUpright || pixels is not { X: >= 1 and <= LargestStamp, Y: >= 1 and <= LargestStamp })
        {
            return false;
        }

        var solid = (color * tint).WithAlpha(1).ToSkia();
        var stamp = new Stamp(sprite, pixels, solid, MathF.Round(Fitting(radius, rect) * scale.X * 2) / 2,
            MathF.Round(blur * scale.X * 2) / 2);
        var size = (pixels + new Vector2(2 * stamp.Margin)) / scale;
        var corner = Snap(new Rect(rect.Center - (size / 2), size)).Min;
        Canvas.DrawImage(stamps[stamp], ToSkia(new Rect(corner, size)), Crisp, Brush(color));
        return true;
    }

    /// <summary>All lengths are in real pixels.</summary>
    private readonly record struct Stamp(Sprite? Sprite, Vector2 Size, SKColor Color, float Radius, float Blur)
    {
        public int Margin => (int)MathF.Ceiling(Blur * 1.5f);

        public SKImage Paint()
        {
            using var surface = SKSurface.Create(new SKImageInfo((int)Size.X + (2 * Margin), (int)Size.Y + (2 * Margin)));
            using var softening = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur / 2) : null;
            using var tinting = Sprite is null ? null : CreateFilter(Color, grey: false);
            using var brush = new SKPaint { IsAntialias = true, Color = Color, MaskFilter = softening, ColorFilter = tinting };
            var area = SKRect.Create(Margin, Margin, Size.X, Size.Y);
            if (Sprite is null)
            {
                surface.Canvas.DrawRoundRect(area, Radius, Radius, brush);
            }
            else
            {
                surface.Canvas.DrawImage(Sprite.RasterFor(Size, exact: true), area, Crisp, brush);
            }

            return surface.Snapshot();
        }
    }
}
