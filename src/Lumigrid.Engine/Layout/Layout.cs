namespace Lumigrid.Engine;

/// <summary>Runs the groups and fitters of what has changed: widths first, since a text's height follows from its width.</summary>
public static class Layout
{
    // Hooks and layouts that keep resizing each other carry on next frame instead of hanging this one.
    private const int MostRounds = 16;

    private static readonly RunLocal<Queue<Node>> Dirty = new(() => new Queue<Node>());
    private static readonly RunLocal<Queue<Node>> Resized = new(() => new Queue<Node>());

    /// <summary>Brings every rectangle up to date now. The engine does so each frame.</summary>
    public static void Flush()
    {
        var (dirty, resized) = (Dirty.Value, Resized.Value);
        for (var round = 0; round < MostRounds && dirty.Count + resized.Count > 0; round++)
        {
            for (var count = dirty.Count; count > 0 && dirty.TryDequeue(out var node); count--)
            {
                Log.Guard(node, Rebuild);
                node.IsQueuedForLayout = false;
            }

            for (var count = dirty.Count == 0 ? resized.Count : 0; count > 0 && resized.TryDequeue(out var node); count--)
            {
                node.IsQueuedForRectHook = false;
                NotifyResized(node);
            }
        }
    }

    /// <summary>Lays out the node now, with the groups it belongs to, even outside the scene.</summary>
    public static void Rebuild(Node node)
    {
        var top = node.LayoutRoot();
        Arrange(top, Axis.Horizontal);
        Arrange(top, Axis.Vertical);
    }

    /// <summary>The room a node asks for: its wishes, else its content, else the size it has.</summary>
    public static Measure Measure(Node node, Axis axis)
    {
        var wishes = node.Wishes;
        if (wishes.Set(axis) is { } set)
        {
            return new Measure(wishes.Min(axis) ?? set, set);
        }

        var own = wishes.Grow > 0 ? 0 : node.Size.Along(axis);
        var content = node.GetRunning<ILayoutSource>()?.Measure(axis) ?? new Measure(own, own);
        var preferred = Math.Min(Math.Max(content.Preferred, wishes.Min(axis) ?? 0), wishes.Max(axis));
        return new Measure(Math.Min(wishes.Min(axis) ?? content.Min, preferred), preferred);
    }

    internal static void QueueRebuild(Node node)
    {
        node.IsQueuedForLayout = true;
        Dirty.Value.Enqueue(node);
    }

    internal static void QueueRectHook(Node node)
    {
        node.IsQueuedForRectHook = true;
        Resized.Value.Enqueue(node);
    }

    private static void NotifyResized(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component.IsRunning)
            {
                component.NotifyRectChanged();
            }
        }
    }

    private static void Arrange(Node node, Axis axis)
    {
        // A node's own size is settled before its children are placed within it.
        foreach (var component in node.Components)
        {
            if (component is ILayoutController fitter and not LayoutGroup && component.Enabled)
            {
                fitter.Arrange(axis);
            }
        }

        if (node.GetRunning<LayoutGroup>() is not { } group)
        {
            return;
        }

        group.Arrange(axis);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true, Wishes.Floats: false } child)
            {
                Arrange(child, axis);
            }
        }
    }
}
