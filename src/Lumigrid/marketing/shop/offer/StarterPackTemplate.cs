/*
 * Builds the offer screen, its last-chance variant and the banner that leads to the offer. Both
 * screens come from Build, which creates the parts that StarterPack fills in and wires the buttons
 * to it. The last chance hides the timer and has a decline button in place of the close button.
 */
namespace Lumigrid;

public static class StarterPackTemplate
{
    public static MenuScreen Offer() => Build("starter_pack_title", "starter_pack_descr", isLastChance: false);

    public static MenuScreen LastChance() => Build("starter_pack_last_title", "starter_pack_last_descr", isLastChance: true);

    public static TimedPack Banner()
    {
        var caption = Kit.Text("starter_pack_title", TextSize.Title, Font.Bold, Palette.Card).OneLine().Aligned(Anchor.Left);
        var countdown = Kit.Countdown(Kit.Caption().Colored(Palette.Card));
        var card = Kit.Surface(Palette.Night).Named("Starter pack banner").Fill();
        var banner = new TimedPack(caption, countdown);
        // The press is silent because OnBannerPressed plays the button sound itself.
        Kit.Pressable(card, banner.OnBannerPressed).Silent().Containing(
            Kit.Picture("shop/starter-pack").Sized(Kit.Pt(96), Kit.Pt(76)).At(Anchor.BottomRight, -Space.Small, Space.Tiny),
            Kit.Column(
                    Space.Tiny,
                    caption,
                    countdown.Aligned(Anchor.Left))
                .Aligned(Anchor.Top).Fill(new Insets(Space.Medium, Space.Large)));
        return banner.Containing(card);
    }

    private static MenuScreen Build(string title, string text, bool isLastChance)
    {
        var buy = Kit.PrimaryButton().Named("Buy starter pack");

        // The bank sells the same pack, so this counter does not lead there.
        var counter = CoinsCounterTemplate.Build(autoUpdate: false);
        counter.Interactable = false;
        // The counter does not follow the balance, so the offer holds on to it and sets the new
        // amount once the reward is collected.
        var offer = new StarterPack
        {
            StoreProcessingBlocker = ShopParts.Blocker(),
            Countdown = Kit.Countdown(Kit.Number(TextSize.Caption).Colored(Palette.Card)),
            Price = PriceTag.On(buy),
            CoinsCount = Kit.Number(TextSize.Heading),
            LivesCount = Kit.Number(TextSize.Heading),
            CoinsCounter = counter,
        };
        // Wired only now, because the offer needs the button for its price tag and the button
        // needs the offer for its handler.
        buy.Button.OnClick(offer.OnBuyPressed);
        // The last chance hides the timer instead of leaving it out, since StarterPack requires a
        // countdown and updates it in both variants.
        var timer = Kit.Row(0, Kit.Chip(Palette.Violet, offer.Countdown));
        // The blocker is added after the counter, so it lies over the whole screen while the store
        // is processing.
        return Kit.Dialog(
                new OfferScreen(offer).With(offer),
                Kit.Picture("shop/starter-pack").Sized(Kit.Pt(168), Kit.Pt(132)),
                Kit.Heading(title),
                isLastChance ? timer.Hidden() : timer,
                Kit.Body(text),
                Kit.Row(
                    Space.Medium, Share(Kit.Coin(Space.Huge), offer.CoinsCount), Share(Kit.Heart(Space.Huge), offer.LivesCount)),
                Kit.Actions(buy, isLastChance ? Kit.TextButton("starter_pack_decline", offer.OnCancelPressed) : null),
                isLastChance ? null : Kit.CloseButton(offer.OnCancelPressed))
            .Showing(counter)
            .Containing(offer.StoreProcessingBlocker);
    }

    private static Shape Share(Image picture, Label amount) =>
        Kit.Box(Palette.Page, Sizes.CardRadius).With(new HorizontalGroup { Spacing = Space.Small })
            .Sized(Kit.Pt(126), Sizes.Row).Containing(picture, amount);

    /// <summary>
    /// Treats the back key as a cancel, so that leaving this way is also reported and also ends a
    /// last chance.
    /// </summary>
    private sealed class OfferScreen(StarterPack offer) : MenuScreen
    {
        public override void OnBackButton() => offer.OnCancelPressed();
    }
}
