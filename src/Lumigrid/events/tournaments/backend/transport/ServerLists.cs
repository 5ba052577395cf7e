using Velmora.Json;

namespace Velmora.BackendModule;

/// <summary>
/// Holds the lists that the servers hand over, gathered page by page or kept in the store, to sizes that no real server
/// comes near. The store is one preference that every start reads whole, so a list of a million entries would weigh on
/// every start for good.
/// </summary>
public static class ServerLists
{
    /// <summary>Characters of JSON in one list: two thousand real trophies take half of it.</summary>
    public const int MostLength = 1 << 20;

    /// <summary>The first items, as many as fit both the count and <see cref="MostLength"/> of JSON.</summary>
    public static List<T> Bounded<T>(this IEnumerable<T> items, int most, IJsonProvider json)
    {
        var (kept, length) = (new List<T>(), 0L);
        foreach (var item in items.Take(most))
        {
            length += json.ToJson(item).Length + 1;
            if (length > MostLength)
            {
                break;
            }

            kept.Add(item);
        }

        return kept;
    }
}
