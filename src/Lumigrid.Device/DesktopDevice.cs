namespace Lumigrid.Device;

/// <summary>Answers the game's native calls on a desktop. Its modules share what is here.</summary>
public sealed partial class DesktopDevice : Component
{
    /// <summary>The version of the native modules that it stands in for.</summary>
    public const string ModuleVersion = "3.27.0";

    private static readonly RunLocal<DesktopDevice?> Installed = new();

    private DesktopDevice() => CustomConfig = new CustomConfigModule(Settings);

    /// <summary>Raised after the settings have been brought up to date.</summary>
    public event Action<bool>? FocusChanged;

    public static DesktopDevice Current => Installed.Value ?? throw new InvalidOperationException("No device is installed.");

    public DeviceSettings Settings { get; } = new();
    public DeviceState State { get; } = new();
    public MessageChannel Channel { get; } = new();
    public PanelStack Panels { get; } = new();
    public CustomConfigModule CustomConfig { get; }

    /// <summary>Call right after the app is made, before the game boots.</summary>
    /// <exception cref="DeviceSettingsException">A settings file is malformed.</exception>
    public static DesktopDevice Install()
    {
        var device = Installed.Value = new DesktopDevice();
        Scene.CreateKept(nameof(DesktopDevice)).Add(device);
        device.ApplySettings();
        device.Settings.Changed += device.ApplySettings;
        device.InstallModules();
        return device;
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            ReloadSettings();
        }

        FocusChanged?.Invoke(hasFocus);
    }

    private void ApplySettings() => Web.IsReachable = Settings.Get("online", true);

    private void ReloadSettings()
    {
        try
        {
            Settings.ReloadIfChanged();
        }
        catch (DeviceSettingsException exception)
        {
            Log.Warning(exception.Message);
            Panels.Show(Pages.SettingsNotApplied(exception.Message));
        }
    }
}
