/*
 * Searches the canvas layers from last to first, and each layer's tree from the last child to the
 * first, children before their parent. The point is carried down into each node's own space on the
 * way. Top stops at the first hit, while All gathers every hit by the same walk.
 */
namespace Lumigrid.Engine;

/// <summary>Finds what is under a point of the display.</summary>
public static class Raycast
{
    private static readonly RunLocal<List<Canvas>> Layers = new(() => []);

    public static Node? Top(Vector2 point) => Search(point, null);

    /// <summary>Every node that would catch the pointer there, topmost first.</summary>
    public static List<Node> All(Vector2 point)
    {
        List<Node> hits = [];
        Search(point, hits);
        return hits;
    }

    // With a list to fill, the search goes on past each hit.
    private static Node? Search(Vector2 point, List<Node>? hits)
    {
        var layers = Layers.Value;
        Canvas.CollectLayers(layers);
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var (node, parent) = (layers[i].Node, layers[i].Node.Parent);
            // The walk starts at the layer's node and sees nothing above it, so the groups further
            // up are asked here.
            if (layers[i].Root.Raycasts && CanvasGroup.AllAbove(parent, static group => group.CatchesPointer)
                && Search(node, point, parent?.ToLocal(point) ?? point, hits) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static Node? Search(Node node, Vector2 point, Vector2 inParent, List<Node>? hits)
    {
        // A transform without an inverse, such as a scale of zero, shuts out the node with all its
        // children.
        if (!IsOpen(node) || !Matrix3x2.Invert(node.LocalToParent, out var toLocal))
        {
            return null;
        }

        var local = Vector2.Transform(inParent, toLocal);
        // A mask that refuses the point hides the children only; the node itself can still be hit.
        var count = node.Children.Count > 0 && node.RunningMask?.Admits(point) != false ? node.Children.Count : 0;
        for (var i = count - 1; i >= 0; i--)
        {
            // A child that is a layer of its own is left to the loop over layers, or it would be
            // searched twice.
            if (node.Children[i] is { ActiveSelf: true } child && child.OwnCanvas is not { IsLayer: true }
                && Search(child, point, local, hits) is { } hit)
            {
                return hit;
            }
        }

        // Tested after the children, so a child that reaches outside its parent's rectangle can
        // still be hit.
        if (!node.Rect.Contains(local) || !Catches(node))
        {
            return null;
        }

        hits?.Add(node);
        // Answering null after adding the node keeps the callers from stopping at this hit.
        return hits is null ? node : null;
    }

    private static bool IsOpen(Node node)
    {
        if (!node.MayStopPointer)
        {
            return true;
        }

        foreach (var component in node.Components)
        {
            if (component is Canvas { Raycasts: false } or Canvas { Enabled: false } or CanvasGroup { Enabled: true, CatchesPointer: false })
            {
                return false;
            }
        }

        return true;
    }

    private static bool Catches(Node node)
    {
        foreach (var component in node.Components)
        {
            // The running test applies to both kinds, graphics and handlers.
            if (component is Graphic { CatchesPointer: true } or IPointerHandler && component.IsRunning)
            {
                return true;
            }
        }

        return false;
    }
}
