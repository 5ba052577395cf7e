namespace Lumigrid;

/// <summary>A component with a companion that it looks up once. A missing companion is looked for again each time.</summary>
public abstract class AutocachedBehaviour<T1> : Component
    where T1 : Component
{
    private T1? _cached;

    /// <summary>Look among the children too, active or not.</summary>
    public bool CacheInChildren { get; set; }

    public T1? Cached => Companion(ref _cached);

    protected T? Companion<T>(ref T? cached)
        where T : Component =>
        cached.Exists() ? cached : cached = CacheInChildren ? Node.GetInChildren<T>(includeInactive: true) : Node.Get<T>();
}

public abstract class AutocachedBehaviour<T1, T2> : AutocachedBehaviour<T1>
    where T1 : Component
    where T2 : Component
{
    private T2? _cached2;

    public T2? Cached2 => Companion(ref _cached2);
}

public abstract class AutocachedBehaviour<T1, T2, T3> : AutocachedBehaviour<T1, T2>
    where T1 : Component
    where T2 : Component
    where T3 : Component
{
    private T3? _cached3;

    public T3? Cached3 => Companion(ref _cached3);
}
