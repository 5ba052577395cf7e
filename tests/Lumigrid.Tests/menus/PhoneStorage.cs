using System.Globalization;
using Lumigrid.Device;
using Newtonsoft.Json.Linq;
using Velmora.VelApp;

namespace Lumigrid.Tests;

/// <summary>
/// The storage permission of a phone, which the desktop does not have: the system's own request grants it or, refused,
/// leaves only the settings. The desktop's helper answers every other call.
/// </summary>
internal sealed class PhoneStorage(int state) : INativeClass
{
    private const string Desktop = "desktop." + NativeClasses.Helper;

    public const int OnlyInSettings = 0;
    public const int CanBeAsked = 1;
    public const int Granted = 2;

    /// <summary>What the system's request leaves the permission at.</summary>
    public int Answer { get; set; } = Granted;

    public int State { get; private set; } = state;

    public static PhoneStorage Install(int state)
    {
        var phone = new PhoneStorage(state);
        Native.Register(Desktop, new HelperModule(DesktopDevice.Current));
        Native.Register(NativeClasses.Helper, phone);
        return phone;
    }

    public object? Call(string method, object?[] arguments)
    {
        switch (method)
        {
            case "GetStoragePermissionState":
                return State;
            case "OpenStoragePermissionDialog" or "OpenSettings":
                State = Answer;
                var request = JObject.Parse($"{arguments[0]}");
                var answer = new JObject
                {
                    ["androidMethod"] = request["androidMethod"],
                    ["callbackParameters"] = State.ToString(CultureInfo.InvariantCulture),
                };
                App.Current.Post(() => Scene.Send($"{request["object"]}", $"{request["method"]}", answer.ToString()));
                return null;
            default:
                return Native.Call<object>(Desktop, method, arguments);
        }
    }
}
