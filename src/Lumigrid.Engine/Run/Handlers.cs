namespace Lumigrid.Engine;

/// <summary>
/// Adds to and removes from the handlers of an event that keeps them in a field of its own, such as a run's, safely from
/// any thread: the list is replaced whole, and replaced again from the new one when another thread changed it meanwhile.
/// </summary>
public static class Handlers
{
    public static void Add<T>(ref T? handlers, T? handler)
        where T : Delegate => Replace(ref handlers, handler, adding: true);

    public static void Remove<T>(ref T? handlers, T? handler)
        where T : Delegate => Replace(ref handlers, handler, adding: false);

    private static void Replace<T>(ref T? handlers, T? handler, bool adding)
        where T : Delegate
    {
        var now = Volatile.Read(ref handlers);
        T? seen;
        do
        {
            seen = now;
            var next = (T?)(adding ? Delegate.Combine(seen, handler) : Delegate.Remove(seen, handler));
            now = Interlocked.CompareExchange(ref handlers, next, seen);
        }
        while (!ReferenceEquals(now, seen));
    }
}
