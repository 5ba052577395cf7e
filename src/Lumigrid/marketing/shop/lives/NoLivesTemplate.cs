/*
 * Builds the two forms of MenuNoLives, one offering lives and one offering a hint, and wires their
 * buttons to the pop-up's methods. ForVideo also hands the pop-up the AdsButton that it activates
 * and plays later. Only the form for lives gets a coin counter, a lives-bought note and the two
 * hearts, which is why the pop-up treats those members as optional.
 */
using Quiltor;

namespace Lumigrid;

public static class NoLivesTemplate
{
    private const float HeartSize = 88 * Kit.Point;

    public static MenuNoLives Lives()
    {
        var popUp = new MenuNoLives { coinsContainer = CoinsCounterTemplate.Build(), livesBought = LivesBought() };
        // Coins are offered under the conditions that OnBuyWithCoinsPressed checks. The video
        // button is the primary one only when it has no coin button beside it.
        var isForSale = Feature.InApps.Enabled() && popUp.CoinsPrice > 0;
        var video = isForSale ? Kit.TonalButton() : Kit.PrimaryButton();
        // The full heart waits hidden in the same slot as the broken one. AchieveHeart swaps them
        // when a life has been won.
        popUp.icon = Kit.Heart(HeartSize).Hidden();
        popUp.newHeartIcon = Kit.Picture("shop/broken-heart", HeartSize);
        popUp.counterHolder = Kit.Badge(Kit.Caption().Saying("0"), Palette.Ink)
            .At(Anchor.BottomRight, -Space.Small, Space.Medium);
        return Kit.Dialog(
                popUp,
                new Node("Heart", popUp.newHeartIcon, popUp.counterHolder, popUp.icon).Sized(HeartSize),
                Kit.Heading("no_lives_title"),
                Kit.Body("no_lives_descr"),
                Kit.Actions(
                    isForSale ? ForCoins(popUp) : null,
                    ForVideo(popUp, video).Named("Life for a video"),
                    Kit.TextButton("no_lives_restart", popUp.OnCancelPressed)))
            .Containing(popUp.livesBought)
            .Showing(popUp.coinsContainer);
    }

    /// <summary>
    /// There is no coin button here, since OnBuyWithCoinsPressed refuses hints.
    /// </summary>
    public static MenuNoLives Hints()
    {
        var popUp = new MenuNoLives { isAboutHint = true };
        return Kit.Dialog(
            popUp,
            Kit.Picture("shop/hint"),
            Kit.Heading("no_hints_title"),
            Kit.Body("no_hints_descr"),
            Kit.Actions(
                ForVideo(popUp, Kit.PrimaryButton()).Named("Hint for a video"),
                Kit.TextButton("no_hints_cancel", popUp.OnCancelPressed)));
    }

    private static MenuButton ForCoins(MenuNoLives popUp)
    {
        var (lives, price) = (ShopText.Of("no_lives_coins", MenuNoLives.LivesForCoins), ShopText.Plain(popUp.CoinsPrice));
        return Kit.PrimaryButton(onClick: popUp.OnBuyWithCoinsPressed).Named("Buy lives")
            .SetCaption(null, caption: $"{lives}   <sprite name=\"coin\"> {price}");
    }

    private static MenuButton ForVideo(MenuNoLives popUp, MenuButton button)
    {
        button.Button.OnClick(popUp.OnRestoreLivesPressed);
        // OnActivate and OnRestoreLivesPressed both reach the video through this field, and
        // without it a press would do nothing.
        popUp.rewarded = button.Node.Add(new AdsButton { buttonAction = button });
        return button;
    }

    private static LivesBoughtInfo LivesBought()
    {
        var text = Kit.Title().Colored(Palette.Card);
        var info = Kit.Box(Palette.Ink, Sizes.CardRadius).With(new VerticalGroup { Padding = Space.Large })
            .Node.Add<CanvasGroup>();
        // Anchored to the top edge with its pivot in the centre, the box straddles that edge and
        // shrinks around its own middle when FitInto scales it.
        info.Wide(Sizes.DialogWidth).Fitted().At(Anchor.Top).Edit(node => node.Pivot = Anchor.Center).Hidden().Containing(text);
        return new LivesBoughtInfo { Info = info, Text = text }.Named("Lives bought").At(Anchor.Bottom).Containing(info);
    }
}
