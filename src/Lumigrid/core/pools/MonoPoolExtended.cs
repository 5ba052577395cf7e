namespace Velmora.Pool;

/// <summary>A pool that also lists the items in use, so that a list view can grow and shrink by count.</summary>
public sealed class MonoPoolExtended<T>
    where T : Component
{
    private readonly List<T> _pool = [];
    private readonly List<T> _active = [];
    private readonly Node? _parent;

    public MonoPoolExtended(ITemplate<T> template, Node? parent = null, bool cacheInChildren = false, bool dontDisable = false)
    {
        ObjectPrefab = template ?? throw new ArgumentNullException(nameof(template));
        _parent = parent;
        foreach (var item in cacheInChildren ? PoolItems.Under<T>(parent) : [])
        {
            var staysActive = dontDisable && item.Node.ActiveSelf;
            (staysActive ? _active : _pool).Add(item);
            item.Node.SetActive(staysActive);
        }
    }

    public IReadOnlyList<T> Active => _active;
    public ITemplate<T> ObjectPrefab { get; }

    public T GetObject(bool isActivate = true) => GetObject(null, isActivate);

    /// <summary>Only a newly made item takes the name.</summary>
    public T GetObject(string? name, bool isActivate = true)
    {
        var item = (_pool.TakeLastItem() ?? ObjectPrefab.Instantiate(_parent).Renamed(name)).Activated(isActivate);
        _active.Add(item);
        return item;
    }

    /// <summary>The item in use at that place, or one more.</summary>
    public T GetObject(bool isActive, int index) => index < _active.Count ? _active[index] : GetObject(isActive);

    public void ReturnToPool(T obj)
    {
        _pool.Add(obj);
        obj.Node.SetActive(false);
        _active.Remove(obj);
    }

    /// <summary>Returns all but the first few items in use.</summary>
    public void ReturnToPool(int restCount) => ReturnToPool(_active.Skip(restCount).Reverse());

    public void ReturnToPool(IEnumerable<T> objs) => objs.ToList().ForEach(ReturnToPool);
}
