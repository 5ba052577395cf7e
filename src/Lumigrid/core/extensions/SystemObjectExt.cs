namespace Velmora.Extensions;

public static class SystemObjectExt
{
    public static string ToEngineJson(this object? obj) => RecordJson.ToJson(obj);

    /// <summary>Despite its name, the same as <see cref="ToEngineJson"/>.</summary>
    public static string ToDotNetJson(this object? obj) => obj.ToEngineJson();

    public static T? CopyByEngineJson<T>(this T obj) => RecordJson.FromJson<T>(obj.ToEngineJson());

    /// <summary>Despite its name, the same as <see cref="CopyByEngineJson"/>.</summary>
    public static T? CopyByDotNetJson<T>(this T obj) => obj.CopyByEngineJson();

    public static string ToStringColorize(this object? obj, Color color) => $"<color=#{color.ToHex()}{color.AlphaByte:X2}>{obj}</color>";

    public static string ToStringSized(this object? str, float size) => FormattableString.Invariant($"<size={size}>{str}</size>");
}
