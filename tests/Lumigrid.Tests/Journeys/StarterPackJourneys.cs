/*
 * Follows the starter pack from the win that first brings it to its purchase, in the pop-up or the
 * bank, or to its expiry. The tests begin in AtTheFirstOffer, which returns with the offer open,
 * so they close it with Back or look at it first. From there they move the game's clock, pay or
 * relaunch, and compare the screen with the offer's state, the coin balance and the events sent.
 */
using static Lumigrid.InAppController;

namespace Lumigrid.Tests;

public class StarterPackJourneys
{
    private const string Banner = "Starter pack banner";

    /// <summary>
    /// Looked up on each use, as are the button and the coins below, so that a test which
    /// relaunches reads the game now running.
    /// </summary>
    private static InAppController Offers => GameData.Instance.InAppController;

    private static Node PlayButton => Scene.FindAll<MenuMain>().Single()._buttonsSet.Buttons[0].Node;

    private static int Coins => GameData.Instance.CoinsAmount;

    [Fact]
    public void The_offer_pays_its_coins_and_hearts_and_closes()
    {
        using var game = AtTheFirstOffer().Screenshot("starter-pack").Back().Tap("Win menu");
        // Read after the gift has been claimed, so that the 5000 expected below can come from the
        // purchase alone.
        var before = Coins;

        // The payment is cancelled once before it is made, which is where the "error" ahead of the
        // "success" in the events below comes from.
        game.Screenshot("starter-pack-banner").Tap(Banner).Tap("Buy starter pack").Tap("Cancel");
        game.Tap("Buy starter pack").Pay().See("+10").Screenshot("starter-pack-reward").CollectPurchase();

        game.See($"{before + 5000}");
        Assert.Equal((StarterPackState.Purchased, false), (Offers.CurrentStarterPackState, Marketing.IsAdsRemoved));
        Assert.False(game.Sees(Banner) || game.Sees("Offer mark") || game.Sees("Buy starter pack"));
        // One event for each way the offer was opened: by the win, then from the banner on the
        // start screen.
        Assert.Equal(
            ["first_view passedlevelsreward", "starter_pack startscreen"],
            game.Events.Where(sent => sent.Name == "g_starter_pack").Select(sent => $"{sent["type"]} {sent["placement"]}"));
        Assert.Equal(
            ["error", "success"],
            game.Events.Where(sent => sent["placement"] == "popup_starter_pack").Select(sent => sent["status"]));

        game.Tap(PlayButton).Advance(1);
        game.Board.MakeMistakes();
        game.Settle().See("Bonus hearts").Screenshot("starter-pack-hearts");
        // The mistake is paid for with one of the ten bonus hearts, leaving 9, while the board's
        // own lives stay at 3.
        Assert.Equal((3, 9), (game.Board.Lives, GameData.Instance.BonusLives));
    }

    [Fact]
    public void The_bank_sells_the_offer_too()
    {
        using var game = AtTheFirstOffer().Back().Tap("Win menu").See("Offer mark").OpenBank();
        var before = Coins;

        game.Screenshot("bank-starter-pack").Tap("Timed offer").Pay().CollectPurchase().See($"{before + 5000}");

        Assert.Equal("starter pack", game.LastEvent("g_coins_balance")["placement"]);
        Assert.False(game.Sees("Timed offer"));
    }

    [Fact]
    public void The_offer_runs_to_its_last_chance_and_then_never_returns()
    {
        using var game = AtTheFirstOffer().Back().Tap("Win menu").OpenBank().See("Timed offer");
        // 48 hours and 36 seconds, just enough to pass the end of a 48-hour offer.
        game.Skip(TimeSpan.FromHours(48.01));
        Assert.False(game.Settle().Sees("Timed offer"));

        game.Back().See("Last chance!").Settle().Screenshot("starter-pack-last-chance");
        // The relaunch comes before any answer, to show that the last chance is offered again
        // until it is declined. After that, neither this run nor the next may bring it back.
        game.Relaunch().See("Last chance!").Tap("No, thanks").Advance(3);
        Assert.False(game.Sees("Last chance!") || game.Sees(Banner) || game.Sees("Offer mark"));

        game.Relaunch().Advance(3);
        Assert.False(game.Sees("Last chance!"));
        Assert.Equal(StarterPackState.Expired, Offers.CurrentStarterPackState);
    }

