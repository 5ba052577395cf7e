namespace Lumigrid.Engine;

// Keeping a file that could not be read out of the way of what replaces it.
public static partial class SafeFile
{
    /// <summary>
    /// Moves a file that exists but could not be read out of the way of what will be written in its place, under a free
    /// name that says what it is (".damaged", then ".damaged.1" and on), so that the player's data is never overwritten
    /// unseen. Once <see cref="MostKeptAside"/> are kept, the oldest gives way. A folder that a damaged disk left in a
    /// file's place is kept aside as well.
    /// </summary>
    /// <returns>Whether the file is out of the way.</returns>
    public static bool KeepAside(string path)
    {
        var names = Enumerable.Range(0, MostKeptAside).Select(n => path + DamagedEnding + (n == 0 ? "" : $".{n}")).ToList();
        var aside = names.Find(name => !IsTaken(name)) ?? names.OrderBy(LastWritten).FirstOrDefault(TryRemoveAll);
        if (aside is null)
        {
            Log.Error($"Could not keep \"{path}\" aside: no name for it could be freed");
            return false;
        }

        try
        {
            Changing(FileChange.Move, path);
            if (Directory.Exists(path))
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }

            Log.Warning($"\"{path}\" could not be read and is kept as \"{aside}\"");
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not keep \"{path}\" aside: {exception.Message}");
            return false;
        }
    }

    private static bool IsTaken(string path) => File.Exists(path) || Directory.Exists(path);

    private static DateTime LastWritten(string path) =>
        Directory.Exists(path) ? Directory.GetLastWriteTimeUtc(path) : File.GetLastWriteTimeUtc(path);

    private static bool TryRemoveAll(string path)
    {
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Delete(path, recursive: true);
            }
            else
            {
                File.Delete(path);
            }

            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"Could not remove \"{path}\": {exception.Message}");
            return false;
        }
    }
}
