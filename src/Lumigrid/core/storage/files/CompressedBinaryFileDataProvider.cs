/*
 * Keeps each value as gzip-compressed formatter bytes, while the base class resolves the key's
 * path and does the file access. Writing serialises and then compresses, so reading must
 * decompress before it deserialises.
 */
namespace Velmora.DataManagement;

public sealed class CompressedBinaryFileDataProvider : FileDataProvider
{
    private readonly string _prepath;

    public CompressedBinaryFileDataProvider(string prepath) => _prepath = FolderOf(prepath);

    protected override string Folder => _prepath;

    public static byte[]? SerializeToBytes<T>(T data) => GZipUtils.Compress(BinaryFormat.Serialize(data, Log.Error));

    /// <summary>
    /// When decompression gives null, Deserialize gets an empty array in its place, together with
    /// the default.
    /// </summary>
    public static T DeserializeBytes<T>(byte[] bytes, T defaultValue) =>
        BinaryFormat.Deserialize(GZipUtils.DecompressFile(bytes) ?? [], defaultValue, Log.Error);

    protected override byte[]? Encode<T>(T value) => SerializeToBytes(value);

    protected override T Decode<T>(byte[] bytes, T defaultValue) => DeserializeBytes(bytes, defaultValue);
}
