using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Velmora.VelApp;

namespace Velmora.Analytics;

/// <summary>Hands an event to the native analytics module, with its parameters as one flat JSON object.</summary>
public sealed class VelmoraAnalytics(string eventId)
{
    private const string NoParameters = "{}";

    private StringBuilder? builder;

    public static VelmoraAnalytics Create(string eventId) => new(eventId);

    /// <summary>The consent module takes the id alone.</summary>
    public static void SendEvent(string eventId, string json, bool withConsentParams)
    {
        if (withConsentParams)
        {
            VelNativeAndroid.CallStatic(AndroidModule.Consent, "SendEventWithConsentParams", false, eventId);
        }
        else
        {
            VelNativeAndroid.CallStatic(AndroidModule.Analytics, "AnalyticsSendEvent", false, eventId, json);
        }
    }

    public static void SendEvent(string eventId, IReadOnlyDictionary<string, object?>? args) =>
        SendEvent(eventId, DictionaryToJson(args) ?? NoParameters, withConsentParams: false);

    /// <summary>Sets a property that the module attaches to the events that follow.</summary>
    public static void SetCommonParam(string key, string value) =>
        VelNativeAndroid.CallStatic(AndroidModule.Analytics, "AnalyticsSetProperty", false, key, value);

    public static string? DictionaryToJson(IReadOnlyDictionary<string, object?>? map)
    {
        if (map is not { Count: > 0 })
        {
            return null;
        }

        var json = new StringBuilder("{");
        foreach (var (key, value) in map)
        {
            json.Append(FormatValue(key, value, isComaRequired: json.Length > 1));
        }

        return json.Append('}').ToString();
    }

    // Keys and texts are escaped: a quote or a line break in a value, such as an error's message, would otherwise
    // break the object that the module reads.
    public static string FormatValue(string key, object? value, bool isComaRequired)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        var json = IsBare(value) ? text.ToLowerInvariant() : JsonConvert.ToString(text);
        return $"{(isComaRequired ? "," : "")}{JsonConvert.ToString(key)}:{json}";
    }

    public VelmoraAnalytics AddParam<T>(string key, T value)
    {
        ArgumentNullException.ThrowIfNull(key);
        var entry = FormatValue(key, value, isComaRequired: builder is not null);
        (builder ??= new StringBuilder("{")).Append(entry);
        return this;
    }

    public void Send(bool withConsentParams) =>
        SendEvent(eventId, builder is null ? NoParameters : builder + "}", withConsentParams);

    // JSON has no bare form for a character, an infinity or a NaN.
    private static bool IsBare(object? value) => value switch
    {
        null or char => false,
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        _ => value.GetType().IsPrimitive,
    };
}
