namespace Velmora.DataManagement;

public class BinaryFileDataProvider : FileDataProvider
{
    protected readonly string _prepath;

    public BinaryFileDataProvider(string prepath)
    {
        _prepath = FolderOf(prepath);
        SafeFile.CreateFolder(_prepath);
    }

    protected override string Folder => _prepath;

    // A key read before anything was stored under it, or a file that cannot be read, is told in the log.
    public override T GetValue<T>(string key, T defaultValue)
    {
        var path = PathOf(key);
        if (!File.Exists(path))
        {
            Log.Info($"There is no file \"{path}\" for the key \"{key}\".");
        }

        return GetValueByFullPath(path, defaultValue);
    }

    protected override byte[]? Load(string path) => LoadOrNothing(path, Log.Info);

    // A byte array is written as it is, since it is read back as it is: in the formatter's form it would read back as
    // that form's bytes instead of the array stored.
    protected override byte[]? Encode<T>(T value) => BinaryFormat.Write(value, Log.Error);

    protected override T Decode<T>(byte[] bytes, T defaultValue) => BinaryFormat.Read(bytes, defaultValue, Log.Error);
}
