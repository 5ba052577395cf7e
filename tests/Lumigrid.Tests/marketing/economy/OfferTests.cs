/*
 * Follows the starter pack and the free coins of the bank through levels, days and relaunches. The
 * tests move the game's clock with SetDate and call the offers controller directly, then compare
 * its state with the coins or the stored preferences. Finish stands for passing a level. Dates
 * matter to the minute here, as the limits are tested right at their edges.
 */
using Newtonsoft.Json.Linq;
using static Lumigrid.InAppController;

namespace Lumigrid.Tests.Economy;

public class OfferTests
{
    private static InAppController Offers => GameData.Instance.InAppController;

    [Fact]
    public void The_starter_pack_runs_from_the_tenth_level_and_no_other()
    {
        using var game = TestGame.PastTutorial();
        Assert.Equal(StarterPackState.NotAvailable, Finish(9));
        Assert.Equal(StarterPackState.Available, Finish(10));
        var end = Offers.StarterPackEndsTime;
        // The exact match relies on the game's clock standing still between Finish and this line.
        Assert.Equal(Clock.Now.AddHours(48), end);
        var stored = JObject.Parse(Prefs.GetString("IN_APP_DATA"))["sp_init_time"]!.ToString(Newtonsoft.Json.Formatting.None);
        // The stored time is itself JSON text inside a JSON string, which is why the pattern wants
        // escaped quotes within the outer ones. It also wants an offset from UTC.
        Assert.Matches("""^"\\"2027-03-10T[\d:.]+[+-]\d\d:\d\d\\""$""", stored);

        game.SetDate(end.AddMinutes(-1));
        game.Relaunch();
        // One minute before the end the pack still runs, and passing level 11 must not start its
        // 48 hours anew.
        Assert.Equal((StarterPackState.Available, end), (Finish(11), Offers.StarterPackEndsTime));

        game.SetDate(end);
        // The end itself no longer belongs to the offer: at exactly that time the last chance
        // begins and the end time is cleared.
        Assert.Equal(
            (StarterPackState.LastChance, DateTime.MinValue), (Offers.CurrentStarterPackState, Offers.StarterPackEndsTime));
        Assert.Equal("lastchance_popup_starter_pack", Offers.GetStarterPackPlacement());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Free_coins_stop_at_the_remote_limit_and_return_the_next_day(int limit)
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = Balances.With("bank_free_limit", limit) });
        var coins = GameData.Instance.CoinsAmount;
        for (var day = 1; day <= 2; day++)
        {
            for (var video = 0; video < 3; video++)
            {
                Offers.OnFreeCoinsPurchased();
            }

            // Three videos are tried a day, more than either limit allows. With a limit of 2, the
            // first day brings 150 coins and the second makes it 300; with 0 nothing is added.
            Assert.Equal(coins + (day * limit * 75), GameData.Instance.CoinsAmount);
            game.SetDate(Clock.Today.AddDays(1));
        }
    }

    [Fact]
    public void Free_coins_taken_today_stay_taken_when_the_clock_goes_back_over_midnight()
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = Balances.With("bank_free_limit", 1) });
        game.SetDate(Clock.Today.AddHours(1));
        Offers.OnFreeCoinsPurchased();

        // From 1:00 this goes back to 22:00 of the day before. The date differs from that of the
        // purchase, yet it must not count as a new day.
        game.SetDate(Clock.Now.AddHours(-3));

        Assert.False(Offers.CanShowFreeCoins);
    }

    [Fact]
    public void A_faulty_remote_balance_or_stored_state_falls_back_on_the_defaults()
    {
        using var game = TestGame.PastTutorial(new()
        {
            DeviceJson = Balances.With("gift_coins_level_step", -1),
            Preferences = { ["IN_APP_DATA"] = "{broken" },
            ExpectedErrors = ["Couldn't parse parameter: inapp_balance", "The stored state of the offers is unreadable"],
        });

        Assert.Equal(
            (5, true), (Offers.Balance.ProgressBarMotivation.GetMilestoneProgress(16).TargetValue, Offers.CanShowFreeCoins));
    }

    /// <summary>
    /// Sets the number of finished levels before reporting the pass, so a test can jump to any
    /// level without playing.
    /// </summary>
    private static StarterPackState Finish(int levels)
    {
        Marketing.Instance.LevelsFinished = levels;
        Offers.OnLevelPassed();
        return Offers.CurrentStarterPackState;
    }
}
