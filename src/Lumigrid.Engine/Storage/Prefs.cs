namespace Lumigrid.Engine;

/// <summary>
/// The preference store: an int, a float and a text by key. Each kind is a preference of its own, so one key may hold
/// all three, and reading a kind the key does not hold answers the fallback.
/// Changes reach the disk at <see cref="Save"/> and when the run ends.
/// </summary>
public static class Prefs
{
    public const string FileName = "prefs.json";

    private static readonly RunLocal<PrefsFile> Store = new(() => new PrefsFile(Path.Combine(Folders.Persistent, FileName)));
    private static readonly RunLocal<PrefsFile?> Scratch = new();

    public static IReadOnlyList<string> Keys => Current.Keys;

    /// <summary>
    /// The player's preferences were there, but neither the file nor its copy could be read: the run starts without
    /// them, and the damaged files are kept aside.
    /// </summary>
    public static bool WereLost => Store.Value.IsLost;

    private static PrefsFile Current => Scratch.Value ?? Store.Value;

    public static int GetInt(string key, int fallback = 0) => Current.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Current.Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Current.Get(key, fallback);

    public static void SetInt(string key, int value) => Current.Set(key, value);

    public static void SetFloat(string key, float value) => Current.Set(key, value);

    public static void SetString(string key, string? value) => Current.Set(key, value ?? "");

    /// <summary>Whether the key holds a value of any kind.</summary>
    public static bool HasKey(string key) => Current.Has(key);

    /// <summary>Removes the key in every kind.</summary>
    public static void Delete(string key) => Current.Delete(key);

    public static void DeleteAll()
    {
        foreach (var key in Keys)
        {
            Delete(key);
        }
    }

    public static void Save() => Current.Save();

    /// <summary>Sends the rest of the run's reads and writes to another file, out of reach of the player's own.</summary>
    public static void UseSeparateStore(string fileName)
    {
        Save();
        Scratch.Value = new PrefsFile(Path.Combine(Folders.Persistent, fileName));
    }
}
