using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;

namespace Lumigrid;

public static class GZipUtils
{
    // The compressor writes nothing at all until it is given a byte.
    private static ReadOnlySpan<byte> EmptyStream => [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 0xFF, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? Compress(byte[]? data)
    {
        if (data is null)
        {
            return null;
        }

        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
        {
            gzip.Write(data);
        }

        return data.Length == 0 ? EmptyStream.ToArray() : packed.ToArray();
    }

    /// <summary>As <see cref="DecompressFile"/>, but bounded: a small answer must not be able to fill the memory.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a gzip stream, or hold more than 16 MB.</exception>
    public static byte[]? DecompressWeb(byte[]? data) => Decompress(data, 16 << 20);

    /// <summary>No bytes give nothing.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a gzip stream.</exception>
    public static byte[]? DecompressFile(byte[]? data) => Decompress(data, int.MaxValue);

    private static byte[]? Decompress(byte[]? data, int largest)
    {
        if (data is not { Length: > 0 })
        {
            return null;
        }

        using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        Span<byte> block = stackalloc byte[16 << 10];
        while (gzip.Read(block) is > 0 and var length)
        {
            plain.Write(block[..length]);
            if (plain.Length > largest)
            {
                throw new InvalidDataException("The inflated data is too large.");
            }
        }

        return plain.ToArray();
    }
}
