namespace Velmora.DataManagement;

public sealed class CompressedBinaryFileDataProvider(string prepath) : FileDataProvider(prepath)
{
    public static byte[]? SerializeToBytes<T>(T data) => GZipUtils.Compress(BinaryFormat.Write(data, Log.Error));

    public static T DeserializeBytes<T>(byte[] bytes, T defaultValue) =>
        BinaryFormat.Read(GZipUtils.DecompressFile(bytes) ?? [], defaultValue, Log.Error);

    protected override byte[]? Encode<T>(T value) => SerializeToBytes(value);

    protected override T Decode<T>(byte[] bytes, T defaultValue) => DeserializeBytes(bytes, defaultValue);
}
