namespace Velmora.Pool;

/// <summary>Hands idle items out in the order they came back. New ones start at the top of the scene.</summary>
public sealed class PoolManager<T>(ITemplate<T> template)
    where T : Component
{
    private readonly Queue<T> _pool = new();

    /// <summary>In the order they were handed out.</summary>
    public List<T> OutOfPool { get; } = [];

    public T Dequeue()
    {
        if (_pool.Count == 0)
        {
            var created = template.Instantiate();
            (created as IActivate)?.Init();
            Enqueue(created);
        }

        var item = _pool.Dequeue();
        OutOfPool.Add(item);
        SetItemActive(item, true);
        return item;
    }

    /// <param name="item">The item that comes back.</param>
    /// <param name="outOfPoolIdx">Its place in <see cref="OutOfPool"/>, or -1 to have it looked up.</param>
    /// <param name="isClearing">The caller empties <see cref="OutOfPool"/> itself.</param>
    public void Enqueue(T item, int outOfPoolIdx = -1, bool isClearing = false)
    {
        (item as IFinalize)?.DoFinalize();
        SetItemActive(item, false);
        _pool.Enqueue(item);
        if (!isClearing && (outOfPoolIdx == -1 ? OutOfPool.IndexOf(item) : outOfPoolIdx) is >= 0 and var index)
        {
            OutOfPool.RemoveAt(index);
        }
    }

    public void ReturnAllToPool()
    {
        OutOfPool.ForEach(item => Enqueue(item, isClearing: true));
        OutOfPool.Clear();
    }

    public void SetItemActive(T item, bool active)
    {
        if (item is IActivate own)
        {
            own.SetActive(active);
        }
        else
        {
            item.Node.SetActive(active);
        }
    }
}
