namespace Menu;

/// <summary>Centres its node, which is anchored at its parent's pivot, in the gap between two others.</summary>
public sealed class BetweenAligner : Component
{
    /// <summary>The upper element, then the lower one.</summary>
    public Node[] ElementsTopAndDown { get; set; } = [];

    public void Refresh()
    {
        if (ElementsTopAndDown is not [var upper, var lower, ..] || Node.Parent is not { } parent)
        {
            return;
        }

        Layout.Flush();
        var ceiling = upper.Tree().Min(node => parent.ToLocal(node.WorldRect.Min).Y);
        var floor = lower.Tree().Max(node => parent.ToLocal(node.WorldRect.Max).Y);
        Node.AnchoredPosition = Node.AnchoredPosition.WithY((ceiling + floor) / 2);
    }

    // The engine also calls this whenever the component is enabled.
    protected override void OnRectChanged() => Refresh();
}
