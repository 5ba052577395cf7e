using System.Text;

namespace Lumigrid.Engine;

/// <summary>Whole files that are never left half written. Failures are logged and answered, not thrown.</summary>
public static class SafeFile
{
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The file's text, or nothing when it is missing or unreadable.</summary>
    public static string? ReadText(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not read \"{path}\": {exception.Message}");
            return null;
        }
    }

    /// <inheritdoc cref="Write"/>
    public static bool WriteText(string path, string text, string? backupPath = null) =>
        Write(path, Encoding.UTF8.GetBytes(text), backupPath);

    /// <summary>Writes an owner-only temporary file, syncs it and renames it, moving the earlier file to the backup path.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(temporary, OwnerOnly()))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            if (backupPath is not null && File.Exists(path))
            {
                File.Move(path, backupPath, overwrite: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not write \"{path}\": {exception.Message}");
            Discard(temporary);
            return false;
        }
    }

    // A half-written copy is never read, but it would hold on to disk space that the next try may need.
    private static void Discard(string temporary)
    {
        try
        {
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
            }
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not write \"{temporary}\" and could not remove it: {exception.Message}");
        }
    }

    private static FileStreamOptions OwnerOnly()
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return options;
    }
}
