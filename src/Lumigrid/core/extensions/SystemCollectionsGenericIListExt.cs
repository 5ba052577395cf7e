/*
 * Adds, picks and removes list items, answering with false or a default value where there is
 * nothing to add or take. The removing methods all go through GetValueAndRemove, which checks the
 * index.
 */
namespace Velmora.Extensions;

public static class SystemCollectionsGenericIListExt
{
    public static bool AddOnce<T>(this IList<T> list, T? obj)
    {
        if (obj is null || list.Contains(obj))
        {
            return false;
        }

        list.Add(obj);
        return true;
    }

    public static T? Random<T>(this IList<T> list, T? defaultValue = default) =>
        list.Count == 0 ? defaultValue : list[Rng.Range(0, list.Count)];

    /// <summary>
    /// Filters into a temporary list first, so the default is also returned when no item matches.
    /// </summary>
    public static T? Random<T>(this IList<T> collection, Func<T, bool> predicate, T? defaultValue = default) =>
        collection.Where(predicate).ToList().Random(defaultValue);

    public static T? GetFirstAndRemove<T>(this IList<T> collection, T? defaultValue = default) =>
        collection.GetValueAndRemove(0, defaultValue);

    /// <summary>
    /// On an empty list the index is -1, which the range check turns into the default value.
    /// </summary>
    public static T? GetLastAndRemove<T>(this IList<T> collection, T? defaultValue = default) =>
        collection.GetValueAndRemove(collection.Count - 1, defaultValue);

    public static T? GetValueAndRemove<T>(this IList<T> collection, int index, T? defaultValue = default)
    {
        if (index < 0 || index >= collection.Count)
        {
            return defaultValue;
        }

        var value = collection[index];
        collection.RemoveAt(index);
        return value;
    }
}
