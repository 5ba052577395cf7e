namespace Lumigrid.Tests;

/// <summary>
/// How a test's game is installed. The display, the locale and the start date come from <see cref="TestSetup"/>.
/// </summary>
public sealed record GameSetup : TestSetup
{
    /// <summary>The text of device.json.</summary>
    public string? DeviceJson { get; init; }

    /// <summary>Ints, floats and texts that are in the preference store before the first launch.</summary>
    public Dictionary<string, object> Preferences { get; init; } = [];

    /// <summary>The same for tracked preferences, by their short keys: <c>Tracked = { ["coinsAmount"] = 500 }</c>.</summary>
    public Dictionary<string, object> Tracked { get; init; } = [];

    /// <summary>Lets card events remind the player, and say that they are over, on the start screen.</summary>
    public bool EventPopUps { get; init; }

    internal void StorePreferences()
    {
        var tracked = Tracked.ToDictionary(entry => "__td_param_" + entry.Key, entry => entry.Value);
        foreach (var (key, value) in tracked.Concat(Preferences))
        {
            switch (value)
            {
                case int number:
                    Prefs.SetInt(key, number);
                    break;
                case float number:
                    Prefs.SetFloat(key, number);
                    break;
                default:
                    Prefs.SetString(key, (string)value);
                    break;
            }
        }
    }
}
