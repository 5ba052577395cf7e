namespace Lumigrid.Engine;

/// <summary>
/// A named rectangle in the scene tree, holding components. A new node is outside the scene and dormant, so a template
/// can build and wire a whole tree before any hook runs; it wakes when it gets a parent in the scene or is added to it.
/// </summary>
public sealed partial class Node : ISceneObject
{
    // Lists for the nodes that a switch wakes or puts to sleep; a hook may flip another switch while one is in use.
    private static readonly RunLocal<Stack<List<Node>>> SpareLists = new(() => []);

    private readonly List<Node> children = [];
    private App? app;
    private bool isRoot;
    private bool isBeingDestroyed;

    /// <summary>Absent children are skipped, so that a template can leave one out with a condition.</summary>
    public Node(string name, params ReadOnlySpan<Node?> children)
    {
        Name = name;
        this.Containing(children);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>In drawing order: later children cover earlier ones.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>False once destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, with its own switch and all its ancestors' on.</summary>
    public bool IsActive { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.MarkLayoutDirty();
            }
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Parent?.MarkLayoutDirty();
            RefreshActivity();
        }
    }

    /// <summary>Moves the node under a parent, or to the top of the scene when there is none.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="inPlace">Keep the place and size on screen instead of the local values.</param>
    public void SetParent(Node? parent, bool inPlace = false)
    {
        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"\"{Name}\" cannot be put inside itself.");
        }

        var (world, size) = (inPlace ? LocalToWorld : default, Size);
        Unlink();
        (Parent, isRoot) = (parent, parent is null);
        (parent?.children ?? Scene.RootList).Add(this);
        RefreshSize();
        if (inPlace)
        {
            Size = size;
            PlaceAt(world);
        }

        parent?.MarkLayoutDirty();
        RefreshActivity();
        Redraw();
    }

    /// <summary>Whether this is the other node or lies somewhere under it.</summary>
    public bool IsWithin(Node other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Destroys the node and all under it at the end of the frame, or of the frame in which the delay ends.</summary>
    public void Destroy(double afterSeconds = 0) => Scene.Doom(this, afterSeconds);

    public void DestroyNow()
    {
        if (isBeingDestroyed)
        {
            return;
        }

        isBeingDestroyed = true;
        Array.ForEach(components, static component => component.End());
        Array.ForEach([.. children], static child => child.DestroyNow());
        Unlink();
        (IsAlive, IsActive) = (false, false);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>The cache that draws this node and what lies under it, while one is enabled here.</summary>
    internal DrawingCache? Cache { get; set; }

    /// <summary>
    /// It changes only by turning about its pivot, or in ways that stay where it is, so a change redraws only the circle
    /// it turns in and not the whole display.
    /// </summary>
    public bool TurnsInPlace { get; set; }

    internal void Redraw()
    {
        if (IsActive && app is not null)
        {
            app.Changed(TurnsInPlace ? TurningCircle() : null);
            for (var node = this; node is not null; node = node.Parent)
            {
                node.Cache?.Spoil();
            }
        }
    }

    // The upright box round every place the node may turn to, with a pixel more for smoothed edges.
    private Rect TurningCircle()
    {
        var rect = Rect;
        var reach = Vector2.Max(Vector2.Abs(rect.Min), Vector2.Abs(rect.Max)) * Vector2.Abs(WorldScale);
        var radius = reach.Length() + 1;
        return new Rect(ToWorld(Vector2.Zero) - new Vector2(radius), new Vector2(2 * radius));
    }

    private void Unlink()
    {
        Redraw();
        (isRoot ? Scene.RootList : Parent?.children)?.Remove(this);
        Parent?.MarkLayoutDirty();
        (Parent, isRoot) = (null, false);
    }

    private void RefreshActivity()
    {
        // Switches and canvas sizes are settled before the first hook runs, so that hooks see a consistent tree.
        Redraw();
        if (!IsActivityStale)
        {
            return;
        }

        var changed = SpareLists.Value.TryPop(out var spare) ? spare : [];
        CollectActivityChanges(changed);
        Redraw();
        changed.ForEach(static node => node.Get<Canvas>()?.Fit());
        foreach (var node in changed)
        {
            Array.ForEach(node.components, static component => component.Refresh());
        }

        changed.Clear();
        SpareLists.Value.Push(changed);
    }

    private bool IsActivityStale => IsActive != (IsAlive && ActiveSelf && (Parent?.IsActive ?? isRoot));

    private void CollectActivityChanges(List<Node> changed)
    {
        if (!IsActivityStale)
        {
            return;
        }

        IsActive = !IsActive;
        app ??= App.Current;
        changed.Add(this);
        foreach (var child in children)
        {
            child.CollectActivityChanges(changed);
        }
    }
}
