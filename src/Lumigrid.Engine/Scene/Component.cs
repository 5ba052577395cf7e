using System.Diagnostics.CodeAnalysis;

namespace Lumigrid.Engine;

/// <summary>A behaviour or a look attached to a <see cref="Engine.Node"/>. An exception in a hook is logged and ends only that call.</summary>
public abstract partial class Component : ISceneObject
{
    private Node? node;

    /// <summary>The node this is attached to. A component that was added to none gets one of its own.</summary>
    public Node Node
    {
        get
        {
            if (node is null)
            {
                new Node(GetType().Name).Add(this);
            }

            return node!;
        }
    }

    public string Name => Node.Name;

    /// <summary>False once destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lets a template list components where it lists nodes.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Removes this component, not its node, at the end of the frame.</summary>
    public void DestroyComponent() => Scene.Doom(this);

    /// <summary>Runs once, inside the call that first makes the node active in the scene.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first update and after the first layout, so whoever made the node configures it first.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Runs each frame after routines and tweens.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>Runs during the layout after the node's size has changed, and at its first layout.</summary>
    protected virtual void OnRectChanged()
    {
    }

    protected virtual void OnFocus(bool hasFocus)
    {
    }

    protected virtual void OnPause(bool isPaused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Reports a changed look without giving an unattached component a node.</summary>
    protected void Redraw() => node?.Redraw();

    /// <summary>Stores a value that affects the look.</summary>
    protected void Restyle<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            Redraw();
        }
    }

    /// <summary>Reports a changed wish for space.</summary>
    protected void Relayout() => node?.MarkLayoutDirty();
}
