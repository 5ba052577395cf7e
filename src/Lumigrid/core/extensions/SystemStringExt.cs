namespace Velmora.Extensions;

public static class SystemStringExt
{
    public static T? ParseJsonDotNet<T>(this string? str) => string.IsNullOrEmpty(str) ? default : str.ParseEngineJson<T>();

    public static T? ParseEngineJson<T>(this string str) => RecordJson.FromJson<T>(str);

    /// <summary>Accepts numbers and comma-separated flags too.</summary>
    public static T ParseToEnum<T>(this string enumStr)
        where T : struct, Enum => Enum.Parse<T>(enumStr);

    /// <summary>Accepts only the exact name of one member.</summary>
    public static bool TryParseToEnum<T>(this string? enumStr, out T value)
        where T : struct, Enum
    {
        value = default;
        return enumStr is not null && Enum.IsDefined(typeof(T), enumStr) && Enum.TryParse(enumStr, out value);
    }
}
