using System.Buffers;
using SkiaSharp;

namespace Lumigrid.Engine;

/// <summary>A bitmap. Whoever makes one owns it; a disposed texture draws as nothing.</summary>
public sealed class Texture : IDisposable
{
    internal Texture(SKImage image) => (Image, Width, Height) = (image, image.Width, image.Height);

    public int Width { get; }
    public int Height { get; }
    public string Name { get; set; } = "";

    /// <summary>Off, the pixels stay square when the texture is enlarged.</summary>
    public bool Smooth { get; set; } = true;

    public bool IsAlive => Image is not null;

    internal SKImage? Image { get; private set; }

    /// <summary>From three bytes a pixel, bottom row first; not smoothed.</summary>
    public static Texture FromRgb24(int width, int height, ReadOnlySpan<byte> bytes)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(Math.Min(width, height), 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(bytes.Length, (long)width * height * 3, nameof(bytes));

        // Straight into the image's own layout through a lent buffer: a list of pictures reads one as each row scrolls in.
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var lent = ArrayPool<byte>.Shared.Rent(info.BytesSize);
        try
        {
            var pixels = lent.AsSpan(0, info.BytesSize);
            for (var i = 0; i < width * height; i++)
            {
                var at = 4 * (((height - 1 - (i / width)) * width) + (i % width));
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (bytes[(i * 3) + 2], bytes[(i * 3) + 1], bytes[i * 3], 255);
            }

            return new Texture(SKImage.FromPixelCopy(info, pixels)) { Smooth = false };
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(lent);
        }
    }

    /// <summary>From colours, bottom row first; not smoothed.</summary>
    public static Texture FromPixels(int width, int height, ReadOnlySpan<Color> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(Math.Min(width, height), 1);
        var colors = new SKColor[width * height];
        for (var i = 0; i < colors.Length; i++)
        {
            colors[((height - 1 - (i / width)) * width) + (i % width)] = pixels[i].ToSkia();
        }

        using var bitmap = new SKBitmap(width, height) { Pixels = colors };
        return new Texture(SKImage.FromBitmap(bitmap)) { Smooth = false };
    }

    /// <summary>From a PNG, JPEG or GIF file's bytes; nothing when they are none of those.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec);
        return bitmap is null ? null : new Texture(SKImage.FromBitmap(bitmap));
    }

    /// <summary>The frames of a GIF with the seconds each shows for; none when it cannot be read.</summary>
    public static List<(Texture Texture, float Seconds)> DecodeFrames(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        List<(Texture, float)> frames = [];
        for (var i = 0; codec is not null && i < codec.FrameCount; i++)
        {
            using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
            if (codec.GetPixels(bitmap.Info, bitmap.GetPixels(), new SKCodecOptions(i)) == SKCodecResult.Success)
            {
                frames.Add((new Texture(SKImage.FromBitmap(bitmap)), codec.FrameInfo[i].Duration / 1000f));
            }
        }

        return frames;
    }

    /// <summary>The loop count written in a GIF; 0, which means endless, when it has none.</summary>
    public static int LoopCountOf(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is { FrameCount: > 0 } ? Math.Max(0, codec.RepetitionCount) : 0;
    }

    /// <summary>The colours, bottom row first.</summary>
    public Color[] GetPixels()
    {
        var pixels = new Color[Width * Height];
        ReadPixels(pixels);
        return pixels;
    }

    /// <summary>
    /// The colours into a span that has room for them, bottom row first, as <see cref="GetPixels"/> answers them: through a
    /// lent buffer, so that a board's reveal reads its picture without allocating.
    /// </summary>
    public unsafe void ReadPixels(Span<Color> into)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(into.Length, Width * Height, nameof(into));
        var info = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        var lent = ArrayPool<byte>.Shared.Rent(info.BytesSize);
        try
        {
            fixed (byte* bytes = lent)
            {
                if (!Live.ReadPixels(info, (IntPtr)bytes, info.RowBytes, 0, 0))
                {
                    throw new InvalidOperationException($"The pixels of \"{Name}\" could not be read.");
                }
            }

            for (var i = 0; i < Width * Height; i++)
            {
                var at = 4 * (((Height - 1 - (i / Width)) * Width) + (i % Width));
                into[i] = Color.FromBytes(lent[at + 2], lent[at + 1], lent[at], lent[at + 3]);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(lent);
        }
    }

    public byte[] EncodePng()
    {
        // Flat colours pack well enough without trying every filter on every row, which is slow.
        using var pixels = Live.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return data?.ToArray() ?? [];
    }

    public byte[] EncodeJpeg(int quality = 90)
    {
        using var data = Live.Encode(SKEncodedImageFormat.Jpeg, quality);
        return data.ToArray();
    }

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }

    private SKImage Live => Image ?? throw new ObjectDisposedException(nameof(Texture));
}
