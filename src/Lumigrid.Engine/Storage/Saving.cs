namespace Lumigrid.Engine;

/// <summary>
/// Whether what the run writes reaches its folder, so that the game can tell the player once when saving stops, and once
/// when it works again. A file that could not be written counts as refused until a later write of it succeeds, or until
/// another refused file is written with room to spare on its disk: many files are written only now and then. A file that
/// was never refused says nothing by being written: one file can be refused alone, with a folder in its place.
/// </summary>
public sealed class Saving
{
    /// <summary>Room that a disk which took a write still has when it is no longer full.</summary>
    public const long RoomToSpare = 1 << 20;

    private static readonly RunLocal<Saving> Run = new(() => new Saving());

    private readonly Lock gate = new();
    private readonly HashSet<string> refused = new(StringComparer.Ordinal);
    private Action<bool>? listeners;

    /// <summary>Raised on the main thread with true when a first file is refused, and with false when none is left.</summary>
    public static event Action<bool> Changed
    {
        add => Run.Value.listeners += value;
        remove => Run.Value.listeners -= value;
    }

    public static bool IsRefused
    {
        get
        {
            var saving = Run.Value;
            lock (saving.gate)
            {
                return saving.refused.Count > 0;
            }
        }
    }

    /// <summary>Takes note of a write of the file, whether it reached the folder or not.</summary>
    public static void Report(string path, bool isWritten)
    {
        var saving = Run.Value;
        var file = Path.GetFullPath(path);
        bool wasRefused, isRefused;
        lock (saving.gate)
        {
            wasRefused = saving.refused.Count > 0;
            if (!isWritten)
            {
                saving.refused.Add(file);
            }
            else if (saving.refused.Remove(file) && saving.refused.Count > 0 && HasRoom(file))
            {
                saving.refused.Clear();
            }

            isRefused = saving.refused.Count > 0;
        }

        if (wasRefused != isRefused)
        {
            App.Current.Post(() => saving.listeners?.Invoke(isRefused));
        }
    }

    private static bool HasRoom(string file)
    {
        try
        {
            return SafeFile.RoomLeft(Path.GetDirectoryName(file)!) >= RoomToSpare;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            return false;
        }
    }
}
