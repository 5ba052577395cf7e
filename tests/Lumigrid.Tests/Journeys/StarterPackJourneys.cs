using static Lumigrid.InAppController;

namespace Lumigrid.Tests;

public class StarterPackJourneys
{
    private static InAppController Offers => GameData.Instance.InAppController;

    [Fact]
    public void The_offer_pays_its_coins_and_hearts_and_closes()
    {
        using var game = WithOfferDue();
        Offers.OpenPopup(InAppPopupType.StarterPack);
        game.Settle().Screenshot("starter-pack").Back();
        Offers.OpenPopup(InAppPopupType.StarterPack);

        game.Tap("Buy starter pack").Tap("Cancel");
        game.Tap("Buy starter pack").Pay().See("+10").Screenshot("starter-pack-reward").CollectPurchase();

        Assert.Equal((5600, 10), (GameData.Instance.CoinsAmount, GameData.Instance.BonusLives));
        Assert.Equal((StarterPackState.Purchased, false), (Offers.CurrentStarterPackState, Marketing.IsAdsRemoved));
        Assert.False(MenuController.Instance.IsScreenOpened(ShopScreens.StarterPack));
        Assert.Equal(
            ["first_view", "starter_pack"],
            game.Events.Where(sent => sent.Name == "g_starter_pack").Select(sent => sent["type"]));
        Assert.Equal(
            ["error", "success"],
            game.Events.Where(sent => sent["placement"] == "popup_starter_pack").Select(sent => sent["status"]));
    }

    [Fact]
    public void The_bank_sells_the_offer_too()
    {
        using var game = BankJourneys.InBank(WithOfferDue());

        game.Screenshot("bank-starter-pack").Tap("Timed offer").Pay().CollectPurchase().See("5600");

        Assert.Equal("starter pack", game.LastEvent("g_coins_balance")["placement"]);
        Assert.False(game.Sees("Timed offer"));
    }

    [Fact]
    public void The_offer_runs_to_its_last_chance_and_then_never_returns()
    {
        using var game = BankJourneys.InBank(WithOfferDue()).See("Timed offer");
        game.Skip(TimeSpan.FromHours(48.01));
        Assert.False(game.Settle().Sees("Timed offer"));

        game.Back();
        Offers.StarterPackLastChance();
        Offers.StarterPackLastChance();
        game.See("Last chance!").Settle().Screenshot("starter-pack-last-chance").Tap("No, thanks");

        Assert.False(MenuController.Instance.IsScreenOpened(ShopScreens.LastChance));
        game.Relaunch();
        Assert.Equal(StarterPackState.Expired, Offers.CurrentStarterPackState);
    }

    private static TestGame WithOfferDue()
    {
        var game = TestGame.PastTutorial();
        Marketing.Instance.LevelsFinished = 10;
        Offers.OnLevelPassed();
        return game;
    }
}
