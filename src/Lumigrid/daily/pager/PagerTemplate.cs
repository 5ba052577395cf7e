/*
 * Builds a pager in which the pager itself and the further areas each get a scroll element moving
 * the same content node.
 */
namespace Velmora.DailyChallenge.View;

public static class PagerTemplate
{
    /// <summary>A pager as high as its pages; the further areas drag it too.</summary>
    public static CompositeScroll Build(IEnumerable<Node> pages, params Node[] furtherAreas)
    {
        var (pager, content) = (new Node("Pager").With(new Mask()), Upright(new Node("Pages", [.. pages.Select(Upright)])));
        return pager.Containing(content).Add(new CompositeScroll
        {
            _content = content,
            _scrolls = [.. furtherAreas.Prepend(pager).Select(area => area.Add(new ScrollElement { Content = content }))],
        });
    }

    /// <summary>
    /// Full height but centred sideways, so an x of 0 means the middle, which the scroller's
    /// centring sum relies on.
    /// </summary>
    private static Node Upright(Node node) => node.Edit(_ => (node.AnchorMin, node.AnchorMax) = (Anchor.Bottom, Anchor.Top));
}
