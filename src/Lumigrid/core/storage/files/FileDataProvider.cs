namespace Velmora.DataManagement;

/// <summary>Keeps each key in a file of one folder. A key that would lead out of the folder is refused.</summary>
public abstract class FileDataProvider : IPathDataProvider
{
    /// <summary>The folder that holds the key files, as a full path.</summary>
    protected abstract string Folder { get; }

    /// <summary>The file-name extension of every key, without the point; empty for none.</summary>
    protected virtual string Extension => "";

    protected virtual bool IsReadOnly => false;

    private string Suffix => Extension.Length == 0 ? "" : "." + Extension;

    // Every write goes to a temporary file that is then renamed: a file overwritten in place and cut short by a kill or
    // a full disk would hold neither value.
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
        var bytes => Read(fullPath, bytes, defaultValue),
    };

    public void SetValue<T>(string key, T value) => SetValueByFullPath(FileOf(key), value);

    public virtual T GetValue<T>(string key, T defaultValue) => GetValueByFullPath(PathOf(key), defaultValue);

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
        if (!IsReadOnly && Directory.Exists(Folder))
        {
            Array.ForEach(Directory.GetFiles(Folder, "*" + Suffix), SafeFile.Delete);
        }
    }

    public bool HasKey(string key) => File.Exists(PathOf(key));

    protected static string FolderOf(string prepath) =>
        string.IsNullOrEmpty(prepath) ? throw new ArgumentNullException(nameof(prepath)) : Path.GetFullPath(prepath);

    protected static bool IsWithin(string path, string folder) =>
        (Path.GetFullPath(path) + Path.DirectorySeparatorChar).StartsWith(
            Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>The file's bytes, or nothing when there is none; a file that cannot be read fails.</summary>
    protected virtual byte[]? Load(string path) => ReadFile(path);

    /// <summary>As <see cref="Load"/>, but a file that cannot be read is told to <paramref name="tell"/> and reads as none.</summary>
    protected byte[]? LoadOrNothing(string path, Action<string>? tell)
    {
        try
        {
            return ReadFile(path);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            tell?.Invoke(exception.Message);
            return null;
        }
    }

    /// <summary>Decodes a file's bytes; a stored value that does not read is told and reads as the default.</summary>
    protected virtual T Read<T>(string path, byte[] bytes, T defaultValue) =>
        StoredText.ReadOrDefault(path, defaultValue, () => Decode(bytes, defaultValue));

    /// <summary>The file's content, or nothing when the value cannot be stored.</summary>
    protected abstract byte[]? Encode<T>(T value);

    protected abstract T Decode<T>(byte[] bytes, T defaultValue);

    /// <summary>The path of a key; a key that names the folder itself reads no value.</summary>
    protected string PathOf(string key)
    {
        var path = Path.GetFullPath(key + Suffix, Folder);
        return IsFolder(path) || IsWithin(Path.GetDirectoryName(path) ?? path, Folder)
            ? path
            : throw new ArgumentException($"The key \"{key}\" names no file inside the provider's folder.", nameof(key));
    }

    private static byte[]? ReadFile(string path) => File.Exists(path) ? SafeFile.ReadAll(path) : null;

    private bool IsFolder(string path) => Path.TrimEndingDirectorySeparator(path) == Path.TrimEndingDirectorySeparator(Folder);

    // A write to the folder itself would put the whole folder aside as a damaged file.
    private string FileOf(string key) => PathOf(key) is var path && !IsFolder(path)
        ? path
        : throw new ArgumentException($"The key \"{key}\" names no file inside the provider's folder.", nameof(key));
}
