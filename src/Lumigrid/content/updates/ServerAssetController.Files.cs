namespace Lumigrid;

public sealed partial class ServerAssetController
{
    public static bool TryDeleteFile(string path) => TryChangeFiles(() => File.Delete(path));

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

    // Deleted first: Windows does not move a file over one that is open. A folder in its place is no copy and is kept aside.
    private bool TryReplaceWorkingCopy(string source) =>
        (!Directory.Exists(WorkingPath) || SafeFile.KeepAside(WorkingPath))
        && TryDeleteFile(WorkingPath) && TryChangeFiles(() => File.Move(source, WorkingPath));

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
