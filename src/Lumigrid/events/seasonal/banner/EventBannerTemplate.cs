/*
 * Builds the event banner's node tree before any event is known. Build takes the background and
 * postcards from CardStripTemplate, lays three alternative state nodes over them and returns a
 * SeasonalEventBanner without a title. The banner's Init later fills in the event's title,
 * pictures and colours and leaves one state node active.
 */
using static Lumigrid.SeasonalEventTextCountdown;

namespace CustomEvent;

public static class EventBannerTemplate
{
    public static SeasonalEventBanner Build()
    {
        var (cards, background) = CardStripTemplate.Build(SeasonalEventCards.CardType.Banner, Kit.Pt(40), out var postcards);
        var badge = Kit.Chip(Palette.Ink, Small("ce_badge")).High(Kit.Pt(20)).At(Anchor.TopLeft, Space.Medium, -Space.Medium);
        // CardStripTemplate makes no badge, so it is handed over here; without this the event's
        // badge colour would not reach it.
        cards._eventBadge = badge;
        var banner = new SeasonalEventBanner
        {
            _caption = Line(Kit.Text(null, TextSize.Title, Font.Bold, Color.White).OneLine(), top: 36),
            _comingSoonObject = new Node("Coming soon", Clock(DeadlineTime.Start), Status("ce_coming_soon")).Fill(),
            _activeEventObject = new Node("Running", Clock(DeadlineTime.Expiration)).Fill(),
            _completeObject = new Node("Complete", Clock(DeadlineTime.Expiration), Status("ce_completed")).Fill(),
        };
        // Added after the initializer because the click handler is a method of the banner, which
        // has to exist first.
        banner._activeEventObject.Containing(
            Kit.SmallButton("ce_banner_play", banner.OnBannerClick, ColorsScheme.White).Silent().Wide(Kit.Pt(76)).At(Anchor.BottomLeft, Space.Medium, Space.Medium));
        var card = Kit.Surface().Fill().Containing(
            background,
            postcards.Sized(Kit.Pt(60), Kit.Pt(40)).At(Anchor.BottomRight, -Space.Small, Space.Medium),
            badge,
            banner._caption,
            banner._comingSoonObject,
            banner._activeEventObject,
            banner._completeObject);
        // The cards component sits on a child of the banner, where Init looks for it.
        // OnBannerClick plays the button sound itself.
        return banner.Sized(BannerView.Size.X, BannerView.Size.Y).Containing(Kit.Pressable(card.With(cards), banner.OnBannerClick).Silent());
    }

    private static Label Small(string? key) => Kit.Text(key, TextSize.Caption, Font.SemiBold, Color.White).OneLine();

    /// <summary>
    /// Lines are 22 points high, so the caption at 36 and the clock at 58 follow each other without
    /// a gap.
    /// </summary>
    private static T Line<T>(T part, float top)
        where T : Component => part.Aligned(Anchor.Left).High(Kit.Pt(22)).Across(Anchor.Top, Kit.Pt(-top), Space.Medium);

    private static SeasonalEventTextCountdown Clock(DeadlineTime deadline) => Line(Kit.Countdown(Small(null), deadline, BannerTineZone.UTC), top: 58);

    private static Label Status(string key) => Kit.Text(key, TextSize.Body, Font.Bold, Color.White).Aligned(Anchor.Left)
        .Sized(Kit.Pt(68), Kit.Pt(40)).At(Anchor.BottomLeft, Space.Medium, Space.Medium);
}
