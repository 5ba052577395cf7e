/*
 * Covers three pools that make their items from one template: a first-in, first-out queue, a list
 * that can adopt the children of a node, and an extended list addressed by index. Item records its
 * Init and SetActive calls, so a test can see what a pool did to it and in which order. xUnit
 * builds the class anew for each test, so the app and the items are not shared.
 */
using Velmora.Pool;

namespace Lumigrid.Tests.Core;

public sealed class PoolTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Template<Item> template = new("Item", () => new Item());

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_queue_reuses_items_in_the_order_they_came_back()
    {
        var pool = new PoolManager<Item>(template);
        var (first, second) = (pool.Dequeue(), pool.Dequeue());
        pool.Enqueue(second);
        pool.ReturnAllToPool();
        Assert.Empty(pool.OutOfPool);

        // Second was handed back by hand before ReturnAllToPool returned first, so it leaves
        // first. The first "off" comes from creation, the later one from the return.
        Assert.Equal([second, first], [pool.Dequeue(), pool.Dequeue()]);
        Assert.Equal(["init", "off", "on", "off", "on"], first.Calls);
    }

    [Fact]
    public void The_list_adopts_children_in_order_and_ignores_a_second_return()
    {
        var (first, second) = (new Item(), new Item());
        var parent = Scene.Add(new Node("List", first, second));
        var pool = new MonoPool<Item>(template, parent, cacheInChildren: true);
        Assert.False(second.IsRunning);
        Assert.Same(first, pool.GetObject());

        pool.ReturnToPool([first, first]);
        Assert.Equal([first, second], [pool.GetObject(), pool.GetObject()]);
        // Both adopted children are out by now, so this third item is a new one and must land
        // under the same parent.
        Assert.Same(parent, pool.GetObject().Node.Parent);
    }

    [Fact]
    public void The_extended_list_shrinks_from_its_end_and_grows_back_in_order()
    {
        var pool = new MonoPoolExtended<Item>(template);
        var items = Enumerable.Range(0, 5).Select(index => pool.GetObject(true, index)).ToArray();

        // The argument is how many stay, not how many return: items 0 and 1 keep running, 2 to 4
        // go back.
        pool.ReturnToPool(2);
        Assert.Equal(items[..2], items.Where(item => item.IsRunning));
        Assert.Equal(items, Enumerable.Range(0, 5).Select(index => pool.GetObject(true, index)).ToArray());
    }

    private sealed class Item : Component, IActivate
    {
        public List<string> Calls { get; } = [];

        public void Init() => Calls.Add("init");

        public void SetActive(bool active) => Calls.Add(active ? "on" : "off");
    }
}
