/*
 * Draws sprites and textures in the current node's space, multiplying their colour by the
 * painter's tint. A sprite without a texture is rasterised for its size in real pixels, one with a
 * border is stretched as a nine-patch, and the rest go through DrawTexture. Colour is applied by a
 * filter or a tinted copy, while opacity stays in the shared paint, so a fade reuses both.
 */
using SkiaSharp;

namespace Lumigrid.Engine;

public sealed partial class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Crisp = new(SKFilterMode.Nearest);

    // Pictures of up to this many pixels are kept tinted, since a colour filter costs more than the copy it goes with.
    private const int MostTintedPixels = 512 * 512;
    private const int KeptTinted = 64;

    private readonly NativeCache<(SKColor Color, bool Grey), SKColorFilter> filters = new(key => CreateFilter(key.Color, key.Grey));
    private readonly KeptPictures<(SKImage Raster, SKColor Color, bool Grey)> tinted =
        new(key => Tinted(key.Raster, key.Color, key.Grey), KeptTinted);

    public void DrawSprite(Sprite sprite, Rect rect, Color color) => DrawSprite(sprite, rect, color, greyscale: false, exact: true);

    public void DrawTexture(Texture texture, Rect rect, Rect uv, Color color, bool greyscale = false)
    {
        if (texture.Image is { } image)
        {
            // Texture coordinates run upwards and image rows downwards, so the lower half (Y 0,
            // Top 0.5) of an image 100 high becomes rows 50 to 100.
            var source = new SKRect(uv.X * image.Width, (1 - uv.Top) * image.Height, uv.Right * image.Width, (1 - uv.Y) * image.Height);
            DrawImage(image, source, rect, color, greyscale, texture.Smooth ? Smooth : Crisp);
        }
    }

    internal void DrawSprite(Sprite sprite, Rect rect, Color color, bool greyscale, bool exact)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        if (sprite.Texture is null)
        {
            var raster = sprite.RasterFor(rect.Size * PixelsPerUnit, exact);
            var isPixelForPixel = exact && IsUpright;
            if (isPixelForPixel)
            {
                // The rectangle takes the raster's own size about the same centre, then snaps, so
                // that each raster pixel meets one real pixel: 33 pixels at 2 per unit make 16.5
                // units.
                var size = new Vector2(raster.Width, raster.Height) / PixelsPerUnit;
                rect = Snap(new Rect(rect.Center - (size / 2), size));
            }

            // Turned, inexact or untinted-copy cases end in DrawImage, which tints through a
            // filter on each draw.
            if (!isPixelForPixel || !TryDrawTinted(raster, rect, color, greyscale))
            {
                DrawImage(raster, SKRect.Create(raster.Width, raster.Height), rect, color, greyscale, isPixelForPixel ? Crisp : Smooth);
            }
        }
        else if (sprite is { Border: var border, Texture.Image: { } image } && border != default)
        {
            // The part that stretches, in image pixels: borders of 10 on an image 64 wide leave 10
            // to 54. Fractions of a border are cut off.
            var middle = new SKRectI((int)border.Left, (int)border.Top, image.Width - (int)border.Right, image.Height - (int)border.Bottom);
            Canvas.DrawImageNinePatch(image, middle, ToSkia(rect), SKFilterMode.Linear, Tinting(color, greyscale));
        }
        else
        {
            DrawTexture(sprite.Texture, rect, Rect.Unit, color, greyscale);
        }
    }

    internal void DrawGlyphs(SKTextBlob glyphs, Vector2 origin, Color color, float outlineWidth = 0) =>
        Canvas.DrawText(glyphs, origin.X, -origin.Y, outlineWidth > 0 ? Pen(color, outlineWidth * 2) : Brush(color));

    private static SKColorFilter CreateFilter(SKColor color, bool grey)
    {
        var (r, g, b) = (color.Red / 255f, color.Green / 255f, color.Blue / 255f);
        // The weights in each row add up to its colour channel, so white turns into the colour
        // itself, and the last row keeps the image's alpha. Callers pass opaque colours, so
        // Modulate leaves alpha alone too.
        return grey
            ? SKColorFilter.CreateColorMatrix(
            [
                0.30f * r, 0.59f * r, 0.11f * r, 0, 0,
                0.30f * g, 0.59f * g, 0.11f * g, 0, 0,
                0.30f * b, 0.59f * b, 0.11f * b, 0, 0,
                0, 0, 0, 1, 0,
            ])
            : SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private static SKImage Tinted(SKImage raster, SKColor color, bool grey)
    {
        using var surface = SKSurface.Create(new SKImageInfo(raster.Width, raster.Height));
        using var filter = CreateFilter(color, grey);
        // Src writes the filtered pixels as they are, with their alpha, instead of blending them
        // with the new surface.
        using var brush = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(raster, 0, 0, Crisp, brush);
        return surface.Snapshot();
    }

    /// <summary>A raster drawn pixel for pixel, from a copy that has been tinted once.</summary>
    private bool TryDrawTinted(SKImage raster, Rect rect, Color color, bool greyscale)
    {
        // Opacity is left out of the key and comes from the brush when the copy is drawn.
        var solid = (color * tint).WithAlpha(1).ToSkia();
        var isPlain = solid == SKColors.White && !greyscale;
        // A null, for a raster above the pixel limit or from Find, sends DrawSprite to its
        // filtered path.
        var image = isPlain ? raster : raster.Width * raster.Height <= MostTintedPixels ? tinted.Find((raster, solid, greyscale)) : null;
        if (image is not null)
        {
            Canvas.DrawImage(image, ToSkia(rect), Crisp, Brush(color));
        }

        return image is not null;
    }

    private void DrawImage(SKImage image, SKRect source, Rect rect, Color color, bool greyscale, SKSamplingOptions sampling)
    {
        Canvas.DrawImage(image, source, ToSkia(rect), sampling, Tinting(color, greyscale));
    }

    private SKPaint Tinting(Color color, bool greyscale)
    {
        var solid = (color * tint).WithAlpha(1).ToSkia();
        var filter = solid == SKColors.White && !greyscale ? null : filters[(solid, greyscale)];
        // The paint is shared: the next Brush or Pen call passes no filter and so removes this
        // one.
        return Ready((color * tint).ToSkia(), isStroke: false, 0, filter);
    }
}
