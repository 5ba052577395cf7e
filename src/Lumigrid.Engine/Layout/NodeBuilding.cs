namespace Lumigrid.Engine;

/// <summary>The words templates are written in. Each takes a node or a component and hands it back.</summary>
/// <remarks>Those that place a node make no closure, as lists place their rows with them while they scroll.</remarks>
public static class NodeBuilding
{
    /// <summary>Keeps a reference to a part in the middle of a tree.</summary>
    public static T As<T>(this T part, out T name)
        where T : ISceneObject => name = part;

    public static T Named<T>(this T part, string name)
        where T : ISceneObject => part.Edit(node => node.Name = name);

    public static T Hidden<T>(this T part)
        where T : ISceneObject => part.Edit(node => node.SetActive(false));

    /// <summary>Adds a further component to the part's node.</summary>
    public static T With<T>(this T part, Component component)
        where T : ISceneObject => part.Edit(node => node.Add(component));

    /// <summary>Appends children; absent ones are skipped.</summary>
    public static T Containing<T>(this T part, params ReadOnlySpan<Node?> children)
        where T : ISceneObject
    {
        foreach (var child in children)
        {
            child?.SetParent(NodeOf(part));
        }

        return part;
    }

    /// <summary>A set size, in or out of a group.</summary>
    public static T Sized<T>(this T part, float width, float height)
        where T : ISceneObject => part.Wide(width).High(height);

    public static T Sized<T>(this T part, float side)
        where T : ISceneObject => part.Sized(side, side);

    public static T Wide<T>(this T part, float width)
        where T : ISceneObject => part.Edit(node => (node.Width, node.Wishes) = (width, node.Wishes with { Width = width }));

    public static T High<T>(this T part, float height)
        where T : ISceneObject => part.Edit(node => (node.Height, node.Wishes) = (height, node.Wishes with { Height = height }));

    public static T AtLeast<T>(this T part, float? width = null, float? height = null)
        where T : ISceneObject => part.Edit(node => node.Wishes = node.Wishes with { MinWidth = width, MinHeight = height });

    public static T AtMost<T>(this T part, float? width = null, float? height = null)
        where T : ISceneObject => part.Edit(node => node.Wishes = node.Wishes with { MaxWidth = width, MaxHeight = height });

    /// <summary>Takes a share of the spare room in a row or column.</summary>
    public static T Grow<T>(this T part, float share = 1)
        where T : ISceneObject => part.Edit(node => node.Wishes = node.Wishes with { Grow = share });

    /// <summary>Stays out of the parent's group.</summary>
    public static T Floating<T>(this T part)
        where T : ISceneObject => part.Edit(node => node.Wishes = node.Wishes with { Floats = true });

    /// <summary>Takes the size of its content; for a group or a text that is not itself in a group.</summary>
    public static T Fitted<T>(this T part, bool width = false, bool height = true)
        where T : ISceneObject => part.With(new ContentFitter { FitWidth = width, FitHeight = height });

    /// <summary>Covers the parent, less a margin.</summary>
    public static T Fill<T>(this T part, Insets margin = default)
        where T : ISceneObject
    {
        var node = NodeOf(part);
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        return part;
    }

    /// <summary>Pins the node's own point to the same point of the parent, moved by an offset (y points up).</summary>
    public static T At<T>(this T part, Vector2 anchor, float x = 0, float y = 0)
        where T : ISceneObject
    {
        var node = NodeOf(part);
        node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
        node.AnchoredPosition = new Vector2(x, y);
        return part;
    }

    /// <summary>Spans the parent's width at its top, middle or bottom, less a margin at each side.</summary>
    public static T Across<T>(this T part, Vector2 anchor, float y = 0, float margin = 0)
        where T : ISceneObject
    {
        var node = NodeOf(part);
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (anchor.WithX(0), anchor.WithX(1), anchor.WithX(0.5f));
        (node.AnchoredPosition, node.SizeDelta) = (new Vector2(0, y), node.SizeDelta.WithX(-2 * margin));
        return part;
    }

    /// <summary>Sets anything else on the part's node.</summary>
    public static T Edit<T>(this T part, Action<Node> change)
        where T : ISceneObject
    {
        change(NodeOf(part));
        return part;
    }

    private static Node NodeOf(ISceneObject part) => part as Node ?? ((Component)part).Node;
}
