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

    /// <inheritdoc cref="DecompressFile"/>
    public static byte[]? DecompressWeb(byte[]? data) => DecompressFile(data);

    /// <summary>No bytes give nothing.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a gzip stream.</exception>
    public static byte[]? DecompressFile(byte[]? data)
    {
        if (data is not { Length: > 0 })
        {
            return null;
        }

        using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        gzip.CopyTo(plain);
        return plain.ToArray();
    }
}
