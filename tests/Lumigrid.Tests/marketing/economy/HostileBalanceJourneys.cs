/*
 * Feeds the game a served balance with one bad number and checks that the shipped number is used
 * instead. Balances.With builds the served file, TestGame starts on it with the complaints it has
 * to expect, and Readers fetches the parsed number that belongs to the changed key. The last test
 * goes past the parsed number and pays for a hint on a real board.
 */
using Newtonsoft.Json.Linq;

namespace Lumigrid.Tests.Economy;

// The balance comes from the configuration server. A number below 0 that the game took as it stood made a hint or the
// lives free while their buttons showed a price below 0, and sold coin packs that gave nothing; hours past what a float
// holds made a starter pack that never ended.
public class HostileBalanceJourneys
{
    /// <summary>
    /// Maps a key of the balance file to the property it ends up in. A new case in the theory needs
    /// its key here too, or the lookup throws. The numbering shifts for the packs:
    /// "bank_pack1_coins" is read from BankPacks[0].
    /// </summary>
    private static readonly Dictionary<string, Func<InAppBalance, double>> Readers = new()
    {
        ["hint_price"] = balance => balance.Economics.HintPrice,
        ["out_of_lives_price"] = balance => balance.Economics.OutOfLivesPrice,
        ["start_coins"] = balance => balance.Economics.StartCoins,
        ["level_completed_coins"] = balance => balance.Economics.LevelCompletedCoins,
        ["win_screen_coins"] = balance => balance.Economics.WinScreenCoins,
        ["starter_pack_coins"] = balance => balance.StarterPack.Coins,
        ["starter_pack_lives"] = balance => balance.StarterPack.Lives,
        ["starter_pack_time"] = balance => balance.StarterPack.Time,
        ["bank_free_coins"] = balance => balance.FreeCoins.Coins,
        ["bank_free_limit"] = balance => balance.FreeCoins.Limit,
        ["bank_pack1_coins"] = balance => balance.BankPacks[0].Coins,
        ["gift_coins_level_5"] = balance => balance.ProgressBarMotivation.GetMilestoneProgress(5).Reward,
    };

    private static InAppController Offers => GameData.Instance.InAppController;

    /// <summary>
    /// The middle value is JSON text, so "\"-60\"" is a string holding a number and must be refused
    /// like a plain -60. 1e39 is above the largest float, about 3.4e38, and so turns endless when
    /// narrowed to one.
    /// </summary>
    [Theory]
    [InlineData("hint_price", "-50", "\"hint_price\" is below 0")]
    [InlineData("out_of_lives_price", "-150", "\"out_of_lives_price\" is below 0")]
    [InlineData("start_coins", "-600", "\"start_coins\" is below 0")]
    [InlineData("level_completed_coins", "-40", "\"level_completed_coins\" is below 0")]
    [InlineData("win_screen_coins", "\"-60\"", "\"win_screen_coins\" is below 0")]
    [InlineData("starter_pack_coins", "-5000", "\"starter_pack_coins\" is below 0")]
    [InlineData("starter_pack_lives", "-10", "\"starter_pack_lives\" is below 0")]
    [InlineData("starter_pack_time", "-48", "\"starter_pack_time\" is below 0")]
    [InlineData("starter_pack_time", "1e39", "\"starter_pack_time\" is below 0, or endless.")]
    [InlineData("bank_free_coins", "-75", "Error parsing bank free coins")]
    [InlineData("bank_free_limit", "-1", "Error parsing bank free coins")]
    [InlineData("bank_pack1_coins", "-1000", "Error parsing bank packs")]
    [InlineData("gift_coins_level_5", "-150", "Error parsing progress motivation")]
    public void A_balance_number_below_0_or_endless_gives_way_to_the_shipped_balance(string key, string value, string complaint)
    {
        using var game = TestGame.PastTutorial(new()
        {
            DeviceJson = Balances.With(key, JToken.Parse(value)),
            ExpectedErrors = ["Couldn't parse parameter: inapp_balance", complaint],
        });
        // The expected number is read from the shipped file and not written out here, so a change
        // of prices there leaves this test valid.
        var shipped = JObject.Parse(File.ReadAllText(Path.Combine(new TestSetup().ContentFolder, "config", "shop", "balance.json")));

        Assert.Equal((double)shipped[key]!, Readers[key](Offers.Balance));
        // The shipped number alone would not tell why it was used; the logged complaint shows that
        // this very key was refused.
        Assert.Contains(game.Logged, line => line.Message.Contains(complaint, StringComparison.Ordinal));
    }

    [Fact]
    public void A_hint_priced_below_0_costs_the_shipped_price()
    {
        using var game = TestGame.PastTutorial(new()
        {
            DeviceJson = Balances.With("hint_price", -50),
            ExpectedErrors = ["Couldn't parse parameter: inapp_balance", "\"hint_price\" is below 0,"],
        }).ChooseGame("Medium");
        // With no bonus hints left, the hint has to be paid in coins: 100 less the shipped 50
        // leaves 50. At the served price of -50 the player would have ended with 150.
        var board = game.Board;
        (GameData.Instance.BonusHints, GameData.Instance.CoinsAmount) = (0, 100);

        game.Tap("Hint").Settle().See("50");
        board.Click(board.FirstSolidCell);

        Assert.Equal((1, 50), (board.FilledCount, GameData.Instance.CoinsAmount));
    }
}
