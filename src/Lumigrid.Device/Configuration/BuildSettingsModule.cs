/*
 * Answers build settings by name; a host that is missing or empty becomes the local backend's
 * address, and rivals are simulated only while backendHost is unset.
 */
namespace Lumigrid.Device;

internal sealed class BuildSettingsModule(DeviceSettings settings)
{
    public string? GetSetting(string name) => name switch
    {
        "authHost" or "backendHost" when IsUnset(name) => LocalBackend.Address,
        "simulatedRivals" => IsUnset("backendHost") ? "yes" : "",
        _ => settings.Find("settings", name)?.ToString(),
    };

    private bool IsUnset(string name) => settings.Get($"settings.{name}", "").Length == 0;
}
