using System.Globalization;

namespace Velmora.Extensions;

public static class SystemStringExt
{
    public static T? ParseJsonDotNet<T>(this string? str) => string.IsNullOrEmpty(str) ? default : str.ParseEngineJson<T>();

    public static T? ParseEngineJson<T>(this string str) => RecordJson.FromJson<T>(str);

    /// <summary>Accepts numbers and comma-separated flags too.</summary>
    public static T ParseToEnum<T>(this string enumStr)
        where T : struct, Enum => Enum.Parse<T>(enumStr);

    /// <summary>
    /// Reads one member by its whole name, and, when numbers are taken, by the decimal number of a member. The runtime's
    /// own parsing also takes blanks, comma-separated lists and the numbers of no member, which no outside text means.
    /// </summary>
    public static bool TryParseToEnum<T>(this string? enumStr, out T value, bool ignoreCase = false, bool takesNumber = false)
        where T : struct, Enum
    {
        var comparison = ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        if (Array.Find(Enum.GetNames<T>(), name => string.Equals(name, enumStr, comparison)) is { } named)
        {
            value = Enum.Parse<T>(named);
            return true;
        }

        if (takesNumber && long.TryParse(enumStr, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            foreach (var member in Enum.GetValues<T>())
            {
                if (Convert.ToInt64(member, CultureInfo.InvariantCulture) == number)
                {
                    value = member;
                    return true;
                }
            }
        }

        value = default;
        return false;
    }
}
