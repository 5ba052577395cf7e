/*
 * Serves the settings' "groups", whole as a message or one test's as text, "" if it has none.
 */
namespace Lumigrid.Device;

internal sealed class AbTestModule(DesktopDevice device)
{
    public void AbTestInit() => device.Channel.Send("VABTestUpdated", device.Settings.Find("groups"));

    public string GetAbTestGroup(string test) => device.Settings.Find("groups", test)?.ToString() ?? "";
}
