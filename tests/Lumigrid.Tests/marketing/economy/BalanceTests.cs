/*
 * Checks how the shop and reward settings are read from JSON: the gift milestones, the tolerance
 * for loosely typed values, and the inputs that make the whole reading fail. Test data is put
 * together from fragments of members without their outer braces, which Parse() joins with commas
 * and wraps. Parse gives the balance itself, while FromJson reports success or failure. xUnit
 * builds the class anew for each case, so each one has its own TestApp and its own log.
 */
using Newtonsoft.Json;

namespace Lumigrid.Tests.Economy;

public sealed class BalanceTests : IDisposable
{
    /// <summary>
    /// Needed in each fragment list that should parse: with Step alone, reading fails on the free
    /// coins.
    /// </summary>
    private const string Free = """ "bank_free_coins":50,"bank_free_limit":2,"bank_free_ads":0,"bank_free_marker":"no" """;
    private const string Step = """ "gift_coins_level_step":10 """;
    /// <summary>
    /// Listed out of order on purpose of the data: the gifts must still come at 5, 10 and 20.
    /// </summary>
    private const string Gifts = """ "gift_coins_level_20":50,"gift_coins_level_5":10,"gift_coins_level_10":20 """;

    private readonly TestApp app = new(new TestSetup { IsDevelopment = true });

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Target and progress count from the previous milestone. With 6 finished, the second gift runs
    /// from 5 to 10, so the target is 5 and the progress 1. Exactly on a milestone the gift still
    /// counts as current and gives its reward. Past 20 a new one follows every 10 levels, again
    /// worth 50.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5, 0, 0)]
    [InlineData(5, 1, 5, 5, 10)]
    [InlineData(6, 2, 5, 1, 0)]
    [InlineData(20, 3, 10, 10, 50)]
    [InlineData(21, 4, 10, 1, 0)]
    [InlineData(30, 4, 10, 10, 50)]
    [InlineData(31, 5, 10, 1, 0)]
    public void The_highest_gift_repeats_at_every_step(int finished, int number, int target, int progress, int reward) =>
        Assert.Equal(
            new(progress, target, number, reward), Parse(Free, Step, Gifts).ProgressBarMotivation.GetMilestoneProgress(finished));

    [Fact]
    public void Without_milestones_or_past_them_without_a_step_there_is_no_gift()
    {
        Assert.Equal(default, Parse(Free, Step).ProgressBarMotivation.GetMilestoneProgress(3));
        Assert.Equal(
            default, Parse(Free, Gifts, """ "gift_coins_level_step":0 """).ProgressBarMotivation.GetMilestoneProgress(21));
    }

    /// <summary>
    /// Keys in another case are passed over without failing the parse, and the value stays 0.
    /// </summary>
    [Fact]
    public void Keys_are_matched_letter_for_letter() =>
        Assert.Equal(0, Parse(Free, Step, """ "START_COINS":250,"StartCoins":250 """).Economics.StartCoins);

    [Fact]
    public void Values_are_read_leniently_and_survive_being_stored()
    {
        var read = Parse(Free, Step, """
            "start_coins":"250","starter_pack_time":1.5,
            "bank_pack3_coins":30,"bank_pack1_coins":"10","bank_pack3_ads":1,"bank_pack1_marker":"popular","bank_pack3_marker":2,
            "bank_pack2_marker":"9","bank_pack4_marker":"most_popular","bank_pack5_marker":"-1","bank_pack6_marker":"no, best_deal"
            """);

        // The settings are written out and parsed a second time, so the checks below cover the
        // stored form too.
        var balance = InAppBalance.Parse(JsonConvert.SerializeObject(read));

        Assert.Equal((250, 0, 1.5f), (balance.Economics.StartCoins, balance.Economics.HintPrice, balance.StarterPack.Time));
        // Packs keep the order in which they first appear, so bank_pack3 leads. Its marker 2 is
        // read as best_deal, while the unknown word popular falls back to no.
        Assert.Equal(
            [(InAppName.bank_pack3, 30, true, MarkerType.best_deal), (InAppName.bank_pack1, 10, false, MarkerType.no)],
            balance.BankPacks.Take(2).Select(pack => (pack.Name, pack.Coins, pack.RemoveAds, pack.Marker)));
        // Numbers in quotes and a list of names also fall back to no; only the exact name is
        // taken.
        Assert.Equal(
            [MarkerType.no, MarkerType.most_popular, MarkerType.no, MarkerType.no],
            balance.BankPacks.Skip(2).Select(pack => pack.Marker));
    }

    /// <summary>
    /// FromJson returns false for each row. A null complaint means that it does so without logging
    /// an error. Among the logged ones, 99999999999 does not fit a 32-bit integer, and hint_price
    /// takes no fraction, even in quotes.
    /// </summary>
    [Theory]
    [InlineData(Free, null)]
    [InlineData(Step, "Error parsing bank free coins:\n")]
    [InlineData($"""{Step},{Free},"bank_free_marker":"popular" """, null)]
    [InlineData($"""{Step},{Free},"bank_free_marker":"7" """, null)]
    [InlineData($"""{Step},{Free},"bank_free_marker":"3" """, null)]
    [InlineData($"""{Step},{Free},"bank_free_marker":"no, best_deal" """, null)]
    [InlineData($"""{Step},{Free},"bank_free_marker":" best_deal" """, null)]
    [InlineData($"""{Step},{Free},"bank_pack7_coins":1""", null)]
    [InlineData($"""{Step},{Free},"bank_pack1":1""", "Error parsing bank packs:\n")]
    [InlineData($"""{Step},{Free},"gift_coins_level_x":1""", "Error parsing progress motivation:\n")]
    [InlineData($"""{Step},{Free},"extra":[1]""", "Couldn't parse in-app settings:\n")]
    [InlineData($"""{Step},{Free},"hint_price":99999999999""", "Couldn't parse in-app settings:\n")]
    [InlineData($"""{Step},{Free},hint_price:5""", "Couldn't parse in-app settings:\n")]
    [InlineData($"""{Step},{Free},'hint_price':'5'""", "Couldn't parse in-app settings:\n")]
    [InlineData($"""{Step},{Free} /* prices */""", "Couldn't parse in-app settings:\n")]
    [InlineData($"""{Step},{Free},""", "Couldn't parse in-app settings:\n")]
    [InlineData($"""{Step},{Free},"hint_price":05""", "Couldn't parse in-app settings:\n")]
    [InlineData($"""{Step},{Free},"bank_pack1_coins":10.0""", "Error parsing bank packs:\n")]
    [InlineData($"""{Step},{Free},"hint_price":1.5""", "Couldn't parse in-app settings:\n")]
    [InlineData($"""{Step},{Free},"hint_price":"1.5" """, "Couldn't parse in-app settings:\n")]
    public void One_faulty_part_fails_the_whole(string members, string? complaint)
    {
        // The expected error has to be announced before the parse that logs it.
        if (complaint is not null)
        {
            app.ExpectError(complaint);
        }

        Assert.False(InAppBalance.FromJson($"{{{members}}}", out _));
        Assert.Equal(complaint is not null, app.Logged.Exists(line => line.Kind == LogKind.Error));
    }

    private static InAppBalance Parse(params string[] members) => InAppBalance.Parse($"{{{string.Join(",", members)}}}");
}
