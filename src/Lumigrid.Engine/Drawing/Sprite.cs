using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Lumigrid.Engine;

/// <summary>A picture for an <see cref="Image"/>: vector art, rasterised for each size it is shown at, or a texture.</summary>
public sealed class Sprite : IDisposable
{
    private const int MostRasters = 8;
    private const int LongestSide = 4096;

    // Only vector art has rasters; a list of pictures makes a sprite for each picture that scrolls into view.
    private List<SKImage>? rasters;
    private readonly SKSvg? vector;
    private readonly bool ownsVector;

    public Sprite(Texture texture) => (Texture, Name, Size) = (texture, texture.Name, new Vector2(texture.Width, texture.Height));

    private Sprite(string name, SKSvg vector, SKRect bounds, bool ownsVector = true) =>
        (Name, this.vector, this.ownsVector, Size) = (name, vector, ownsVector, new Vector2(bounds.Width, bounds.Height));

    public string Name { get; init; }
    public Vector2 Size { get; }
    public Texture? Texture { get; }

    /// <summary>The edges of a texture, in its pixels, that keep their size when the sprite is stretched.</summary>
    public Insets Border { get; init; }

    public static Sprite FromSvg(string name, string markup)
    {
        var svg = Parse(name, markup);
        return new Sprite(name, svg, svg.Picture!.CullRect);
    }

    /// <summary>
    /// Vector art read once for the whole process, however many runs show it; the sprite rasterises it, but leaves it to
    /// the process. Its picture only plays back, also on several threads at once.
    /// </summary>
    internal static Sprite Shared(string name, string markup, ConcurrentDictionary<string, SKSvg> parsed)
    {
        if (!parsed.TryGetValue(markup, out var svg))
        {
            var own = Parse(name, markup);
            svg = parsed.GetOrAdd(markup, own);
            if (svg != own)
            {
                own.Dispose();
            }
        }

        return new Sprite(name, svg, svg.Picture!.CullRect, ownsVector: false);
    }

    private static SKSvg Parse(string name, string markup)
    {
        var svg = new SKSvg();
        if (svg.FromSvg(markup) is null)
        {
            svg.Dispose();
            throw new InvalidDataException($"\"{name}\" is not a picture.");
        }

        return svg;
    }

    /// <summary>
    /// Readies the vector art's parser and its rasteriser, whose first picture costs far more than any after it, for art
    /// made as the splash screen's is; it may run on any thread, while a window opens.
    /// </summary>
    public static void PrepareVectors()
    {
        using var sprite = FromSvg("prepared", PreparedMarkup);
        using var raster = sprite.Rasterise(2, 2);
    }

    private const string PreparedMarkup = """
        <svg xmlns="http://www.w3.org/2000/svg" width="2" height="2" viewBox="0 0 2 2">
          <g fill="#DCE6FF"><rect width="1" height="1" rx="0.5" opacity=".5"/></g>
          <rect x="1" width="1" height="1" rx="0.5" fill="#3566E0"/>
        </svg>
        """;

    /// <summary>A new texture of that size.</summary>
    public Texture ToTexture(int width, int height) => new(Rasterise(width, height)) { Name = Name };

    /// <summary>Frees what was rasterised. A texture stays its maker's.</summary>
    public void Dispose()
    {
        rasters?.ForEach(raster => raster.Dispose());
        rasters?.Clear();
        if (ownsVector)
        {
            vector?.Dispose();
        }
    }

    internal SKImage RasterFor(Vector2 pixels, bool exact)
    {
        if (!exact)
        {
            pixels = Size * MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(pixels.X / Size.X, pixels.Y / Size.Y))));
        }

        var width = Math.Clamp(Maths.RoundToInt(pixels.X), 1, LongestSide);
        var height = Math.Clamp(Maths.RoundToInt(pixels.Y), 1, LongestSide);
        rasters ??= [];
        foreach (var raster in rasters)
        {
            if (raster.Width == width && raster.Height == height)
            {
                return raster;
            }
        }

        if (rasters.Count == MostRasters)
        {
            rasters[0].Dispose();
            rasters.RemoveAt(0);
        }

        rasters.Add(Rasterise(width, height));
        return rasters[^1];
    }

    private SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        if (vector?.Picture is { } picture)
        {
            surface.Canvas.DrawPicture(picture);
        }
        else if (Texture?.Image is { } image)
        {
            surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        }

        return surface.Snapshot();
    }
}
