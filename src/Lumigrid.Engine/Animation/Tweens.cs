using System.Buffers;

namespace Lumigrid.Engine;

/// <summary>The run's tweens. A key is a tween's target or its id; a component's tweens are not its node's.</summary>
public static class Tweens
{
    private static readonly RunLocal<List<Tween>> Live = new(() => []);

    /// <summary>Makes room for that many tweens at once; more are allowed.</summary>
    public static void Reserve(int count) => Live.Value.EnsureCapacity(count);

    public static bool IsPlaying(object key)
    {
        foreach (var tween in Live.Value)
        {
            if (IsOf(tween, key) && tween.IsPlaying)
            {
                return true;
            }
        }

        return false;
    }

    public static void Kill(object key, bool complete = false) =>
        Each(key, complete ? static tween => tween.Kill(complete: true) : static tween => tween.Kill());

    public static void Complete(object key) => Each(key, static tween => tween.Complete());

    internal static bool Any => Live.Value.Count > 0;

    /// <summary>Real seconds, at most the given, in which no tween changes anything.</summary>
    internal static double SecondsOfStillness(double most)
    {
        foreach (var tween in Live.Value)
        {
            if (tween is { IsAlive: true, IsNested: false })
            {
                var still = tween.SecondsOfStillness();
                most = Math.Min(most, tween.IsUnscaled ? still : Wait.RealSecondsUntil(still, most));
            }
        }

        return most;
    }

    internal static void Add(Tween tween)
    {
        Live.Value.Add(tween);
        tween.IsListed = true;
    }

    internal static void Update()
    {
        var (live, scaled, real) = (Live.Value, Time.Delta, Time.RealDelta);
        for (int i = 0, count = live.Count; i < count; i++)
        {
            if (live[i] is { IsAlive: true, IsNested: false } tween)
            {
                tween.Advance(scaled, real);
            }
        }

        live.RemoveAll(static tween => !(tween.IsListed = tween is { IsAlive: true, IsNested: false }));
    }

    /// <summary>Acts on the key's tweens as they were when it began, whatever the acts start or end.</summary>
    private static void Each(object key, Action<Tween> act)
    {
        // A board kills the tweens of a cell at each stroke, so the list of them is borrowed, not made.
        var (live, first) = (Live.Value, 0);
        while (first < live.Count && !IsOf(live[first], key))
        {
            first++;
        }

        if (first == live.Count)
        {
            return;
        }

        var (keyed, count) = (ArrayPool<Tween>.Shared.Rent(live.Count - first), 0);
        for (var i = first; i < live.Count; i++)
        {
            if (IsOf(live[i], key))
            {
                keyed[count++] = live[i];
            }
        }

        try
        {
            for (var i = 0; i < count; i++)
            {
                act(keyed[i]);
            }
        }
        finally
        {
            Array.Clear(keyed, 0, count);
            ArrayPool<Tween>.Shared.Return(keyed);
        }
    }

    private static bool IsOf(Tween tween, object key) =>
        tween is { IsAlive: true, IsNested: false } && (key.Equals(tween.Target) || key.Equals(tween.Id));
}
