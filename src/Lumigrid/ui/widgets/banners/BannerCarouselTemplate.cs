namespace Lumigrid;

public static class BannerCarouselTemplate
{
    internal const float EndRoom = Space.Margin - (Gap / 2);

    private const float Gap = Space.Small;
    private const float ShadowRoom = Space.Small;

    internal static float CellWidth => BannerView.Size.X + Gap;

    /// <summary>A carousel of a set height, meant to reach from one edge of the screen to the other.</summary>
    public static BannerSystem Build()
    {
        var stripHeight = BannerView.Size.Y + (2 * ShadowRoom);
        var cells = Kit.Row(0).Padded(new Insets(EndRoom, 0)).High(stripHeight).Fitted(width: true, height: false);
        var dots = PagingTemplate.Dots().Across(Anchor.Bottom);
        var strip = PagingTemplate.Around(cells, dots).High(stripHeight).Across(Anchor.Top);
        return new BannerSystem { scroll = strip, holderPrefab = new Template<CanvasGroup>("Banner holder", Holder) }
            .Named("Banners")
            .High(stripHeight + PagingTemplate.DotsHeight)
            .Containing(strip, dots);
    }

    // No set width: the row must follow the holder as it grows and shrinks.
    private static CanvasGroup Holder() => new CanvasGroup().Edit(node => node.Size = BannerView.Size.WithX(CellWidth));
}
