using Newtonsoft.Json;

namespace Lumigrid.Device;

internal sealed class ConfigModule(DesktopDevice device)
{
    public void ConfigInit()
    {
        // Inside the call: a frame later, the game would have fixed its own defaults for the whole session.
        Publish(device.Channel.SendNow);
        device.Settings.Changed += () => Publish(device.Channel.Send);
    }

    private void Publish(Action<string, object?> send)
    {
        send("VConfigReceived", new { config = device.Settings.Find("config")?.ToString(Formatting.None) ?? "{}" });
        send("VConfigUpdated", null);
    }
}