    // The offer lasts while its end is later than the clock as it stands, however far ahead it began.
    [Fact]
    public void An_offer_that_began_under_a_clock_since_set_back_lasts_until_its_end()
    {
        var now = new GameSetup().Start;
        using var game = AtTheFirstOffer(new() { Start = now.AddYears(70) }).Back().Tap("Win menu");
        var end = Offers.StarterPackEndsTime;

        // The clock goes back 70 years as the game relaunches, so the end now lies far ahead. The
        // offer must stay available with that end unchanged.
        game.Relaunch(() => game.Clock.UtcNow = now);
        Assert.Equal((StarterPackState.Available, end), (Offers.CurrentStarterPackState, Offers.StarterPackEndsTime));
    }

    // The bank's titles group a count's digits as the player's language does ("7,500", "7 500", "7.500"); the
    // balance, the rewards and the offer's counts are written plainly.
    [Theory]
    [InlineData("phone", "en-CA", "Buy", ",")]
    [InlineData("phone", "fr-CA", "Acheter", "\u00a0")]
    [InlineData("phone", "de", "Kaufen", ".")]
    [InlineData("phone", "zh-TW", "購買", ",")]
    [InlineData("tablet", "en-CA", "Buy", ",")]
    [InlineData("landscape", "en-CA", "Buy", ",")]
    [InlineData("landscape", "de", "Kaufen", ".")]
    public void The_whole_shop_fits(string device, string locale, string buy, string thousands)
    {
        using var game = AtTheFirstOffer(Devices.Setup(device, locale));

        Look("offer").See("5000").Back().Tap("Win menu").OpenBank();
        game.See(TestGame.Said("bank_bundle_coins", $"1{thousands}000")).See($"{Coins}");
        Look("bank").Tap("bank_pack3");
        Look("sheet").Tap(buy).See("bank_reward_collect").Settle();
        // Coins is read only after the purchase has been collected, as the calls before it in the
        // chain run first. The 49 hours then let the offer run out, for the last-chance view.
        Look("reward").See("+7500").CollectPurchase().See($"{Coins}").Back().Skip(TimeSpan.FromHours(49));
        game.See("starter_pack_decline").Settle();
        Look("last-chance").Tap("starter_pack_decline").Tap(PlayButton).Advance(1);
        // The pack was not bought here, so no bonus hearts stand in for the lives, and three
        // mistakes use them up.
        game.Board.MakeMistakes(3);
        game.See("Buy lives").See($"{Coins}").Advance(1);
        Look("no-lives");

        // Checks the view now on screen for broken texts under a screenshot name of its own, and
        // returns the game so that the chain can go on.
        TestGame Look(string view)
        {
            Assert.Empty(game.Screenshot($"shop-{device}-{locale}-{view}").BrokenTexts());
            return game;
        }
    }

    /// <summary>Wins the tenth picture and claims its gift.</summary>
    private static TestGame AtTheFirstOffer(GameSetup? setup = null)
    {
        // Keeps the caller's display, language and start time, but replaces DeviceJson and Tracked
        // whole: values a caller sets in those two are lost.
        var game = TestGame.PastTutorial((setup ?? new()) with
        {
            DeviceJson = """{"config":{"tnts_request":0,"session_cross_promo_show_levels":"99"}}""",
            Tracked = new() { ["levelfinished"] = 9 },
        });
        // With nine levels finished there must be no banner yet, which ties the offer to the win
        // that follows.
        Assert.False(game.Sees(Banner));
        game.Tap(PlayButton).Settle().Board.Solve();
        return game.AwaitReveal().Tap("btn_claim").See("Buy starter pack").Settle();
    }
}
