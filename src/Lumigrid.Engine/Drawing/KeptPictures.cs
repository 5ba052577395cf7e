using SkiaSharp;

namespace Lumigrid.Engine;

/// <summary>
/// Pictures painted once for later frames. One is painted only when it is asked for again, so that something that grows,
/// shrinks or changes colour does not pay for a new picture every frame; until then its caller draws it afresh.
/// </summary>
internal sealed class KeptPictures<TKey>(Func<TKey, SKImage> paint, int capacity) : IDisposable
    where TKey : notnull
{
    private readonly NativeCache<TKey, SKImage> pictures = new(paint, capacity);
    private readonly HashSet<TKey> seenOnce = [];

    public SKImage? Find(TKey key)
    {
        if (pictures.TryGet(key, out var kept))
        {
            return kept;
        }

        if (seenOnce.Count == capacity * 8)
        {
            seenOnce.Clear();
        }

        if (seenOnce.Add(key))
        {
            return null;
        }

        seenOnce.Remove(key);
        return pictures[key];
    }

    public void Dispose() => pictures.Dispose();
}
