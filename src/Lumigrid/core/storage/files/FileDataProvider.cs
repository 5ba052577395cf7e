namespace Velmora.DataManagement;

/// <summary>Keeps each key in a file of one folder. A key that would lead out of the folder is refused.</summary>
public abstract class FileDataProvider : IPathDataProvider
{
    private readonly string _suffix;

    protected FileDataProvider(string prepath, string? extension = null)
    {
        Prepath = string.IsNullOrEmpty(prepath) ? throw new ArgumentNullException(nameof(prepath)) : Path.GetFullPath(prepath);
        _suffix = string.IsNullOrEmpty(extension) ? "" : "." + extension;
    }

    protected string Prepath { get; }

    protected virtual bool IsReadOnly => false;

    /// <summary>Whether a stored value that does not decode fails the read instead of reading as the default.</summary>
    protected virtual bool UnreadableFails => false;

    /// <summary>Whether a key read before anything was stored under it is told in the log.</summary>
    protected virtual bool ReportsMissingKey => false;

    public void SetValueByFullPath<T>(string fullPath, T value)
    {
        if (!IsReadOnly && Encode(value) is { } bytes)
        {
            SafeFile.Write(fullPath, bytes);
        }
    }

    public T GetValueByFullPath<T>(string fullPath, T defaultValue) => Load(fullPath) switch
    {
        null => defaultValue,
        var bytes when UnreadableFails => Decode(bytes, defaultValue),
        var bytes => StoredText.ReadOrDefault(fullPath, defaultValue, () => Decode(bytes, defaultValue)),
    };

    public void SetValue<T>(string key, T value) => SetValueByFullPath(PathOf(key), value);

    public T GetValue<T>(string key, T defaultValue)
    {
        if (string.IsNullOrEmpty(key))
        {
            return defaultValue;
        }

        var path = PathOf(key);
        if (ReportsMissingKey && !File.Exists(path))
        {
            Log.Info($"There is no file \"{path}\" for the key \"{key}\".");
        }

        return GetValueByFullPath(path, defaultValue);
    }

    public void Delete(string key)
    {
        if (!IsReadOnly && HasKey(key))
        {
            SafeFile.Delete(PathOf(key));
        }
    }

    /// <summary>Removes the files directly inside the folder that have this provider's extension.</summary>
    public void DeleteAll()
    {
        if (!IsReadOnly && Directory.Exists(Prepath))
        {
            Array.ForEach(Directory.GetFiles(Prepath, "*" + _suffix), SafeFile.Delete);
        }
    }

    public bool HasKey(string key) => File.Exists(PathOf(key));

    protected static bool IsWithin(string path, string folder) =>
        (Path.GetFullPath(path) + Path.DirectorySeparatorChar).StartsWith(
            Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>The file's content, or nothing when the value cannot be stored.</summary>
    protected abstract byte[]? Encode<T>(T value);

    protected abstract T Decode<T>(byte[] bytes, T defaultValue);

    private static byte[]? Load(string path)
    {
        try
        {
            return File.Exists(path) ? SafeFile.ReadAll(path) : null;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Info(exception.Message);
            return null;
        }
    }

    private string PathOf(string key)
    {
        var path = Path.GetFullPath(key + _suffix, Prepath);
        return IsWithin(Path.GetDirectoryName(path) ?? path, Prepath)
            ? path
            : throw new ArgumentException($"The key \"{key}\" names no file inside the provider's folder.", nameof(key));
    }
}
