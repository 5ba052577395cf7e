using System.Globalization;

namespace Lumigrid.Tests;

public class CalendarLayoutTests
{
    private static readonly DateTime February = new(2027, 2, 1);
    private static readonly DateTime March = new(2027, 3, 1);

    private static StoreData Store => LumigridDCController.DailyProgress;

    // A month solved earlier whose trophy was never collected: the tab bar shows it and plays the trophy, the banner,
    // which goes straight on to a puzzle, records it as collected, and the game screen leaves it as it is.
    [Theory]
    [InlineData(DCSource.Main, 2, true, false)]
    [InlineData(DCSource.Banner, 3, false, true)]
    [InlineData(DCSource.GameScreen, 3, false, false)]
    public void AnUncollectedTrophyIsRecoveredAsItsSourceSays(DCSource source, int shown, bool playsTrophy, bool isCollected)
    {
        using var game = TestGame.PastTutorial().SkipLessons().OpenCalendar().WithSolvedDays(DateUtils.DaysOfMonth(February));
        DCData.SetSource(source);

        game.Calendar.CalculateCalendar(restoreSelection: true);
        game.Advance(3);

        Assert.Equal(new DateTime(2027, shown, 1), game.Calendar.Deck.selectedMonth.firstDate);
        Assert.Equal(playsTrophy, game.Sees("Collect"));
        Assert.Equal(isCollected ? [February] : [], Store.GetCompletedMonths());
    }

    // The search walks on month by month; when it finds nothing the month it was given has walked past the current one.
    [Theory]
    [InlineData(false, 2, false, 4)]
    [InlineData(true, 2, true, 2)]
    [InlineData(true, 3, false, 4)]
    public void TheSearchForAnUncollectedTrophyWalksMonthByMonth(bool isFebruarySolved, int from, bool isFound, int reached)
    {
        using var game = TestGame.PastTutorial().SkipLessons().OpenCalendar();
        if (isFebruarySolved)
        {
            game.WithSolvedDays(DateUtils.DaysOfMonth(February));
        }

        var month = new DateTime(2027, from, 1);

        Assert.Equal(isFound, game.Calendar.CheckCompletedMonth(ref month));
        Assert.Equal(new DateTime(2027, reached, 1), month);
    }

    // Later the same day the deck keeps the shown month in view when the month it is laid out for lies before it; a
    // month asked for that way counts from its first day, and one before the earliest playable month is not taken.
    [Theory]
    [InlineData(null, 2027, 11)]
    [InlineData("2027-03-15", 2027, 2)]
    [InlineData("2027-01-15", 2027, 11)]
    public void AMonthAskedForLaysTheDeckOutAroundTheShownMonth(string? forced, int year, int firstMonth)
    {
        using var game = TestGame.PastTutorial().SkipLessons();
        game.Relaunch(() => game.SetDate(new DateTime(2028, 1, 20, 9, 0, 0))).OpenCalendar();
        game.Calendar.SelectMonth(March);

        game.Calendar.CalculateCalendar(restoreSelection: false, forced is null ? null : DateTime.Parse(forced, CultureInfo.InvariantCulture));

        Assert.Equal(new DateTime(year, firstMonth, 1), game.Calendar.calendarMonth.Where(page => page.Node.ActiveSelf).Min(page => page.firstDate));
    }
}
