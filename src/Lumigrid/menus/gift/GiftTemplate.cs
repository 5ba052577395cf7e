/*
 * Builds the gift dialog and wires it to its screen. The parts are made first, handed to
 * MenuRewardForPassedLevels, and then laid out by Kit.Dialog. Some start in a state that the
 * screen changes later: the coins have no size and the confetti is hidden until OnAppear, and the
 * double button gets its label in UpdateButton.
 */
namespace Lumigrid;

public static class GiftTemplate
{
    public static MenuRewardForPassedLevels Build()
    {
        var (amount, twice) = (Kit.Number(TextSize.Display), Kit.PrimaryButton().Named("Double"));
        // Both lead to OnClaimPressed: once is shown beside twice before the doubling, claim alone
        // after it.
        var (once, claim) = (Kit.TextButton("btn_claim"), Kit.PrimaryButton("btn_claim"));
        var coins =
            Kit.Row(Space.Small, Kit.Coin(Sizes.SmallButton), amount).Fitted(width: true).At(Anchor.Center, 0, Kit.Pt(-64));
        coins.Node.Scale = Vector2.Zero;
        var screen = new MenuRewardForPassedLevels
        {
            buttonAction = twice,
            buttonCancel = once,
            claimButton = claim,
            adsButton = twice.Node.Add(new AdsButton { buttonAction = twice }),
            coinsContainer = coins,
            coinsAmount = amount,
            particlesContainer = Kit.Confetti().Hidden(),
            presentContainer = Kit.Picture("common/gift", Kit.Pt(112)).At(Anchor.Center, 0, Kit.Pt(28))
                .With(new ObjectPulsation { MinScale = 0.97f, MaxScale = 1.04f }),
        };
        twice.Button.OnClick(screen.OnDoubleButtonPressed);
        once.Button.OnClick(screen.OnClaimPressed);
        claim.Button.OnClick(screen.OnClaimPressed);

        var shine = Kit.Shine(Kit.Pt(200)).At(Anchor.Center, 0, Kit.Pt(22));
        Kit.Dialog(
                screen,
                Kit.Heading("gift_levels_title"),
                Kit.Body("gift_levels_text"),
                new Node("Gift", shine, screen.presentContainer, coins).High(Kit.Pt(176)),
                Kit.Actions(InternetDependedButton.On(twice), claim, once))
            .Showing(screen.coinsCounter);

        // The confetti falls around the card, not over its words.
        var panel = screen.panel;
        // Added to the panel's parent, then given the panel's index, the confetti comes before the
        // panel among its siblings.
        panel.Parent?.Containing(screen.particlesContainer);
        screen.particlesContainer.SiblingIndex = panel.SiblingIndex;
        return screen;
    }
}
