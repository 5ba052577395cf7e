/*
 * Hands out native objects by key, making a missing one with the given delegate. The cache owns
 * its values: callers must not dispose them, and a later miss may dispose those handed out before.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lumigrid.Engine;

/// <summary>Keeps Skia objects that would otherwise be made each frame. When it grows large it starts afresh.</summary>
internal sealed class NativeCache<TKey, TValue>(Func<TKey, TValue> create, int capacity = 256) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, TValue> values = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!values.TryGetValue(key, out var value))
            {
                // Checked only on a miss: at the default capacity, the 257th distinct key empties
                // the cache first.
                if (values.Count == capacity)
                {
                    Dispose();
                }

                values[key] = value = create(key);
            }

            return value;
        }
    }

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value) => values.TryGetValue(key, out value);

    public void Dispose()
    {
        foreach (var value in values.Values)
        {
            value.Dispose();
        }

        values.Clear();
    }
}
