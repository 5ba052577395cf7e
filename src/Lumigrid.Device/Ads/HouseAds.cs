/*
 * Builds the node trees for the simulated ads: a strip for the banner, and a poster card that the
 * plain and the rewarded ad share with different footers. Nothing here shows a card or keeps
 * state; the caller shows the returned node and passes in the callbacks that its buttons and
 * countdown use.
 */
namespace Lumigrid.Device;

/// <summary>What stands in for real ads: the maker's other games, marked as a simulation.</summary>
internal static class HouseAds
{
    /// <summary>
    /// In panel units, and the whole room a banner takes: the ads module multiplies it by the
    /// pixels per unit to tell screens how much to keep free.
    /// </summary>
    public const float BannerHeight = 50;

    private static readonly Words Simulated = new("Simulated ad", "Publicité simulée", "Simulierte Werbung", "模擬廣告");
    private static readonly Words Skip = new("Close without reward", "Fermer sans récompense", "Ohne Belohnung schließen", "關閉並放棄獎勵");
    private static readonly Words Collect = new("Collect reward", "Prendre la récompense", "Belohnung abholen", "領取獎勵");

    /// <summary>Lies under the device's panels, and takes no clicks.</summary>
    public static Node Banner(HouseAd ad, bool isAtTop, float offset)
    {
        var texts = new Node("Texts", Small(ad.Title, PanelKit.Ink, Font.SemiBold), Small(ad.Pitch, PanelKit.Muted, Font.Regular));
        // The strip is 42 high and sits 4 beyond the offset, which leaves 4 free on either side
        // within the 50. The sign points it inwards from its edge: an offset of 10 gives y = -14
        // at the top and 14 at the bottom.
        var strip = new Shape { Radius = 12, BorderWidth = 1, BorderColor = PanelKit.Line, CatchesPointer = false }
            .With(new HorizontalGroup { Spacing = 8, Padding = new Insets(8, 0, 12, 0) })
            .Containing(
                new Image { Sprite = Art.Load(ad.Icon) }.Sized(28),
                texts.With(new VerticalGroup()).Grow(),
                Note(fontSize: 10))
            .Sized(328, BannerHeight - 8)
            .At(isAtTop ? Anchor.Top : Anchor.Bottom, y: (offset + 4) * (isAtTop ? -1 : 1));
        return PanelKit.Layer(PanelKit.SortingOrder - 2, strip.Named("Banner ad"));
    }

    public static Node Card(HouseAd ad, string name, Action close) =>
        Poster(ad, PanelKit.PrimaryButton(Words.Close, close).Named("Close ad")).Named(name);

    /// <summary>
    /// Both buttons only close the card. What earns the reward is the completed callback, which
    /// goes to the countdown and to neither button.
    /// </summary>
    public static Node Video(HouseAd ad, Action completed, Action close)
    {
        // The countdown holds the same nodes that are laid out below, so what it changes on them
        // shows in the card. Collect starts out hidden.
        var countdown = new VideoCountdown
        {
            Status = PanelKit.Body(""),
            Bar = new Shape { Color = PanelKit.Coin, Radius = Shape.Round }.Fill().Node,
            Skip = PanelKit.SecondaryButton(Skip, close).Named("Skip video").Node,
            Collect = PanelKit.PrimaryButton(Collect, close).Named("Collect video reward").Hidden().Node,
            Completed = completed,
        };
        countdown.Status.Color = PanelKit.Ink;
        var track = new Shape { Color = PanelKit.Line, Radius = Shape.Round }.High(8).Containing(countdown.Bar);
        return Poster(ad, track, countdown.Status.High(24), countdown.Skip, countdown.Collect).With(countdown).Named("Rewarded video");
    }

    /// <summary>
    /// The footer goes in last, below the gap: one button for a plain card, four nodes for a video.
    /// </summary>
    private static Node Poster(HouseAd ad, params ReadOnlySpan<Node?> footer) => PanelKit.Card(
    [
        Note(fontSize: 12),
        new Image { Sprite = Art.Load(ad.Poster) }.High(170),
        PanelKit.Title(ad.Title),
        PanelKit.Body(ad.Pitch),
        new Node("Gap").High(4),
        .. footer,
    ]);

    private static Label Note(float fontSize) =>
        new() { Text = $"{Simulated}", FontSize = fontSize, Color = PanelKit.Muted, Wrap = false };

    private static Label Small(Words text, Color color, Font font) =>
        new() { Text = $"{text}", FontSize = 12, Font = font, Color = color, Alignment = Anchor.Left, Wrap = false };
}
