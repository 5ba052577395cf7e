/*
 * Builds the banner's node tree and wires its taps. The banner component is made first, because
 * the card places its labels and badge and both press targets call its OnBannerClick.
 */
namespace Tournaments;

public static class TournamentsBannerTemplate
{
    public static TournamentsBanner Build()
    {
        var banner = new TournamentsBanner
        {
            caption = Kit.Text("tnts_title", TextSize.Title, Font.Bold, Color.White).OneLine().Aligned(Anchor.Left),
            _countdown = TournamentScreenTemplates.Countdown(TextSize.Caption).Aligned(Anchor.Left),
            _notification = Kit.Badge(new Label { Text = "!" }, Palette.Heart).At(Anchor.TopRight, -Space.Small, -Space.Small),
        };
        // The small button and the whole card lead to the same handler. Both are marked silent
        // because OnBannerClick plays the button sound itself, after its closing-time check.
        var card = Kit.Surface(Palette.Royal).Fill().Containing(
            Kit.Picture("tournaments/trophy_gold", Kit.Pt(68)).At(Anchor.BottomRight, -Space.Tiny, Space.Medium),
            Kit.Column(Space.Tiny, banner.caption, banner._countdown).Aligned(Anchor.Top)
                .Fill(new Insets(Space.Medium, Space.Large, Space.Wide, 0)),
            Kit.SmallButton("tnts_play", banner.OnBannerClick, ColorsScheme.White).Silent().Wide(Kit.Pt(76))
                .At(Anchor.BottomLeft, Space.Medium, Space.Medium),
            banner._notification);
        return banner.Sized(BannerView.Size.X, BannerView.Size.Y).Containing(Kit.Pressable(card, banner.OnBannerClick).Silent());
    }
}
