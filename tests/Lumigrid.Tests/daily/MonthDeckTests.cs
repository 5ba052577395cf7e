namespace Lumigrid.Tests;

public class MonthDeckTests
{
    private static readonly DateTime February = new(2027, 2, 1);
    private static readonly DateTime March = new(2027, 3, 1);

    // Only a trophy's recovery turns the deck to the month it is given; any other filling keeps the month shown.
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void OnlyATrophysRecoveryTurnsTheDeckToTheMonthItIsGiven(bool recovery, int shown)
    {
        using var game = TestGame.PastTutorial().SkipLessons().OpenCalendar();
        var deck = game.Calendar.Deck;

        deck.FillDeck(February, March, needRestoreSelection: true, recoveryTrophyAnimation: recovery, dateForRecovery: February);

        Assert.Equal(new DateTime(2027, shown, 1), deck.selectedMonth.firstDate);
    }

    // A filling selects the shown month's page as it reaches it, so the cups kept are those of the pages bound so far.
    [Fact]
    public void AFillingSelectsTheShownMonthsPageAsItReachesIt()
    {
        using var game = TestGame.PastTutorial().SkipLessons().OpenCalendar();
        game.Tap("Earlier month").Advance(1);
        var deck = game.Calendar.Deck;
        List<int[]> kept = [];
        deck.OnUnloadCupsRequest += (_, months) => kept.Add(months);

        deck.FillDeck(February, March, needRestoreSelection: true);

        Assert.Equal([[1]], kept);
        Assert.Equal(February, deck.selectedMonth.firstDate);
        Assert.Equal(2, deck.deckLength);
    }

    // A page bound after another stands a page's width beyond it, and takes the following month only when asked to.
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void APageBoundAfterAnotherTakesTheFollowingMonthOnlyWhenAsked(bool needInit, int month)
    {
        using var game = TestGame.PastTutorial().SkipLessons().OpenCalendar();
        var (february, march) = (game.Calendar.calendarMonth[0], game.Calendar.calendarMonth[1]);
        Assert.Equal((February, March), (february.firstDate, march.firstDate));

        game.Calendar.Deck.Bind(march, february, 1, needInit);

        Assert.Equal(march.Node.AnchoredPosition.X + march.width, february.Node.AnchoredPosition.X, 0.5f);
        Assert.Equal(new DateTime(2027, month, 1), february.firstDate);
    }
}
