/*
 * Checks the tables that set the daily goals and the segment that picks a player's targets from
 * them. One half parses small tables built from Head and Sequence and asks the balance for a day's
 * three tasks. The other moves the clock, relaunches, and reads the segment from the analytics
 * event and from the stored history. The segment is recalculated when the goals are asked for or
 * the game starts, so a test has to do one of these after changing the date.
 */
using Controllers.Feature.Goals;
using static Controllers.Feature.Goals.GoalType;

namespace Lumigrid.Tests.Goals;

public sealed class GoalsBalanceTests
{
    /// <summary>
    /// The second row names the segments and the third gives their minimums. Target rows follow,
    /// with the kind in the third column and then one number per segment.
    /// </summary>
    private const string Head = "title\n,,,seg1, seg2,seg3,seg4\n,,,0,1,3,6\n";
    private const string AnyLevels = ",,tg_any_lvls,1,2,3,4";

    private static readonly DateTime Today = new(2027, 3, 10);

    /// <summary>
    /// A sequence needs 93 tasks, three for each of 31 days, and a kind it uses needs a number for
    /// every segment. A row with an unknown name, such as the remark, is passed over.
    /// </summary>
    [Theory]
    [InlineData(93, Head + AnyLevels + "\n,,remark", true)]
    [InlineData(92, Head + AnyLevels, false)]
    [InlineData(93, Head + ",,tg_any_lvls,1,2,x,4", false)]
    [InlineData(93, Head + ",,tg_any_lvls,1,2", false)]
    [InlineData(93, Head + ",,tg_hints,1,2,3,4", false)]
    [InlineData(93, "title\n,,,a\n,,,0\n" + AnyLevels, false)]
    [InlineData(93, "title\n,,,seg\n,,,x\n" + AnyLevels, false)]
    [InlineData(93, "", false)]
    public void Only_whole_tables_are_valid(int tasks, string table, bool isValid)
    {
        using var game = TestGame.PastTutorial();

        Assert.Equal(isValid, SegmentsBalance.ParseSegmentsConfig(Sequence(tasks, "TG_ANY_LVLS"), table).IsValid);
    }

    /// <summary>
    /// Enum parsing alone would accept 99, a list with a comma and a leading space, so the parser
    /// has to refuse them itself. The list is quoted to stay in one column.
    /// </summary>
    [Theory]
    [InlineData("Tg_Any_Lvls", true)]
    [InlineData("1", true)]
    [InlineData("99", false)]
    [InlineData("\"tg_any_lvls, NONE\"", false)]
    [InlineData(" tg_any_lvls", false)]
    public void A_kind_is_named_in_any_case_or_numbered_and_nothing_else(string kind, bool isValid)
    {
        using var game = TestGame.PastTutorial();

        Assert.Equal(isValid, SegmentsBalance.ParseSegmentsConfig(Sequence(93, kind), Head + $",,{kind},1,2,3,4").IsValid);
    }

    [Fact]
    public void Only_today_is_spared_what_cannot_be_done_and_only_by_kinds_that_have_targets()
    {
        using var game = TestGame.PastTutorial(new() { Tracked = { ["removed_ads"] = 1 } });
        var balance = SegmentsBalance.ParseSegmentsConfig(
            Sequence(31, "tg_fill_blocks", "tg_get_lives", "tg_any_lvls"),
            Head + AnyLevels + "\n,,tg_fill_blocks,5,6,7,8\n,,tg_get_lives,1,1,1,1"
            + "\n,,tg_hints,2,2,2,2\n,,tg_dc_lvls,1,1,1,60000").Balance;
        var (replaced, dailies) = (new bool[3], LumigridDCController.LiteData.CountAvailableLevels);

        // Segment 9 lies past the last, so the fourth column is used. Two tasks give way to hints
        // and daily levels, and the target of 60000 is cut to the number of days still open.
        Assert.Equal(
            [new(tg_hints, 0, 2), new(tg_dc_lvls, 0, dailies), new(tg_any_lvls, 0, 4)],
            balance.GetTasksGroup(Today, 9, replaced)!);
        Assert.Equal([true, true, false], replaced);
        // A past day keeps its kinds, here with the targets of the first column.
        Assert.Equal(
            [new(tg_fill_blocks, 0, 5), new(tg_get_lives, 0, 1), new(tg_any_lvls, 0, 1)],
            balance.GetTasksGroup(Today.AddDays(-1), 0, replaced)!);
        // With both replacements already in the group, the kind stays as it is.
        Assert.Equal(tg_get_lives, balance.CheckAlternativeGoal(tg_get_lives, [tg_get_lives, tg_hints, tg_dc_lvls]));
    }

