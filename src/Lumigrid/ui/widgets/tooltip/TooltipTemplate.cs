/*
 * Builds the dark bubble and its tail, hidden and fully transparent, ready for Tooltip to fade in.
 * The side chosen in Build decides the anchor, the pivot and the tail together, so that they
 * agree.
 */
namespace Lumigrid;

public static class TooltipTemplate
{
    private const float WidestBubble = 240 * Kit.Point;
    /// <summary>
    /// Added to the gap between bubble and parent, which leaves room for the tail.
    /// </summary>
    private const float TailReach = 6 * Kit.Point;

    /// <summary>A hidden bubble whose tail points at the top of its parent, or at its bottom.</summary>
    public static Tooltip Build(string? key = null, bool below = false)
    {
        var text = Kit.Text(key, TextSize.Body, Font.Medium, Color.White);
        // By default the bubble stands above its parent, with its own bottom edge, and the tail,
        // facing the parent's top.
        var (tailSide, parentSide) = below ? (Anchor.Top, Anchor.Bottom) : (Anchor.Bottom, Anchor.Top);
        var tail = Kit.Box(Palette.Ink, Kit.Pt(2)).Named("Tail").Sized(Kit.Pt(10)).Floating()
            .Edit(node => (node.AnchorMin, node.AnchorMax, node.Rotation) = (tailSide, tailSide, 45));
        return new Tooltip { Text = text, ActiveTime = 2.5f }
            .Named("Tooltip")
            .With(new CanvasGroup { Alpha = 0 })
            .With(new Shape { Color = Palette.Ink, Radius = Kit.Pt(12), Shadow = Palette.CardShadow })
            .With(new VerticalGroup { Padding = new Insets(Space.Large, Space.Medium) })
            .AtMost(width: WidestBubble).Fitted(width: true).Floating().Hidden()
            .At(parentSide, 0, (below ? -1 : 1) * (TailReach + Space.Tiny))
            .Edit(node => node.Pivot = tailSide)
            .Containing(tail, text);
    }
}
