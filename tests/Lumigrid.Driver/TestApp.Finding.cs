namespace Lumigrid.Driver;

public partial class TestApp
{
    /// <summary>The texts a player can read now: on the display, not faded out, and not on a screen that is covered.</summary>
    public IEnumerable<Label> VisibleLabels => Scene.FindAll<Label>().Where(label => label is { Enabled: true, Alpha: > 0.05f, Text: not "" } && IsSeen(label));

    public IReadOnlyList<string> VisibleTexts => [.. VisibleLabels.Select(Reading)];

    /// <summary>Whether a label with exactly this text, or a node of this name, can be seen.</summary>
    public bool Sees(string textOrName) => Matches(textOrName).Any();

    /// <summary>The seen node with this text or name; waits for it to appear.</summary>
    public Node Find(string textOrName) => Await(() => Matches(textOrName).FirstOrDefault(), $"\"{textOrName}\" to be seen");

    /// <summary>Seen texts that do not fit their rectangle or have a letter no font can draw.</summary>
    public IReadOnlyList<string> BrokenTexts() =>
        [.. VisibleLabels.Where(label => label.IsOverflowing || label.HasMissingGlyph).Select(label => $"{label.Node}: {label.PlainText}")];

    private static string Reading(Label label) => label.PlainText.Replace("\uFFFC", "", StringComparison.Ordinal).Trim();

    private static bool IsSeen(Node node)
    {
        var center = node.WorldRect.Center;
        if (!new Rect(Vector2.Zero, Display.Size).Contains(center) || CanvasGroup.AlphaOf(node) < 0.05f || node.WorldScale.X == 0)
        {
            return false;
        }

        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is { Enabled: true, Inverted: false } && !above.Contains(center))
            {
                return false;
            }
        }

        // Covered means that a higher layer has a mostly solid shape over it.
        var order = OrderOf(node);
        return order is not null && !Scene.FindAll<Canvas>().Where(canvas => canvas.Enabled && canvas.SortingOrder > order)
            .SelectMany(canvas => canvas.Node.GetAllInChildren<Shape>())
            .Any(shape => shape is { Enabled: true, BorderWidth: 0 } && shape.Node.GetInParents<Mask>() is null
                && shape.Alpha * CanvasGroup.AlphaOf(shape) > 0.9f && shape.Node.Contains(center));
    }

    private static int? OrderOf(Node? node) => node?.GetInParents<Canvas>() is { Enabled: true } canvas
        ? canvas.SortingOrder ?? OrderOf(canvas.Node.Parent) ?? 0
        : null;

    /// <summary>Whether a press on the node's middle reaches it, or the control it is part of.</summary>
    private static bool IsReachable(Node node)
    {
        var owner = (node.GetInParents<IPointerHandler>() as Component)?.Node ?? node;
        return Raycast.Top(node.WorldRect.Center)?.IsWithin(owner) == true && owner.Get<Control>() is null or { IsUsable: true };
    }

    private IEnumerable<Node> Matches(string textOrName)
    {
        App.MakeCurrent();
        return Scene.Roots.Where(root => root.IsActive).SelectMany(root => root.Tree())
            .Where(node => node.Name == textOrName || (node.Get<Label>() is { Enabled: true, Alpha: > 0.05f } label && Reading(label) == textOrName))
            .Where(IsSeen);
    }

    private Node Await(Func<Node?> search, string what)
    {
        for (var frames = 0; frames < 10 / FrameSeconds; frames += 2)
        {
            if (search() is { } node)
            {
                Draw();
                return node;
            }

            Frames(2);
        }

        throw new DriverException($"Waited in vain for {what}. On the display: {string.Join(" | ", VisibleTexts)}");
    }
}
