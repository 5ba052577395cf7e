namespace Lumigrid.Device;

/// <summary>The ads module also answers for the app's stability and follows which screen is shown.</summary>
internal sealed partial class AdsModule(DesktopDevice device)
{
    public string Screen { get; private set; } = "";

    public string GetModuleVersion() => DesktopDevice.ModuleVersion;

    public void SetAppScreen(string screenId) => Screen = screenId;

    /// <summary>A desktop has no watchdog for frozen apps.</summary>
    public long GetLastAnrTimeInterval() => -1;

    public long GetLastCrashTimeInterval() => CrashReporter.SecondsSinceLastCrash(device.State);
}
