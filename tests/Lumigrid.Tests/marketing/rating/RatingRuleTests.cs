/*
 * Checks when the game may ask for a rating, by level, by days and by the settings from the
 * server. The first tests build the rule alone, with Rule for its settings and Finish for one
 * played level. The others start a whole game and use the controller or the older rule it has set
 * up. In all of them the question comes before the success of the level is registered, so the
 * first level asks with no success counted.
 */
using Velmora.Modules.RateUs;

namespace Lumigrid.Tests.Rating;

public class RatingRuleTests
{
    /// <summary>
    /// The thresholds 3 and 7 come first, then every 10 levels: 17, 27. A failure at 3 moves that
    /// prompt to 4 and leaves 7 alone. Failures at 5 and 6 push 7 to 8, and the interval then
    /// counts from there: 18, 28.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 3, 7, 17, 27 })]
    [InlineData(new[] { 3 }, new[] { 4, 7, 17, 27 })]
    [InlineData(new[] { 5, 6 }, new[] { 3, 8, 18, 28 })]
    public void Prompts_follow_the_thresholds_then_the_interval_and_wait_out_failures(int[] failedLevels, int[] prompts)
    {
        using var app = new TestApp();
        var rule = Rule();

        // Finish changes the rule's state, so the levels have to be asked once each and in rising
        // order, which this query does.
        Assert.Equal(prompts, Enumerable.Range(1, 30).Where(level => Finish(rule, failedLevels.Contains(level))));
    }

    [Fact]
    public void A_crash_and_a_prompt_each_block_for_their_days_also_across_a_restart()
    {
        using var app = new TestApp();
        var rule = Rule(days: 3, sinceCrash: TimeSpan.FromDays(1));
        // Eight levels pass both thresholds, so it is the crash that holds the prompt back, and
        // the single reason below confirms it.
        Assert.DoesNotContain(true, Enumerable.Range(0, 8).Select(_ => Finish(rule)));
        Assert.Equal([RateFailedReason.DaysAfterCrash], rule.LastFailedReasons);
        // The crash was 1 day ago; 2.01 days more make 3.01, just past the 3 that are required.
        app.Skip(TimeSpan.FromDays(2.01));
        Assert.True(Finish(rule));

        app.Skip(TimeSpan.FromDays(2.9));
        app.Restart();
        // The new rule knows of no crash, so what blocks it is the stored time of the last prompt:
        // 2.9 days are too few, 3.1 are enough.
        rule = Rule(days: 3);
        Assert.False(Finish(rule));
        app.Skip(TimeSpan.FromDays(0.2));
        Assert.True(Finish(rule));
    }

    /// <summary>
    /// "7,3" is put in order and first asks at 3. The trailing comma spoils "3,7," as a whole: the
    /// first prompt comes at 5, a number that is not in it.
    /// </summary>
    [Theory]
    [InlineData("7,3", 3)]
    [InlineData("3,7,", 5)]
    public void Remote_thresholds_are_sorted_and_malformed_ones_ignored(string thresholds, int firstPrompt)
    {
        var settings = $$$"""{"config":{"rate_us_impression":"{{{thresholds}}}"}}""";
        using var game = TestGame.PastTutorial(new GameSetup { DeviceJson = settings });
        var rating = LumigridConfigController.RateUsController;
        var level = 1;
        // Stops at the first level that asks. The bound of 20 ends the loop if none does, and the
        // comparison below then fails.
        for (; level < 20 && !rating.NeedShowRateUs(); level++)
        {
            rating.RegisterEvent(RateEventType.Success);
        }

        Assert.Equal(firstPrompt, level);
    }

    // An interval beyond the count of levels anyone plays means one prompt and no other, not one at every level after it;
    // one of no levels or fewer is the shipped interval, not a prompt at every level.
    [Theory]
    [InlineData(1000, 1)]
    [InlineData(int.MaxValue, 1)]
    [InlineData(0, 1)]
    [InlineData(-1, 1)]
    [InlineData(int.MinValue, 1)]
    public void A_remote_interval_however_long_asks_again_only_once_it_has_passed(int interval, int prompts)
    {
        // Zero days after a rating take the waiting time out of play, so the interval alone
        // decides. For int.MaxValue, a sum such as 2 + int.MaxValue would wrap to below 0 and look
        // like an interval long passed.
        var settings = $$$"""{"config":{"rate_us_impression":"2","rate_us_interval":{{{interval}}},"rate_us_days_after_rate":0}}""";
        using var game = TestGame.PastTutorial(new GameSetup { DeviceJson = settings });
        var rating = LumigridConfigController.RateUsController;
        var asked = 0;
        for (var level = 1; level <= 20; level++)
        {
            asked += rating.NeedShowRateUs() ? 1 : 0;
            rating.RegisterEvent(RateEventType.Success);
        }

        Assert.Equal(prompts, asked);
    }

    [Theory]
    [InlineData("", true, "0,")]
    [InlineData("1", false, "0,1")]
    [InlineData("0,2,x,2", false, "0,0,2,x,2")]
    [InlineData("0,1,1,1,9", true, "0,0,1,1,1,9")]
    public void The_older_rule_spares_a_player_who_keeps_running_out_of_lives(string counters, bool isGoodTime, string after)
    {
        using var game = TestGame.PastTutorial(new GameSetup
        {
            DeviceJson = """{"config":{"rate_module_logic":0}}""",
            Tracked = { ["levelfinished"] = 5, ["past_oul_counters"] = counters },
        });

        // The order in the tuple matters: the rule is asked first and the list read after it. By
        // then a new 0 stands in front, and the older entries are kept as they were, even the
        // unreadable x.
        Assert.Equal(
            (isGoodTime, after),
            (Marketing.Instance.IsGoodTimeForRate(), Marketing.Instance.data["past_oul_counters", 1]));
    }

    /// <summary>
    /// One number of days serves for both crashes and ratings. By default it is 0, which leaves
    /// levels and failures to decide.
    /// </summary>
    private static RateUsLogicController Rule(int days = 0, TimeSpan sinceCrash = default) => new(
        new Stability(sinceCrash),
        new RateUsConfig
        {
            Impressions = [3, 7],
            Interval = 10,
            PrevLevelCounted = 2,
            PrevLevelError = 1,
            DaysAfterCrash = days,
            DaysAfterRate = days,
        });

    /// <summary>
    /// Plays one level: a failure if wanted, then the question, then the success. Asking after the
    /// success would shift each expected level by one.
    /// </summary>
    private static bool Finish(RateUsLogicController rule, bool failed = false)
    {
        if (failed)
        {
            rule.RegisterEvent(RateEventType.Failure);
        }

        var asks = rule.NeedShowRateUs();
        rule.RegisterEvent(RateEventType.Success);
        return asks;
    }

    /// <summary>
    /// Stands in for the phone's record of crashes. A time of zero does not count as a crash just
    /// now: the restarted rule above gets it with 3 days required and still asks.
    /// </summary>
    private sealed class Stability(TimeSpan sinceCrash) : INativeRateUsProvider
    {
        public TimeSpan GetLastAnrDateTime() => TimeSpan.Zero;

        public TimeSpan GetLastCrashDateTime() => sinceCrash;
    }
}
