using System.Globalization;

namespace Lumigrid.Engine;

public static class Folders
{
    private const string CreationStamp = "created.txt";

    private static readonly RunLocal<DateTime> Creation = new();

    /// <summary>The writable folder that outlives the run.</summary>
    public static string Persistent => App.Current.Host.DataFolder;

    /// <summary>The read-only folder shipped with the build.</summary>
    public static string Streaming => App.Current.Host.ContentFolder;

    /// <summary>When the first run made the persistent folder.</summary>
    public static DateTime CreatedUtc => Creation.Value;

    internal static void Prepare()
    {
        SafeFile.KeepToOwner(Persistent);
        var stamp = Path.Combine(Persistent, CreationStamp);
        var created = SafeFile.ReadDocument<DateTime?>(stamp, text => DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));
        if (created is { } stamped)
        {
            Creation.Value = stamped;
        }
        else
        {
            Creation.Value = Clock.UtcNow;
            SafeFile.WriteText(stamp, Creation.Value.ToString("O", CultureInfo.InvariantCulture));
        }
    }
}
