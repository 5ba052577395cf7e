namespace Lumigrid.Tests;

/// <summary>Stored counts at the top of their range, which the game adds to in play.</summary>
public sealed class FullCountJourneys
{
    [Theory]
    [InlineData("coinsAmount")]
    [InlineData("levelattempts")]
    [InlineData("hintusedtotal")]
    public void A_count_near_the_top_stays_at_the_top_through_a_win_a_purchase_and_a_relaunch(string key)
    {
        // The balance is the player's own, not the first one the game hands out.
        var setup = new GameSetup { Tracked = { ["startCoinsAdded"] = 1, [key] = int.MaxValue } };
        using var game = TestGame.PastTutorial(setup);

        game.Tap("Play level 1").Settle().Tap("Hint").Board.Click(game.Board.FirstSolidCell).Solve();
        game.AwaitWinButtons().Tap("Win menu").Settle();
        game.OpenBank().Tap("bank_pack1").Pay().CollectPurchase();
        Assert.Equal(int.MaxValue, Prefs.GetInt("__td_param_" + key));

        game.Relaunch().Screenshot($"full-count-{key}");
        Assert.Equal(int.MaxValue, Prefs.GetInt("__td_param_" + key));
    }
}
