using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lumigrid.Engine;

// Copying ready pixels is several times cheaper than tinting, rounding, blurring or shading anew. Each size and colour is
// painted once, so stamps are for things that keep their look; opacity may change freely. What its caller does not know
// to last is kept only once it has been asked for twice.
public sealed partial class Painter
{
    private const float LargestStamp = 256;
    private const float LargestPicture = 2048;
    private const float MostPicturePixels = 2048 * 1024;
    private const int KeptSmall = 256;
    private const int KeptLarge = 8;

    private readonly NativeCache<Stamp, SKImage> stamps = new(stamp => stamp.Paint());
    private readonly KeptPictures<Stamp> keptSmall = new(stamp => stamp.Paint(), KeptSmall);
    private readonly KeptPictures<Stamp> keptLarge = new(stamp => stamp.Paint(), KeptLarge);
    private Stamp lastStamp;
    private bool lastIsLasting;
    private SKImage? lastImage;

    /// <summary>A <see cref="DrawSprite(Sprite, Rect, Color)"/> for vector art that is drawn many times alike.</summary>
    public void StampSprite(Sprite sprite, Rect rect, Color color)
    {
        if (!TryStamp(rect, color, sprite, null, radius: 0, blur: 0, isLasting: true))
        {
            DrawSprite(sprite, rect, color);
        }
    }

    /// <summary>A <see cref="FillRect"/> for a rounded rectangle that is drawn many times alike.</summary>
    public void StampRect(Rect rect, Color color, float radius)
    {
        if (!TryStamp(rect, color, null, null, radius, blur: 0, isLasting: true))
        {
            FillRect(rect, color, radius);
        }
    }

    private bool TryStamp(Rect rect, Color color, Sprite? sprite, Gradient? gradient, float radius, float blur, bool isLasting)
    {
        var scale = new Vector2(toDevice.M11, -toDevice.M22);
        var pixels = Vector2.Round(rect.Size * scale);
        if (!IsUpright || pixels is not { X: >= 1 and <= LargestPicture, Y: >= 1 and <= LargestPicture })
        {
            return false;
        }

        // Rounded finely enough to look the same, and coarsely enough that a box that pulses comes back to stamps it made.
        var corner = MathF.Round(Fitting(radius, rect) * scale.X * 16) / 16;
        var stamp = new Stamp(sprite, gradient, pixels, (color * tint).WithAlpha(1), corner, MathF.Round(blur * scale.X * 2) / 2);
        var image = FindStamp(stamp, isLasting);
        if (image is null)
        {
            return false;
        }

        var size = (pixels + new Vector2(2 * stamp.Margin)) / scale;
        var place = Snap(new Rect(rect.Center - (size / 2), size)).Min;
        Canvas.DrawImage(image, ToSkia(new Rect(place, size)), Crisp, Brush(color));
        return true;
    }

    private SKImage? FindStamp(Stamp stamp, bool isLasting)
    {
        // Neighbours, such as the cells of a board, mostly ask for the stamp that was asked for just before.
        if (lastImage is not null && lastIsLasting == isLasting && lastStamp.Equals(stamp))
        {
            return lastImage;
        }

        var isSmall = stamp.Size is { X: <= LargestStamp, Y: <= LargestStamp };
        var image = (isSmall, isLasting) switch
        {
            (true, true) => stamps[stamp],
            (true, false) => keptSmall.Find(stamp),
            _ => stamp.Size.X * stamp.Size.Y <= MostPicturePixels ? keptLarge.Find(stamp) : null,
        };
        (lastStamp, lastIsLasting, lastImage) = (stamp, isLasting, image);
        return image;
    }

    /// <summary>Whether the rectangle's edges already lie on real pixels, so that a stamp would not move them.</summary>
    private bool IsOnPixels(Rect rect)
    {
        var snapped = Snap(rect);
        return Vector2.Distance(snapped.Min, rect.Min) + Vector2.Distance(snapped.Max, rect.Max) < 0.01f / PixelsPerUnit.X;
    }

    /// <summary>All lengths are in real pixels.</summary>
    private readonly record struct Stamp(Sprite? Sprite, Gradient? Gradient, Vector2 Size, Color Color, float Radius, float Blur)
    {
        public int Margin => (int)MathF.Ceiling(Blur * 1.5f);

        // Written out, as the generated comparison goes through a comparer for each field, and this runs for every stamp drawn.
        public bool Equals(Stamp other) =>
            ReferenceEquals(Sprite, other.Sprite) && ReferenceEquals(Gradient, other.Gradient) && Size.Equals(other.Size)
            && Color.R.Equals(other.Color.R) && Color.G.Equals(other.Color.G) && Color.B.Equals(other.Color.B) && Color.A.Equals(other.Color.A)
            && Radius.Equals(other.Radius) && Blur.Equals(other.Blur);

        public override int GetHashCode()
        {
            var hash = (RuntimeHelpers.GetHashCode(Sprite) * 31) + RuntimeHelpers.GetHashCode(Gradient);
            foreach (var part in (ReadOnlySpan<float>)[Size.X, Size.Y, Color.R, Color.G, Color.B, Color.A, Radius, Blur])
            {
                hash = (hash * 31) + part.GetHashCode();
            }

            return hash;
        }

        // Copying pixels that need no blending is cheaper still.
        private bool IsOpaque => Sprite is null && Radius == 0 && Blur == 0 && Gradient?.IsOpaque != false;

        public SKImage Paint()
        {
            var (width, height) = ((int)Size.X + (2 * Margin), (int)Size.Y + (2 * Margin));
            using var surface = SKSurface.Create(
                new SKImageInfo(width, height, SKImageInfo.PlatformColorType, IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
            using var softening = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur / 2) : null;
            using var tinting = Sprite is null ? null : CreateFilter(Color.ToSkia(), grey: false);
            using var shading = Gradient?.CreateShader(new Rect(new Vector2(Margin, -(Margin + Size.Y)), Size), Color);
            using var brush = new SKPaint
            {
                IsAntialias = true,
                Color = Color.ToSkia(),
                MaskFilter = softening,
                ColorFilter = tinting,
                Shader = shading,
            };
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