    // The shipped minimums are 0, 2, 3, 6, 10 and 15, and players start in segment 2.
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(3, 1, 3)]
    [InlineData(15, 1, 5)]
    [InlineData(15, 9, 1)]
    public void The_segment_follows_the_first_day_unless_the_player_stays_away(int solved, int daysLater, int segment)
    {
        using var game = TestGame.PastTutorial();
        Assert.Equal("g_get_segment new_seg=3 old_seg= recalc_count=0", game.LastEvent("g_get_segment").ToString());
        Solve(solved);

        game.SetFocus(false);
        game.Relaunch(() => game.Clock.UtcNow += TimeSpan.FromDays(daysLater));

        // The event counts segments from 1, while SegmentForDate counts from 0.
        Assert.Equal($"g_get_segment new_seg={segment + 1} old_seg=3 recalc_count=1", game.LastEvent("g_get_segment").ToString());
        game.Relaunch();
        // A date before the history and the day before the recalculation both keep the starting
        // segment; the new one holds from its own day on.
        int[] days = [-400, daysLater - 1, daysLater];
        Assert.Equal([2, 2, segment], days.Select(day => GoalsController.SegmentForDate(Today.AddDays(day))));
    }

    // Days are plain differences of dates: a recalculation dated under a clock set far ahead waits for the calendar.
    [Fact]
    public void A_recalculation_dated_under_a_clock_since_set_back_holds_the_next_one_back_until_its_day()
    {
        using var game = TestGame.PastTutorial();
        var now = game.Clock.UtcNow;
        game.SetFocus(false);
        game.Relaunch(() => game.Clock.UtcNow = now.AddYears(70));
        Assert.EndsWith("recalc_count=1", game.LastEvent("g_get_segment").ToString(), StringComparison.Ordinal);

        game.SetFocus(false);
        game.Relaunch(() => game.Clock.UtcNow = now.AddDays(1));
        GoalsController.Instance.CurrentGoal();

        Assert.EndsWith("recalc_count=1", game.LastEvent("g_get_segment").ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Recalculation_is_daily_for_a_week_and_weekly_after_that()
    {
        using var game = TestGame.PastTutorial(new() { Preferences = { [SegmentHistory.HistoryKey] = "{damaged" } });

        for (var day = 1; day <= 22; day++)
        {
            game.SetDate(Today.AddDays(day).AddHours(9));
            GoalsController.Instance.CurrentGoal();
        }

        var days = new SegmentHistory(0).ChangesHistory.history.Skip(1)
            .Select(entry => entry.d - SegmentHistory.GetDayNumForDate(Today));
        // Day 22 adds nothing, as it comes only one day after the last weekly entry.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 14, 21], days);
    }

    [Theory]
    [InlineData("Use hints", "Use\nhints", false)]
    [InlineData("Go on", "Go on", false)]
    [InlineData("Win without hints", "Win without\nhints", false)]
    [InlineData("Win without a hint", "Win without a hint", true)]
    public void Short_captions_break_before_their_last_word(string text, string broken, bool wraps) =>
        Assert.Equal((broken, wraps), GoalsItem.GetSplittedText(text));

    private static void Solve(int pictures) =>
        Enumerable.Range(0, pictures).ToList().ForEach(_ => Marketing.Instance.StatsManager.TrackLevelPassed());

    /// <summary>
    /// The group is repeated as a whole, so three kinds taken 31 times give 93 rows that run
    /// through the kinds in turn.
    /// </summary>
    private static string Sequence(int times, params string[] kinds) =>
        "header" + string.Concat(Enumerable.Repeat(kinds, times).SelectMany(group => group).Select(kind => $"\n,,{kind}"));
}
