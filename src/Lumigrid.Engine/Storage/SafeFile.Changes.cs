namespace Lumigrid.Engine;

// The file layer's changes to the disk, each told first to whoever the run's host lets listen: a test refuses them there
// one at a time. Without a listener they cost a look at the run.
public static partial class SafeFile
{
    private static Action<FileChange, string>? Listener => App.CurrentOrNone?.Host.FileChanges;

    /// <summary>Writes at a place in a file opened in place, not moving its position. Failures are thrown.</summary>
    public static void WriteAt(FileStream file, ReadOnlySpan<byte> bytes, long offset)
    {
        Changing(FileChange.Write, file.Name);
        RandomAccess.Write(file.SafeFileHandle, bytes, offset);
    }

    /// <summary>Renames a file, replacing any at the new name. Failures are thrown.</summary>
    public static void Move(string source, string destination)
    {
        Changing(FileChange.Move, source);
        File.Move(source, destination, overwrite: true);
    }

    /// <summary>Removes a file, if it is there. Failures are thrown.</summary>
    public static void Delete(string path)
    {
        Changing(FileChange.Delete, path);
        File.Delete(path);
    }

    private static void Changing(FileChange change, string path) => Listener?.Invoke(change, path);

    private static FileStream Opened(string path, FileStreamOptions options, FileChange change)
    {
        if (Listener is not { } listener)
        {
            return new FileStream(path, options);
        }

        listener(change, path);
        return new WatchedFile(path, options, listener);
    }

    private static void CreatingFolder(string path)
    {
        if (Listener is { } listener && !Directory.Exists(path))
        {
            listener(FileChange.Create, path);
        }
    }
}
