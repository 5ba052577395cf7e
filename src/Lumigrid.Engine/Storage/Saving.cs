namespace Lumigrid.Engine;

/// <summary>
/// Whether what the run writes reaches its folder. A file that could not be written counts as refused until a later write
/// of it succeeds, so that the game can tell the player once when saving stops, and once when it works again.
/// </summary>
public sealed class Saving
{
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
        bool wasRefused, isRefused;
        lock (saving.gate)
        {
            wasRefused = saving.refused.Count > 0;
            _ = isWritten ? saving.refused.Remove(Path.GetFullPath(path)) : saving.refused.Add(Path.GetFullPath(path));
            isRefused = saving.refused.Count > 0;
        }

        if (wasRefused != isRefused)
        {
            App.Current.Post(() => saving.listeners?.Invoke(isRefused));
        }
    }
}
