namespace Lumigrid;

public sealed partial class ServerAssetController
{
    public static bool TryDeleteFile(string path) => TryChangeFiles(() => SafeFile.Delete(path));

    private static bool TryChangeFiles(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Report(exception.Message);
            return false;
        }
    }

    // A working copy of the build's own version was copied from the build byte for byte, so any difference is damage on
    // the disk, which a check of its tables alone would keep at every start: texts garbled, or a file cut short.
    private bool IsBuildsOwn(Version saved)
    {
        if (saved != localVersion)
        {
            return true;
        }

        try
        {
            var build = Path.Combine(Folders.Streaming, name);
            var isSame = new FileInfo(WorkingPath).Length == new FileInfo(build).Length
                && SafeFile.ReadAll(WorkingPath).AsSpan().SequenceEqual(SafeFile.ReadAll(build));
            if (!isSame)
            {
                Log.Warning($"[Server Asset] The working {name} is not the build's {localVersion} that it was copied from; it is copied again.");
            }

            return isSame;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Report(exception.Message);
            return false;
        }
    }

    // Deleted first: Windows does not move a file over one that is open. A folder in its place is no copy and is kept aside.
    private bool TryReplaceWorkingCopy(string source) =>
        (!Directory.Exists(WorkingPath) || SafeFile.KeepAside(WorkingPath))
        && TryDeleteFile(WorkingPath) && TryChangeFiles(() => SafeFile.Move(source, WorkingPath));

    // A package with sound tables can still hold a body that does not inflate.
    private bool IsValid(string path, Func<string, bool>? check = null)
    {
        try
        {
            return (check ?? _checkAssetValidity)(path);
        }
        catch (Exception exception) when (exception is InvalidDataException || SafeFile.IsFileError(exception))
        {
            Report(exception.Message);
            return false;
        }
    }
}
