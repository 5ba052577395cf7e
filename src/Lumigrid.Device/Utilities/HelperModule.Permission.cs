using Newtonsoft.Json.Linq;

namespace Lumigrid.Device;

internal sealed partial class HelperModule
{
    /// <summary>The game's answer for a permission that it holds.</summary>
    private const int Granted = 2;

    /// <summary>A desktop has no storage permission to withhold, so there is nothing to ask the player.</summary>
    public int GetStoragePermissionState() => Granted;

    public void OpenStoragePermissionDialog(string request) => AnswerGranted(JObject.Parse(request));

    /// <summary>The only system setting the game opens is that same permission.</summary>
    public void OpenSettings(string request) => AnswerGranted(JObject.Parse(request));

    private void AnswerGranted(JObject request) =>
        device.Channel.SendTo($"{request["object"]}", $"{request["method"]}", new
        {
            androidMethod = request["androidMethod"],
            callbackParameters = $"{Granted}",
        });
}
