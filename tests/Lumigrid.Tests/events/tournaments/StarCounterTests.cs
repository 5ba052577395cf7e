/*
 * Exercises the counter that shows a player's stars: how it counts up to a new total, when it
 * shows the no-internet mark, and how it logs in again when an answer is late. Counter builds one
 * and opens it on a menu screen of its own, so a game must be running before it is called.
 */
using Menu.Tournaments;

namespace Lumigrid.Tests.Events;

public sealed class StarCounterTests
{
    [Theory]
    [InlineData(-1, 20, false)]
    [InlineData(0.1, 20, false)]
    [InlineData(1, 20, false)]
    [InlineData(1, -4, false)]
    [InlineData(-1, 20, true)]
    public void The_total_is_counted_up_whenever_the_answer_comes(double secondsAfterAppearing, int gain, bool silent)
    {
        using var game = TestGame.PastTutorial();
        var counter = Counter();
        counter.Init(silent);
        // A total of -1 means that none is known yet: the label stays empty and the mark is shown.
        counter.SetStarsTotal(-1);
        counter.CreateAppearAnimation();
        Assert.Equal(("", true), (counter._label.Text, counter._noInternet?.Node.IsActive));

        // A negative time is the case where the total arrives before the appearing animation has
        // been started.
        if (secondsAfterAppearing >= 0)
        {
            counter.ActivateIfReady();
            game.Advance(secondsAfterAppearing);
        }

        counter.SetStarsTotal(12);
        counter.CreateTotalStarsAnimation(gain);
        counter.ActivateIfReady();
        game.Advance(1);
        // After one second a gain of 20 must be on its way, strictly between 12 and 32, while a
        // gain of -4 already stands at 12 - 4 = 8.
        Assert.InRange(counter.CoinsCounter, gain < 0 ? 8 : 13, gain < 0 ? 8 : 31);

        game.Advance(1.5);
        // A silent counter still reaches its total in the label, but the text is not seen on the
        // screen.
        Assert.Equal(($"{12 + gain}", !silent), (counter._label.Text, game.Sees($"{12 + gain}")));
        Assert.False(counter.ActivateIfReady());
    }

    [Fact]
    public void Only_the_total_shows_or_hides_the_no_internet_mark()
    {
        using var game = TestGame.PastTutorial();
        var counter = Counter();
        counter.Init(silent: false);
        counter.SetStarsTotal(-1);
        counter.SetStarsProgress(4, 5);
        Assert.Equal(("4/5", true), (counter._label.Text, counter._noInternet?.Node.IsActive));

        counter.SetStarsTotal(12);
        counter.SetStarsProgress(5, 5);
        Assert.Equal(("5/5", false), (counter._label.Text, counter._noInternet?.Node.IsActive));
    }

    [Fact]
    public void An_overdue_answer_makes_it_log_in_again()
    {
        // The wins are reported while the backend fails, so the five stars can only arrive through
        // a later login.
        using var game = TestGame.PastTutorial().Qualify().FailBackend("error").ReportWins(5).FailBackend("");
        Counter().WaitingResponse(true);

        game.Advance(4.9);
        Assert.Equal(0, game.Tournament.TotalStarsCount);
        Assert.Equal(5, game.AwaitBackend().Tournament.TotalStarsCount);
    }

    private static StarsController Counter()
    {
        var counter = StarsTemplate.Build();
        MenuController.Instance.OpenScreenFromPrefab(
            new Template<MenuScreen>("Counter", () => Kit.Page(new MenuScreen(), counter)), immediately: true);
        return counter;
    }
}
