/*
 * Asks the native Config module for one value at a time and converts its text answer. Initialize
 * must come first, since without its JSON provider GetConfigValue answers only defaults. The
 * module's update message arrives through VelDispatcherAndroid, sets the loaded flag and sends
 * ConfigUpdated to the main thread.
 */
using Velmora.Json;
using Velmora.VelApp;

namespace Velmora.Config;

/// <summary>Modules before 3.16 are asked for each value.</summary>
public class ConfigControllerAndroid : Component, IConfigController
{
    private IJsonProvider? jsonProvider;
    private bool isConfigUpdated;

    public event Action? ConfigUpdated;

    public bool IsInitialized { get; private set; }

    public void Initialize(IJsonProvider jsonProvider, bool isLogs)
    {
        if (IsInitialized)
        {
            return;
        }

        this.jsonProvider = jsonProvider;
        // Registered before ConfigInit, so that an update sent during the module's start is not
        // missed.
        VelDispatcherAndroid.RegisterListener(OnNativeMessage);
        var text = VelDispatcherAndroid.IsAtLeast("3.12")
            ? NativeTexts.Logs(VelConfig.IsLog)
            : NativeTexts.ObjectAndLogs(Name, VelConfig.IsLog);
        VelNativeAndroid.CallStatic(AndroidModule.Config, "ConfigInit", VelConfig.IsLog, text);
        IsInitialized = true;
    }

    public T GetConfigValue<T>(string configParamName, T defaultValue)
    {
        // The names are the game's own, none with a quote or a backslash, so each goes into the request as it stands.
        var request = $$"""{"param":"{{configParamName}}"}""";
        var answer = VelNativeAndroid.CallStatic<string>(AndroidModule.Config, "ConfigGetParam", VelConfig.IsLog, request);
        // An empty answer counts as no value, so a remote text that is empty reads as the default.
        if (string.IsNullOrEmpty(answer) || jsonProvider is null)
        {
            return defaultValue;
        }

        try
        {
            // For an int, "12" gives 12, while "abc" throws and ends in the default.
            return (typeof(T).IsSimpleType() ? answer.ConvertValue<T>() : jsonProvider.FromJson<T>(answer)) ?? defaultValue;
        }
        catch (Exception exception)
        {
            Log.Error($"Can't cast value: {answer} to type: {typeof(T).FullName}. Log: {exception.StackTrace}");
            return defaultValue;
        }
    }

    /// <summary>
    /// Stays true from the first update message on.
    /// </summary>
    public virtual bool IsConfigLoaded() => isConfigUpdated;

    public virtual string? GetParamDictionaryJson() => null;

    /// <summary>
    /// The flag goes out as True or False, as the modules expect.
    /// </summary>
    public void ConfigSetIsOldUser(bool isOldUser) =>
        VelNativeAndroid.CallStatic(AndroidModule.Config, "ConfigSetOldUser", VelConfig.IsLog, $$"""{"isOldUser":{{isOldUser}}}""");

    private void OnNativeMessage(string message, string data)
    {
        if (message != "VConfigUpdated")
        {
            return;
        }

        isConfigUpdated = true;
        if (ConfigUpdated is { } listeners)
        {
            // The listeners are those subscribed when the message arrived; one added before the
            // queue is drained is not called for it.
            MainThreadDispatcher.EnqueueStatic(listeners);
        }
    }
}
