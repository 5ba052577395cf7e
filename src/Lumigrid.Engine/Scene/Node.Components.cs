namespace Lumigrid.Engine;

public sealed partial class Node
{
    // Replaced, never changed, so that a hook may add or remove components while they are being walked.
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Attaches the component. On an active node its creation and enable hooks run before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        SetComponents([.. components, component]);
        component.Refresh();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component the node is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public IEnumerable<T> GetAll<T>() => components.OfType<T>();

    /// <summary>The first on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first on this node or under it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) =>
        Tree(includeInactive).SelectMany(node => node.GetAll<T>());

    /// <summary>The first node of that name, this one or under it, active or not.</summary>
    public Node? Find(string name) => Tree(includeInactive: true).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and those under it, depth first.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].ActiveSelf)
                {
                    pending.Push(node.children[i]);
                }
            }
        }
    }

    /// <summary>Copies this tree under a parent. See <see cref="TreeCloner"/> for what a copy takes over.</summary>
    public Node Clone(Node? parent)
    {
        var copy = TreeCloner.Clone(this);
        copy.SetParent(parent);
        return copy;
    }

    internal T? GetRunning<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && component.Enabled && component.IsAlive)
            {
                return match;
            }
        }

        return null;
    }

    internal void Detach(Component component) => SetComponents(Array.FindAll(components, other => other != component));
}
