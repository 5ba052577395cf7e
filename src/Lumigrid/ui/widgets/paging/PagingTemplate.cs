/*
 * Assembles paged strips from a masked horizontal scroll view, a SnapScrollRect and optional dots.
 * Strip and Pages both build on Around and differ in how the content gets its width: Setup sets it
 * for Strip, anchors stretch it for Pages.
 */
using ScrollExtensions;

namespace Lumigrid;

public static class PagingTemplate
{
    public const float DotsHeight = 16 * Kit.Point;

    public static Pagination Dots(Color? current = null, Color? others = null)
    {
        // Only a pattern: Pagination shows clones of it and adds them to its parent, so it has to
        // sit inside the row.
        var dot = new Shape { Radius = Shape.Round, CatchesPointer = false }.Named("Dot").Sized(Kit.Pt(7)).Hidden();
        return new Pagination { indicatorPrefab = dot, distance = Kit.Pt(14), colors = [current ?? Palette.Primary, others ?? Palette.Line] }
            .Named("Dots").High(DotsHeight).Containing(dot);
    }

    /// <summary>An empty strip, to be sized with <see cref="SnapScrollRect.Setup"/>.</summary>
    public static SnapScrollRect Strip(Pagination? dots = null) =>
        Around(new Node("Pages") { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopLeft, Pivot = Anchor.Left }, dots);

    /// <summary>A strip whose pages are each as large as the view, whatever its size.</summary>
    public static SnapScrollRect Pages(Pagination? dots, IReadOnlyList<Node> pages)
    {
        // Three pages put the content's right anchor at 3, three views wide, and page 1 spans 1/3
        // to 2/3 of that. As anchors are fractions, no width has to be known here. An empty list
        // skips the loop and its division.
        var strip = Strip(dots);
        (strip.itemsCount, strip.Content.AnchorMax) = (pages.Count, new Vector2(pages.Count, 1));
        foreach (var (index, page) in pages.Index())
        {
            page.Fill().SetParent(strip.Content);
            (page.AnchorMin, page.AnchorMax) = (new Vector2((float)index / pages.Count, 0), new Vector2((index + 1f) / pages.Count, 1));
        }

        return strip;
    }

    /// <summary>A strip around content that sizes itself.</summary>
    public static SnapScrollRect Around(Node content, Pagination? dots) =>
        new SnapScrollRect { paginator = dots, time = 0.6f, sameDirection = true }
            .With(new ScrollView { Content = content, Horizontal = true, Vertical = false })
            .With(new Mask())
            .Named("Strip")
            .Containing(content);
}
