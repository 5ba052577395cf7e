namespace Velmora.Extensions;

public static class SystemCollectionsGenericListExt
{
    public static IEnumerable<List<T>> SplitList<T>(this List<T> list, int partSize) => list.Chunk(partSize).Select(part => part.ToList());

    /// <summary>Adds the item only when every element already there satisfies the predicate.</summary>
    public static bool AddOnce<T>(this List<T> list, T? obj, Predicate<T> predicate)
    {
        if (obj is null || !list.TrueForAll(predicate))
        {
            return false;
        }

        list.Add(obj);
        return true;
    }
}
