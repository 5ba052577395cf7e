using Newtonsoft.Json.Linq;

namespace Lumigrid.Device;

/// <summary>Every shipped configuration file in the order of their names, overridden by the player's device.json.</summary>
public sealed class DeviceSettings
{
    public const string FileName = "device.json";

    private static readonly JsonMergeSettings Overriding = new()
    {
        MergeArrayHandling = MergeArrayHandling.Replace,
        MergeNullValueHandling = MergeNullValueHandling.Merge,
    };

    private readonly JObject shipped = ReadShipped();
    private readonly string path = Path.Combine(Folders.Persistent, FileName);
    private string? playerText;
    private JObject merged;

    internal DeviceSettings()
    {
        playerText = SettingsFile.ReadText(path);
        merged = Merge();
    }

    /// <summary>Raised when a focus gain has found device.json changed.</summary>
    public event Action? Changed;

    /// <summary>The value at a dotted path such as "settings.backendHost", read as a plain value or as a record.</summary>
    public T Get<T>(string memberPath, T fallback) =>
        Find(memberPath.Split('.')) is { } token ? Read<T>(token) ?? fallback : fallback;

    /// <summary>A value as <see cref="Get{T}"/> reads it, which the launch has tried on every member of the file.</summary>
    internal static T? Read<T>(JToken token) => token.ToObject<T>();

    /// <summary>Nothing for a member that is missing or null.</summary>
    public JToken? Find(params string[] names) =>
        names.Aggregate((JToken?)merged, (level, name) => (level as JObject)?[name]) is { Type: not JTokenType.Null } token ? token : null;

    /// <summary>A malformed file throws once, and leaves the settings as they were.</summary>
    internal void ReloadIfChanged()
    {
        var text = SettingsFile.ReadText(path);
        if (text != playerText)
        {
            playerText = text;
            merged = Merge();
            Changed?.Invoke();
        }
    }

    private static JObject ReadShipped()
    {
        var folder = Path.Combine(Folders.Streaming, "config");
        var all = new JObject();
        foreach (var file in (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : []).Order(StringComparer.Ordinal))
        {
            all.Merge(SettingsFile.Parse(file, SettingsFile.ReadText(file)), Overriding);
        }

        return all;
    }

    private JObject Merge()
    {
        var overrides = SettingsFile.Parse(path, playerText);
        SettingsFile.CheckKinds(path, overrides, shipped);
        var all = (JObject)shipped.DeepClone();
        all.Merge(overrides, Overriding);
        SettingsRules.Check(path, overrides, all);
        return all;
    }
}
