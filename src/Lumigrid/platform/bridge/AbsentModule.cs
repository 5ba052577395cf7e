namespace Velmora.VelApp;

/// <summary>Takes every call and answers none, so that the game runs on its defaults where a device lacks a module.</summary>
internal sealed class AbsentModule : INativeClass
{
    public static void StandInForMissingClasses()
    {
        string[] classNames =
        [
            .. Enum.GetValues<AndroidModule>().Select(VelNativeAndroid.GetModuleType),
            NativeClasses.Helper, NativeClasses.CustomConfig, NativeClasses.Notifications, NativeClasses.Billing, NativeClasses.LocalNotifications,
            NativeClasses.OldMessageChannel, NativeClasses.OldLifecycleWrapper, NativeClasses.OldConsent,
        ];
        foreach (var className in classNames.Where(name => !Native.IsRegistered(name)))
        {
            Native.Register(className, new AbsentModule());
        }
    }

    public object? Call(string method, object?[] arguments) => null;
}
