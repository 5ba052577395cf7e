namespace Lumigrid;

/// <summary>Widens a full-width group's side padding, so that its children keep to the content width.</summary>
internal sealed class CentredWidth : Component
{
    public required LayoutGroup Group { get; init; }

    protected override void OnRectChanged()
    {
        var side = Space.Margin + (Math.Max(0, Node.Width - Sizes.ContentWidth) / 2);
        if (Group.Padding.Left != side)
        {
            Group.Padding = Group.Padding with { Left = side, Right = side };
        }
    }
}
