namespace Helpers;

/// <summary>
/// An enumeration's member names, in the order of their values. Those of flags are paired with their own values, all
/// others with their positions, which are the values only when the members are numbered from 0 without gaps.
/// </summary>
public static class ValuesCollectionHelper<T>
    where T : struct, Enum
{
    internal static readonly IReadOnlyList<string> _Keys = Array.AsReadOnly(Enum.GetNames<T>());
    internal static readonly int _Count = _Keys.Count;
    internal static readonly IReadOnlyDictionary<string, T> _ValuesDict = PairNames();

    // A name of two that share a value is reached by the first, as the names stand in value order.
    internal static readonly IReadOnlyDictionary<T, string> _KeysDict = _Keys
        .DistinctBy(name => _ValuesDict[name])
        .ToDictionary(name => _ValuesDict[name]);

    /// <summary>The name paired with the value; a value that is paired with none is refused.</summary>
    public static string ToKey(T value) => _KeysDict[value];

    private static Dictionary<string, T> PairNames()
    {
        var isFlags = typeof(T).IsDefined(typeof(FlagsAttribute), inherit: false);
        var values = Enum.GetValues<T>();
        return _Keys.Index().ToDictionary(
            entry => entry.Item,
            entry => isFlags ? values[entry.Index] : (T)Enum.ToObject(typeof(T), entry.Index));
    }
}
