/*
 * Puts gzip behind an interface by forwarding to GZipUtils; null gives null both ways, and
 * decompressing an empty array gives null too.
 */
namespace Velmora.DataManagement;

public interface ICompressDataProvider
{
    byte[]? Compress(byte[]? data);

    byte[]? Decompress(byte[]? data);
}

public sealed class GZipCompressDataProvider : ICompressDataProvider
{
    public byte[]? Compress(byte[]? data) => GZipUtils.Compress(data);

    public byte[]? Decompress(byte[]? data) => GZipUtils.DecompressFile(data);
}
