/*
 * Turns the table of statistics into the file's text and back. Serialize writes the entries in
 * table order; Deserialize splits on the spaced separators first and unescapes each piece only
 * afterwards, so that an escaped separator inside a key or value does not split it. Both
 * directions must agree on the type names, or GetTypeValue logs an error and the value is lost.
 */
using System.Globalization;

namespace Dovrel;

// The text is "key : value : type ; key : value : type", with a backslash before each separator inside a key or value.
public static partial class PlayerPrefs
{
    private const string EntrySeparator = " ; ";
    private const string PieceSeparator = " : ";
    private const string StatisticType = "ls";

    private static string Serialize(OrderedDictionary<string, object?> table) =>
        string.Join(EntrySeparator, table.Select(SerializeEntry));

    /// <summary>
    /// The invariant culture keeps a number such as 12.5 readable under another locale; a null
    /// value is written as an empty System.String.
    /// </summary>
    private static string SerializeEntry(KeyValuePair<string, object?> entry) => string.Join(
        PieceSeparator,
        EscapeNonSeperators(entry.Key),
        EscapeNonSeperators(Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? ""),
        entry.Value is GameData.LevelStatistic ? StatisticType : (entry.Value?.GetType() ?? typeof(string)).FullName);

    private static OrderedDictionary<string, object?> Deserialize(string text)
    {
        OrderedDictionary<string, object?> table = [];
        foreach (var entry in text.Split(EntrySeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var pieces = entry.Split(PieceSeparator);
            if (pieces.Length != 3)
            {
                D.LogWarning(D.Tag.Tools, $"PlayerPrefs::Deserialize() parameterContent has {pieces.Length} elements");
            }

            // An entry of fewer than three pieces is dropped; of a longer one the first three are
            // used.
            if (pieces is [var key, var value, var type, ..])
            {
                table[DeEscapeNonSeperators(key)] = GetTypeValue(type, DeEscapeNonSeperators(value));
            }
        }

        return table;
    }

    private static object? GetTypeValue(string type, string text)
    {
        switch (type)
        {
            case StatisticType:
                return GameData.LevelStatistic.Parse(text);
            case "System.String":
                return text;
            case "System.Int32":
                return ParseOrSkip<int>(text);
            case "System.Boolean":
                return ParseOrSkip<bool>(text);
            case "System.Single":
                return ParseOrSkip<float>(text);
            case "System.Int64":
                return ParseOrSkip<long>(text);
            default:
                D.LogError(D.Tag.Tools, "Unsupported type: " + type);
                return null;
        }
    }

    /// <summary>
    /// Null leaves the key in the table, and GetStat then reads it as zero attempts.
    /// </summary>
    private static object? ParseOrSkip<T>(string text)
        where T : IParsable<T>
    {
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        D.LogWarning(D.Tag.Tools, $"PlayerPrefs::Deserialize() \"{text}\" is not a {typeof(T)}");
        return null;
    }

    /// <summary>
    /// Backslashes are doubled first, or those added before the separators would be doubled too.
    /// </summary>
    private static string EscapeNonSeperators(string text) => text.Replace(@"\", @"\\").Replace(";", @"\;").Replace(":", @"\:");

    /// <summary>
    /// Backslashes come last here: a\;b is stored as a\\\;b, which turns into a\\;b and then into
    /// a\;b again.
    /// </summary>
    private static string DeEscapeNonSeperators(string text) => text.Replace(@"\;", ";").Replace(@"\:", ":").Replace(@"\\", @"\");
}
