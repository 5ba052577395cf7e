/*
 * Answers the game's native calls on a desktop: with fixed values, with a message to the node and
 * method the game names, or by opening a panel or storing a value.
 */
namespace Lumigrid.Device;

/// <summary>The game's own native helper.</summary>
internal sealed partial class HelperModule(DesktopDevice device)
{
    public string GetLocale() => DeviceLocale.Reported;

    public void InitSystemUI(string nodeName, string method, int fullscreen) => device.Channel.SendTo(nodeName, method, "true");

    public bool AutoRotationEnabled() => true;

    public int[] GetSafeArea()
    {
        var area = Display.SafeArea;
        return [(int)area.X, (int)area.Y, (int)area.Width, (int)area.Height];
    }

    /// <summary>The shipped typeface has no emoji.</summary>
    public bool IsEmojiSafe() => false;

    public string getAppScheme() => "com.velmora.lumigrid";

    public bool isAppInstalled(string request) => false;

    public void openApp(string request) => device.Panels.Show(Pages.Store);

    public void SetAdsStatus(string status) => device.State.Set("adsStatus", status);

    public void LogEngineForceCrash()
    {
        // The guard logs the exception instead of letting it out, so the quit below is still
        // reached.
        Log.Guard(() => throw new InvalidOperationException("The game asked for a crash."));
        App.Current.Quit(exitCode: 1);
    }
}
