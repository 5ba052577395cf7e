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
    public static bool KeepAside(string path) => KeepAside(path, Log.Warning, Log.Error);

    /// <inheritdoc cref="KeepAside(string)"/>
    /// <param name="tell">Tells the run what was done or failed, off the game's thread, where the run's log is not written.</param>
    public static bool KeepAside(string path, Action<string> tell) => KeepAside(path, tell, tell);

    private static bool KeepAside(string path, Action<string> warn, Action<string> fail)
    {
        var names = Enumerable.Range(0, MostKeptAside).Select(n => path + DamagedEnding + (n == 0 ? "" : $".{n}")).ToList();
        var aside = names.Find(name => !IsTaken(name)) ?? names.OrderBy(LastWritten).FirstOrDefault(name => TryRemoveAll(name, warn));
        if (aside is null)
        {
            fail($"Could not keep \"{path}\" aside: no name for it could be freed");
            return false;
        }

        try
        {
            Changing(FileChange.Move, path);
            if (Directory.Exists(path))
            {
                Directory.Move(path, aside);
                warn($"\"{path}\" is a folder where a file of the game's belongs, and is kept as \"{aside}\"");
            }
            else
            {
                File.Move(path, aside);
                warn($"\"{path}\" could not be read and is kept as \"{aside}\"");
            }

            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            fail($"Could not keep \"{path}\" aside: {exception.Message}");
            return false;
        }
    }

    private static bool IsTaken(string path) => File.Exists(path) || Directory.Exists(path);

    private static DateTime LastWritten(string path) =>
        Directory.Exists(path) ? Directory.GetLastWriteTimeUtc(path) : File.GetLastWriteTimeUtc(path);

    private static bool TryRemoveAll(string path, Action<string> warn)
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
            warn($"Could not remove \"{path}\": {exception.Message}");
            return false;
        }
    }
}
