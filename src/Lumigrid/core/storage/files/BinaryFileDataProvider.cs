namespace Velmora.DataManagement;

public class BinaryFileDataProvider : FileDataProvider
{
    public BinaryFileDataProvider(string prepath)
        : base(prepath) => SafeFile.CreateFolder(Prepath);

    protected override bool ReportsMissingKey => true;

    protected override byte[]? Encode<T>(T value) => BinaryFormat.Write(value, Log.Error);

    protected override T Decode<T>(byte[] bytes, T defaultValue) => BinaryFormat.Read(bytes, defaultValue, Log.Error);
}
