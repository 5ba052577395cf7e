/*
 * Carries the game's requests to the Android helper classes. Calls go through CallNative, or
 * CallNativeWithResult where an answer is needed, and both let an exception through to the caller.
 * FalseOnFailure wraps the questions for which a failure may count as no. InitUtils hands this
 * component's name to the notifications class and does so only once.
 */
using Newtonsoft.Json;
using Velmora.VelApp;

namespace Utils.ExtendedUtils;

/// <summary>A component, so that the native helper can answer by a message to its node.</summary>
public sealed partial class AndroidExtendedUtils : Component, IExtendedUtils
{
    public bool IsInited { get; private set; }
    public bool IsInternetConnection => Web.IsReachable;
    public string? AdvertisingId => GameLoader.AppController.AdvertisingId;
    public string? InstallationId => GameLoader.AppController.InstallationId;
    public string? Vlid => GameLoader.AppController.Vlid;

    public static void CallNative(string className, string method, params object?[] args)
    {
        // The log line follows the call, so a call that throws leaves none.
        Native.Call(className, method, args);
        D.Log(D.Tag.Native, $"[VelUtils] {className}.{method}({string.Join(",", args)})");
    }

    /// <summary>A failure reaches the caller; the default stands in only where there is no answer at all.</summary>
    public static T CallNativeWithResult<T>(string className, string method, T defaultValue, params object?[] args)
    {
        var answer = Native.Call<T>(className, method, args) ?? defaultValue;
        D.Log(D.Tag.Native, $"[VelUtils] {className}.{method}({string.Join(",", args)}) = {answer}");
        return answer;
    }

    public void InitUtils(bool isLogEnabled)
    {
        if (!IsInited)
        {
            CallNative(NativeClasses.Notifications, "NotificationsInit", $$"""{"engineObject":"{{Name}}","logs":{{isLogEnabled}}}""");
            // Set after the call, so that an initialisation that throws can be tried again.
            IsInited = true;
        }
    }

    public bool AutoRotationEnabled() =>
        FalseOnFailure("AutoRotationEnabled", () => CallNativeWithResult(NativeClasses.Helper, "AutoRotationEnabled", false));

    /// <summary>
    /// Sends the state as it is now, so a later change of Marketing.IsAdsRemoved needs another
    /// call.
    /// </summary>
    public void SetAdsStatus() =>
        CallNative(NativeClasses.Helper, "SetAdsStatus", JsonConvert.SerializeObject(new { ads_removed = Marketing.IsAdsRemoved }));

    /// <summary>
    /// The property's name becomes the JSON key: true is sent as {"isEnabled":true}, so renaming it
    /// changes the message.
    /// </summary>
    public void SetNotificationsEnabled(bool enabled) =>
        CallNative(NativeClasses.Notifications, "NotificationsSetEnabled", JsonConvert.SerializeObject(new { isEnabled = enabled }));

    public int GetStoragePermissionState(int defaultValue) =>
        CallNativeWithResult(NativeClasses.Helper, "GetStoragePermissionState", defaultValue);

    public bool IsEmojiSafe() =>
        CachedInfo.Get("VEL_UTILS_ANDROID_IS_EMOJI_SAFE", () => CallNativeWithResult(NativeClasses.Helper, "IsEmojiSafe", false));

    public void ForceCrash() => CallNative(NativeClasses.Helper, "LogEngineForceCrash");

    /// <summary>
    /// Catches any exception from ask and logs its message, so the caller cannot tell a real false
    /// from a failed call.
    /// </summary>
    private static bool FalseOnFailure(string method, Func<bool> ask)
    {
        try
        {
            return ask();
        }
        catch (Exception exception)
        {
            D.LogError(D.Tag.Native, $"Error in method '{method}()' - {exception.Message}.");
            return false;
        }
    }
}
