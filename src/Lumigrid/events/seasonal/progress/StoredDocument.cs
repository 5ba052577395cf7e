/*
 * Keeps objects as JSON text in preferences: Write replaces the whole document under a key, and
 * Read brings it back through Parse.
 */
using Newtonsoft.Json;

namespace CustomEvent;

internal static class StoredDocument
{
    /// <summary>The JSON in a preference; nothing when it is absent, null or damaged.</summary>
    public static T? Read<T>(string key)
        where T : class => Parse<T?>(Prefs.GetString(key), null);

    /// <summary>
    /// Gives the fallback both for a JSON null and for text that can't be read; only the latter is
    /// logged. Exceptions other than JsonException reach the caller.
    /// </summary>
    public static T Parse<T>(string json, T fallback)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json) ?? fallback;
        }
        catch (JsonException exception)
        {
            D.LogError("Couldn't read stored event data.", exception);
            return fallback;
        }
    }

    public static void Write(string key, object document) => Prefs.SetString(key, JsonConvert.SerializeObject(document));
}
