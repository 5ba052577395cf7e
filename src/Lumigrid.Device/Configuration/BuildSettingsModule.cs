namespace Lumigrid.Device;

internal sealed class BuildSettingsModule(DeviceSettings settings)
{
    public string? GetSetting(string name) => settings.Find("settings", name)?.ToString();
}
