/*
 * Builds a TestApp that boots the desktop device, the core and the platform services in that
 * order, and initializes the app controller last. The settings text is written to the data folder
 * in PrepareData, as DesktopDevice.Install in the boot step already reads it. Tests use the
 * members here to reach the controller, find files in the data folder and change the settings
 * while the app runs.
 */
using Lumigrid.Device;
using Velmora.VelApp;

namespace Lumigrid.Tests.Device;

/// <summary>The desktop device with the platform services on top of it, and no game.</summary>
internal sealed class TestDevice : TestApp
{
    public TestDevice(string settings = """{"askConsent":false}""", string locale = "en-CA", DisplayMetrics? display = null)
        : base(new TestSetup
        {
            Locale = locale,
            Display = display ?? DisplayMetrics.Phone,
            PrepareData = folder => File.WriteAllText(Path.Combine(folder, DeviceSettings.FileName), settings),
            Boot = () =>
            {
                DesktopDevice.Install();
                CoreSetup.Install();
                PlatformSetup.Install();
                GameLoader.AppController.Initialize("3.27.0", false);
            },
        })
    {
    }

    /// <summary>
    /// Looked up at each use, so it follows a restart; handlers attached to the earlier controller
    /// have to be attached again.
    /// </summary>
    public static IVelAppController Controller => GameLoader.AppController;

    public string PathOf(string fileName) => Path.Combine(DataFolder, fileName);

    /// <summary>
    /// Writing the file changes nothing by itself. The short absence brings the focus gain at which
    /// the device reads it again.
    /// </summary>
    public void EditSettings(string settings)
    {
        File.WriteAllText(PathOf(DeviceSettings.FileName), settings);
        LeaveFor(TimeSpan.FromSeconds(1));
    }
}
