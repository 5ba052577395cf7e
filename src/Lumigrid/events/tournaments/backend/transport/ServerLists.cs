using Velmora.Json;

namespace Velmora.BackendModule;

/// <summary>
/// Holds what the store keeps to its room in the preferences file. The store is one preference there, and the game
/// reads that file back only up to <see cref="SafeFile.LargestRead"/>: past it the whole file, coins and all, is kept
/// aside at the next start, and so is its copy once a second save has gone past it too. A single answer can hold far
/// more, once its items are written out with all their fields and escaped twice.
/// </summary>
public static class ServerLists
{
    /// <summary>
    /// What each list that the servers fill may take of the file: the six of them (the tournaments, the two sets of
    /// leaderboards, the trophies won in a result, the trophies and the achievements) take at most three eighths.
    /// </summary>
    public const int MostStoredSize = SafeFile.LargestRead / 16;

    /// <summary>What the results that wait may take: half.</summary>
    public const int MostResultsSize = SafeFile.LargestRead / 2;

    /// <summary>
    /// What each entry of the store may take beside its lists, or at all when it holds none: far more than any real name,
    /// status, token or id. The thirteen entries take about a fortieth of the file in all, which leaves a tenth for the rest of the game's
    /// preferences.
    /// </summary>
    public const int MostFieldsSize = SafeFile.LargestRead / 512;

    /// <summary>
    /// The bytes that a JSON text takes in the preferences file: a quote or a backslash is escaped in the store's document
    /// and again in the file, anything else is its UTF-8 length.
    /// </summary>
    public static long StoredSize(string json)
    {
        var size = 0L;
        foreach (var letter in json)
        {
            size += letter switch
            {
                '"' or '\\' => 4,
                < '\u0080' => 1,
                < '\u0800' => 2,
                _ when char.IsSurrogate(letter) => 2,
                _ => 3,
            };
        }

        return size;
    }

    /// <summary>The first items, as many as fit <paramref name="most"/> bytes of the file.</summary>
    public static List<T> Bounded<T>(this IEnumerable<T> items, IJsonProvider json, long most = MostStoredSize)
    {
        if (items is IReadOnlyCollection<T> whole && Fits(whole, json, most))
        {
            return [.. whole];
        }

        var (kept, size) = (new List<T>(), 0L);
        foreach (var item in items)
        {
            size += StoredSize(json.ToJson(item)) + 1;
            if (size > most)
            {
                break;
            }

            kept.Add(item);
        }

        return kept;
    }

    /// <summary>
    /// The items, in their order, as many as fit <paramref name="most"/> bytes of the file: when they do not all fit,
    /// those of least <paramref name="worth"/> go first, and of equal worth the earlier, which came first.
    /// </summary>
    public static List<T> Bounded<T, TWorth>(
        this IReadOnlyList<T> items, IJsonProvider json, Func<T, TWorth> worth, long most = MostStoredSize)
    {
        if (Fits(items, json, most))
        {
            return [.. items];
        }

        var sizes = items.Select(item => StoredSize(json.ToJson(item)) + 1).ToList();
        var keep = new bool[items.Count];
        var size = 0L;
        foreach (var index in Enumerable.Range(0, items.Count).OrderByDescending(index => worth(items[index])).ThenByDescending(index => index))
        {
            if (size + sizes[index] <= most)
            {
                size += sizes[index];
                keep[index] = true;
            }
        }

        return [.. items.Where((_, index) => keep[index])];
    }

    // The list written whole is its items' measures, one separator each, and one bracket more: one writing of it tells
    // whether they all fit, where measuring each item alone costs a writing apiece at every change of a long list.
    private static bool Fits<T>(IReadOnlyCollection<T> items, IJsonProvider json, long most) =>
        items.Count == 0 || StoredSize(json.ToJson(items)) - 1 <= most;
}
