/*
 * Checks the counters that the marketing hub keeps across sessions: days in a row, length of an
 * absence, and visits that lead to a tooltip. An absence is played by taking focus away, moving
 * the clock and giving focus back, since the hub measures on return.
 */
namespace Lumigrid.Tests.Analytics;

public class CounterTests
{
    private static Marketing Hub => Marketing.Instance;

    [Fact]
    public void Days_in_a_row_are_calendar_days_and_only_the_streak_event_repeats()
    {
        using var game = TestGame.PastTutorial();
        Assert.Single(game.Events, sent => sent.Name == "day1session");
        var fired = new List<string>();

        // The second 11 adds nothing and the missing 12 breaks the row. Days 13 to 17 then make
        // five, and 18 to 22 the next five. Returning just after midnight shows that dates count,
        // not hours.
        foreach (var day in (int[])[11, 11, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22])
        {
            game.NativeCalls.Clear();
            game.SetFocus(false);
            game.SetDate(new DateTime(2027, 3, day, 0, 2, 0));
            game.SetFocus(true);
            fired.AddRange(game.Events.Where(sent => sent.Name.Contains("session")).Select(sent => $"{day} {sent.Name}"));
        }

        Assert.Equal(["11 day2session", "17 5days1sessionEach", "22 5days1sessionEach"], fired);
    }

    /// <summary>
    /// Forty hours hold one full day but cross two midnights, hence 1 and 2. The delayed return is
    /// raised at 3000 seconds but not at 2990.
    /// </summary>
    [Theory]
    [InlineData(2990, 0, 0, 0)]
    [InlineData(3000, 1, 0, 0)]
    [InlineData(40 * 3600, 1, 1, 2)]
    [InlineData(-2 * 3600, 0, 0, 0)]
    [InlineData(-30 * 3600, 0, -1, -1)]
    public void An_absence_is_measured_on_return(int seconds, int delayedReturns, int elapsedDays, int calendarDays)
    {
        using var game = TestGame.PastTutorial();
        var raised = 0;
        Hub.OnDelayedFocus += () => raised++;

        // A negative absence is a clock set back while the game was away.
        game.SetFocus(false);
        game.SetDate(Clock.Now.PlusSeconds(seconds));
        game.SetFocus(true);

        Assert.Equal((delayedReturns, elapsedDays, calendarDays), (raised, Hub.DaysFromLastSession, Hub.DaysFromLast));
    }

    [Fact]
    public void The_collection_tooltip_needs_a_second_visit_and_ten_new_pictures_and_comes_three_times()
    {
        using var game = TestGame.PastTutorial();
        (Hub.StartScreenVisits, Hub.NewLevelsInCollection) = (1, 10);
        Assert.Equal(-1, Hub.ShouldShowTooltipMc());
        (Hub.StartScreenVisits, Hub.NewLevelsInCollection) = (2, 9);
        Assert.Equal(-1, Hub.ShouldShowTooltipMc());

        Hub.NewLevelsInCollection = 10;
        // The tooltip answers 3 three times, then -1 although both conditions still hold.
        Assert.Equal([3, 3, 3, -1], Enumerable.Range(0, 4).Select(_ => Hub.ShouldShowTooltipMc()));

        Hub.McVisited = true;
        Assert.Equal(0, Hub.NewLevelsInCollection);
    }
}
