using System.Globalization;

namespace Helpers;

/// <summary>An enumeration's member names. Those of flags are paired with their values, all others with their positions.</summary>
public static class ValuesCollectionHelper<T>
    where T : struct, Enum
{
    private static readonly Dictionary<long, string> _KeysDict = typeof(T).IsDefined(typeof(FlagsAttribute), inherit: false)
        ? Enum.GetValues<T>().Distinct().ToDictionary(NumberOf, value => value.ToString())
        : Enum.GetNames<T>().Index().ToDictionary(entry => (long)entry.Index, entry => entry.Item);

    public static string ToKey(T value) => _KeysDict[NumberOf(value)];

    private static long NumberOf(T value) => Convert.ToInt64(value, CultureInfo.InvariantCulture);
}
