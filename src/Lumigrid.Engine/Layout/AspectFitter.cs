/*
 * Works out one side of the node from the other by Ratio, or both from the parent's size. The
 * first two modes go through Measure, which a group can also ask; the parent modes set the size
 * directly in Arrange and do nothing without a parent.
 */
namespace Lumigrid.Engine;

public enum AspectMode
{
    HeightFromWidth,
    WidthFromHeight,
    FitInParent,
    CoverParent,
}

/// <summary>Keeps its node's width and height in proportion.</summary>
public sealed class AspectFitter : Component, ILayoutSource, ILayoutController
{
    public AspectMode Mode { get; set; } = AspectMode.FitInParent;

    /// <summary>Width over height.</summary>
    public float Ratio
    {
        get;
        set
        {
            field = value;
            Relayout();
        }
    } = 1;

    public Measure Measure(Axis axis)
    {
        // With a Ratio of 2, a width of 300 gives a height of 150. The side that leads answers its
        // present length.
        var length = (Mode, axis) switch
        {
            (AspectMode.HeightFromWidth, Axis.Vertical) => Node.Width / Ratio,
            (AspectMode.WidthFromHeight, Axis.Horizontal) => Node.Height * Ratio,
            _ => Node.Size.Along(axis),
        };
        return new Measure(length, length);
    }

    public void Arrange(Axis axis)
    {
        if (Mode is AspectMode.HeightFromWidth or AspectMode.WidthFromHeight)
        {
            Node.SetLength(axis, Measure(axis).Preferred);
        }
        else if (Node.Parent is { Size: var room })
        {
            // Stretched anchors make every change of the parent's size come back here.
            (Node.AnchorMin, Node.AnchorMax) = (Vector2.Zero, Vector2.One);
            // In a room of 400 by 200 with a Ratio of 1, fitting gives 200 by 200 and covering 400
            // by 400.
            var width = Mode == AspectMode.FitInParent ? Math.Min(room.X, room.Y * Ratio) : Math.Max(room.X, room.Y * Ratio);
            Node.Size = new Vector2(width, width / Ratio);
        }
    }
}
