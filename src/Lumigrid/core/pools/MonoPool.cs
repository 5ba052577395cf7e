/*
 * Recycles components instead of creating them anew. GetObject takes an idle item or instantiates
 * the template under the parent, then names and activates it through PoolItems; ReturnToPool
 * deactivates the item and stores it. Items in use are not tracked, so callers must hand them
 * back.
 */
namespace Velmora.Pool;

/// <summary>Idle items under one parent; the last one returned is the first handed out.</summary>
public sealed class MonoPool<T>
    where T : Component
{
    private readonly List<T> _pool = [];
    private readonly ITemplate<T> _objectPrefab;
    private readonly Node? _parent;

    public MonoPool(ITemplate<T> template, Node? parent = null, bool cacheInChildren = false)
    {
        _objectPrefab = template ?? throw new ArgumentNullException(nameof(template));
        _parent = parent;
        if (cacheInChildren)
        {
            // Reversed because items are taken from the end: children A, B, C are stored as C, B,
            // A, and A goes out first.
            _pool.AddRange(PoolItems.Under<T>(parent).Reverse());
            _pool.ForEach(item => item.Node.SetActive(false));
        }
    }

    public T GetObject(bool isActivate = true) => GetObject(null, isActivate);

    public T GetObject(string? name, bool isActivate = true) =>
        (_pool.TakeLastItem() ?? _objectPrefab.Instantiate(_parent)).Renamed(name).Activated(isActivate);

    public void ReturnToPool(T? obj)
    {
        // An item stored twice would later be handed to two callers at once.
        if (!obj.Exists() || _pool.Contains(obj))
        {
            return;
        }

        // Deactivating the node also ends its routines.
        _pool.Add(obj);
        obj.Node.SetActive(false);
    }

    public void ReturnToPool(IEnumerable<T> objs) => objs.ToList().ForEach(ReturnToPool);
}
