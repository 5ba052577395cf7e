/*
 * Answers values from a JSON object that the native module pushes. VConfigReceived replaces that
 * object, and VConfigUpdated only raises the event, so listeners see new values if the data came
 * first. Both are handled on the thread that delivers the message, and LumigridConfigController
 * moves its own handling to the main thread.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velmora.Json;
using Velmora.VelApp;

namespace Velmora.Config;

/// <summary>Modules from 3.16 push the whole configuration, which is answered from memory.</summary>
public sealed class ConfigControllerAndroid_v3_16 : IConfigController
{
    /// <summary>
    /// Replaced whole and not edited, so a reader on another thread sees either the old object or
    /// the new one.
    /// </summary>
    private volatile JObject? config;

    public event Action? ConfigUpdated;

    /// <summary>
    /// The member names are the message names themselves, compared through nameof, so they must
    /// match what the module sends.
    /// </summary>
    private enum Callback
    {
        VConfigUpdated,
        VConfigReceived,
    }

    public bool IsInitialized { get; private set; }

    public void Initialize(IJsonProvider jsonProvider, bool isLogs)
    {
        if (!IsInitialized)
        {
            VelDispatcherAndroid.RegisterListener(OnNativeMessage);
            VelNativeAndroid.CallStatic(AndroidModule.Config, "ConfigInit", VelConfig.IsLog);
            IsInitialized = true;
        }
    }

    public T GetConfigValue<T>(string configParamName, T defaultValue)
    {
        try
        {
            // A missing name, or no configuration yet, gives the default. The number 5 reads as an
            // int or as the text "5", while an object asked for as an int gives the default.
            return config?[configParamName] switch
            {
                T token => token,

                // A text set to null is answered as null; a number cannot be, and fails into its default.
                JValue scalar => (T)Convert.ChangeType(scalar.Value, typeof(T), CultureInfo.InvariantCulture)!,
                _ => defaultValue,
            };
        }
        catch (Exception exception) when (exception is InvalidCastException or FormatException or OverflowException)
        {
            return defaultValue;
        }
    }

    private void OnNativeMessage(string message, string data)
    {
        if (message == nameof(Callback.VConfigReceived))
        {
            config = Parse(data);
        }
        else if (message == nameof(Callback.VConfigUpdated))
        {
            ConfigUpdated?.Invoke();
        }
    }

    private JObject? Parse(string data)
    {
        try
        {
            // The document is parsed twice, as its "config" member is itself JSON in a text:
            // {"config":"{\"speed\":5}"} leaves speed = 5. Empty data, or a text holding something
            // other than an object, clears the configuration; an outer null keeps the current one.
            return string.IsNullOrEmpty(data) ? null
                : StrictJson.Read<Config>(data) is { } received
                    ? StrictJson.Read<JToken>(received.config ?? "") as JObject
                    : config;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public sealed class Config
    {
        public string? config;
    }
}
