namespace Lumigrid.Device;

/// <summary>Connects the message channel, and answers for a phone's status bar, volume and disk.</summary>
internal sealed class SystemModule(MessageChannel channel)
{
    private const int FullVolume = 100;

    // A window has no status bar, so these are only remembered.
    public bool IsStatusBarShown { get; private set; }
    public bool IsStatusBarLight { get; private set; }

    public string GetModuleVersion() => DesktopDevice.ModuleVersion;

    public void EngineInit(string options, INativeMessageHandler handler) => channel.Connect(handler);

    public void ShowStatusBar(bool isShown) => IsStatusBarShown = isShown;

    public void SetStatusBarStyle(bool isLight) => IsStatusBarLight = isLight;

    public bool isStreamMute(int streamType) => false;

    public int getStreamVolume(int streamType) => FullVolume;

    public long GetAvailableDiskMemoryBytes() => new DriveInfo(Folders.Persistent).AvailableFreeSpace;
}
