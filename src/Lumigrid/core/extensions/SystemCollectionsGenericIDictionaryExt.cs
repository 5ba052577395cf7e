/*
 * Writes to dictionaries without throwing on a duplicate key, and keeps lists as values that are
 * created on first use.
 */
namespace Velmora.Extensions;

public static class SystemCollectionsGenericIDictionaryExt
{
    public static void AddSafely<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    public static void AddSafelyToList<TKey, TValue>(this IDictionary<TKey, List<TValue>> dictionary, TKey key, TValue value) =>
        dictionary.GetOrAddList(key).Add(value);

    /// <summary>
    /// A key holding null gets a new list too. The list returned is the stored one, so adding to it
    /// changes the entry.
    /// </summary>
    public static List<TValue> GetOrAddList<TKey, TValue>(this IDictionary<TKey, List<TValue>> dictionary, TKey key) =>
        dictionary.TryGetValue(key, out var list) && list is not null ? list : dictionary[key] = [];

    /// <summary>
    /// A list that becomes empty stays under its key.
    /// </summary>
    public static bool RemoveSafelyFromList<TKey, TValue>(this IDictionary<TKey, List<TValue>> dictionary, TKey key, TValue value) =>
        dictionary.TryGetValue(key, out var list) && list is not null && list.Remove(value);
}
