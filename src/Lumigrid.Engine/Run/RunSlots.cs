/*
 * Keeps one run's values in an array indexed by numbers that all runs share, each reserved once
 * per RunLocal. Reads take no lock, while Fill stores under one.
 */
namespace Lumigrid.Engine;

/// <summary>One run's values of every <see cref="RunLocal{T}"/>.</summary>
internal sealed class RunSlots : IDisposable
{
    private static int reserved;

    private readonly Lock gate = new();
    private readonly Stack<IDisposable> filled = new();
    private volatile IDisposable?[] values = new IDisposable?[256];

    /// <summary>
    /// One read of the field serves both the length check and the lookup, as Fill may put a longer
    /// array in its place between them.
    /// </summary>
    public IDisposable? this[int slot] => values is var current && slot < current.Length ? current[slot] : null;

    public static int Reserve() => Interlocked.Increment(ref reserved);

    /// <summary>Stores the value unless another got there first, and answers the one that holds.</summary>
    public IDisposable Fill(int slot, IDisposable value)
    {
        lock (gate)
        {
            if (this[slot] is { } earlier)
            {
                return earlier;
            }

            var grown = values;
            // Slot 300 grows 256 entries to 301; a slot that fits keeps the array.
            Array.Resize(ref grown, Math.Max(grown.Length, slot + 1));
            grown[slot] = value;
            values = grown;
            filled.Push(value);
            return value;
        }
    }

    public void Dispose()
    {
        // The newest value goes first, and one filled during the disposal is still popped.
        while (filled.TryPop(out var value))
        {
            value.Dispose();
        }
    }
}
