namespace Lumigrid.Engine;

/// <summary>The run's tweens. A key is a tween's target or its id; a component's tweens are not its node's.</summary>
public static class Tweens
{
    private static readonly RunLocal<List<Tween>> Live = new(() => []);

    /// <summary>Makes room for that many tweens at once; more are allowed.</summary>
    public static void Reserve(int count) => Live.Value.EnsureCapacity(count);

    public static bool IsPlaying(object key) => Has(key) && Of(key).Exists(tween => tween.IsPlaying);

    public static void Kill(object key, bool complete = false)
    {
        if (Has(key))
        {
            Of(key).ForEach(tween => tween.Kill(complete));
        }
    }

    public static void Complete(object key)
    {
        if (Has(key))
        {
            Of(key).ForEach(tween => tween.Complete());
        }
    }

    internal static bool Any => Live.Value.Count > 0;

    internal static void Add(Tween tween) => Live.Value.Add(tween);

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

        live.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    private static List<Tween> Of(object key) => Live.Value.FindAll(tween => IsOf(tween, key));

    // Asked first and without a lambda, so that a key with no tweens, the usual case, costs no allocation.
    private static bool Has(object key)
    {
        var live = Live.Value;
        for (var i = 0; i < live.Count; i++)
        {
            if (IsOf(live[i], key))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsOf(Tween tween, object key) =>
        tween is { IsAlive: true, IsNested: false } && (key.Equals(tween.Target) || key.Equals(tween.Id));
}
