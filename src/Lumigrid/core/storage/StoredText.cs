using System.Globalization;
using System.Security.Cryptography;
using Velmora.Json;

namespace Velmora.DataManagement;

/// <summary>The text form of a stored value: invariant text for primitives and strings, JSON for everything else.</summary>
internal static class StoredText
{
    public static string Write<T>(T value, IJsonProvider json) => value switch
    {
        _ when !IsSimple<T>() => json.ToJson(value),
        float single => single.ToString("G7", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>A stored "null" reads as null, as the JSON reader gives it.</summary>
    public static T Read<T>(string text, IJsonProvider json) => IsSimple<T>()
        ? (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture)
        : json.FromJson<T>(text)!;

    /// <summary>
    /// Reads what <paramref name="read"/> finds under <paramref name="key"/>, or the default when it does not read. A stored
    /// value is outside data once the file has been damaged or edited, and letting the failure through would close for
    /// good whatever reads it at its start (the block game, the theme, the start itself), so it is logged instead.
    /// </summary>
    public static T ReadOrDefault<T>(string key, T defaultValue, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException
            or Newtonsoft.Json.JsonException or System.Text.Json.JsonException or CryptographicException)
        {
            Log.Warning($"[Prefs] The stored value of \"{key}\" could not be read ({exception.GetType().Name}); the default is used.");
            return defaultValue;
        }
    }

    private static bool IsSimple<T>() => typeof(T).IsPrimitive || typeof(T) == typeof(string);
}
