namespace Lumigrid.Engine;

/// <summary>Sizes and places the active children of its node, from the top left.</summary>
public abstract class LayoutGroup : Component, ILayoutSource, ILayoutController
{
    private readonly List<Node> members = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where children go when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public Measure Measure(Axis axis)
    {
        var (content, padding) = (MeasureMembers(Members(), axis), Padding.Size.Along(axis));
        return new Measure(content.Min + padding, content.Preferred + padding);
    }

    public void Arrange(Axis axis) => ArrangeMembers(Members(), axis, Room(axis));

    protected abstract Measure MeasureMembers(List<Node> members, Axis axis);

    protected abstract void ArrangeMembers(List<Node> members, Axis axis, float room);

    protected float Room(Axis axis) => (Node.Size - Padding.Size).Along(axis);

    /// <summary>How much of the spare room comes before the content.</summary>
    protected float Lead(Axis axis, float spare) => spare * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);

    /// <summary>Places a member at a distance from the padded left or top edge.</summary>
    protected void Place(Node member, Axis axis, float start, float length)
    {
        member.AnchorMin = member.AnchorMax = Anchor.TopLeft;
        member.SetLength(axis, length);
        member.AnchoredPosition = axis == Axis.Horizontal
            ? member.AnchoredPosition.WithX(Padding.Left + start + (length * member.Pivot.X))
            : member.AnchoredPosition.WithY(-Padding.Top - start - (length * (1 - member.Pivot.Y)));
    }

    protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        Relayout();
    }

    private List<Node> Members()
    {
        members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true, Wishes.Floats: false } child)
            {
                members.Add(child);
            }
        }

        return members;
    }
}
