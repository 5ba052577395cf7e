namespace Lumigrid.Device;

/// <summary>System bars, the help desk and the crash reporter.</summary>
internal sealed class EngineUtilsModule(DesktopDevice device, CrashReporter crashes, LifecycleModule lifecycle)
{
    public string GetLocale() => DeviceLocale.Reported;

    public int GetStatusBarHeight() => (int)Display.Metrics.UnsafeEdges.Top;

    public int GetNavigationBarHeight() => (int)Display.Metrics.UnsafeEdges.Bottom;

    public void ShowHelpCenter(string? ticketFields) => device.Panels.Show(Pages.Help);

    public void ShowUserTickets(string? ticketFields) => device.Panels.Show(Pages.Messages);

    public void CheckTicketsInZendeskFromEngine(string nodeName, string method)
    {
        // The game first asks this in the very frame in which it begins to listen for sessions.
        lifecycle.AnnounceStart();
        device.Channel.SendTo(nodeName, method, "0");
    }

    public void LogEngineException(NativeThrowable throwable) => crashes.Report(throwable);
}
