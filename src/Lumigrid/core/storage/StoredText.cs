using System.Globalization;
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

    public static T Read<T>(string text, T defaultValue, IJsonProvider json) => IsSimple<T>()
        ? (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture)
        : json.FromJson<T>(text) ?? defaultValue;

    private static bool IsSimple<T>() => typeof(T).IsPrimitive || typeof(T) == typeof(string);
}
