using Velmora.DailyChallenge.Controller;
using Velmora.DailyChallenge.Demo;
using Velmora.DailyChallenge.Lumigrid;
using Velmora.DailyChallenge.Tutorial;
using Velmora.DailyChallenge.View;

namespace Lumigrid.Tests;

public class DailyDemoTests
{
    [Fact]
    public void TheDemoSolvesDaysAndMonthsWithoutTouchingThePlayersProgress()
    {
        using var game = TestGame.PastTutorial().WithSolvedDays(new DateTime(2027, 3, 2), new DateTime(2027, 3, 3));
        OpenDemo(game).See("0/31");
        game.Tap("Earlier month").Tap("target").See("27/28").Screenshot("daily-demo").Tap("Play").Tap("Collect").See("28/28");
        game.Tap("trash").See("0/28").See("Pale cup");

        game.Relaunch().OpenCalendar().See("2/31");
    }

    // A month recorded as collected twice would stay collected after it is emptied.
    [Fact]
    public void AMonthCheckedTwiceAndEmptiedHasItsTrophyAgain()
    {
        using var game = OpenDemo(TestGame.PastTutorial());
        game.Tap("Earlier month").Tap("check").Tap("check").See("Won cup").Tap("trash").See("0/28").See("Pale cup");

        Assert.Empty(DemoController.dailyProgress.GetCompletedMonths());
    }

    [Fact]
    public void TheCalendarsOwnTutorialPagesAndCloses()
    {
        using var game = OpenDemo(TestGame.PastTutorial()).Tap("help");
        List<(int, int)> turns = [];
        game.Calendar.Master.tutorController.OnDCCalendarInfoTap += (from, to, _) => turns.Add((from, to));

        game.Tap("Continue").Tap("Continue").Advance(1);
        game.Drag(Display.Size / 2, (Display.Size / 2) - new Vector2(300, 0));
        game.Advance(1);
        game.See("Solve every day of a month to win its trophy.").Screenshot("daily-tutor-view").Tap("Got it");

        Assert.Equal([(1, 2), (2, 3), (3, 3)], turns);
        Assert.False(DCTutorController.TutorIsOpened);
    }

    // Only the dots of the slides in use are switched: those past them keep the size they were made with. With no slide
    // at all the first press closes the view, which would otherwise hold the player, as the back key does nothing there.
    [Theory]
    [InlineData(0, "Got it")]
    [InlineData(1, "Got it")]
    [InlineData(2, "Continue")]
    public void ATutorialOfFewerSlidesSwitchesOnlyItsOwnDotsAndClosesAfterItsLast(int slides, string firstButton)
    {
        var setup = new GameSetup { Boot = () => Assets.Register(ConfigWithSlides(slides)) };
        using var game = OpenDemo(TestGame.PastTutorial(setup)).Tap("help");
        game.Advance(1);
        var dots = game.Calendar.Master.tutorController._paginator;

        Assert.Equal(slides > 1, dots.Node.ActiveSelf);
        Assert.All(dots.pages.Skip(slides), dot => Assert.Equal((false, 1f), (dot.Node.ActiveSelf, dot.marker.Scale.X)));
        game.Tap(firstButton);
        if (slides > 1)
        {
            game.Advance(1);
            game.Tap("Got it");
        }

        Assert.False(DCTutorController.TutorIsOpened);
    }

    // Opening the view hides the dots of one slide or none, and otherwise leaves them as the screen has them.
    [Fact]
    public void OpeningTheViewHidesTheDotsButNeverShowsThem()
    {
        using var game = OpenDemo(TestGame.PastTutorial());
        var tutor = game.Calendar.Master.tutorController;
        tutor._paginator.Node.SetActive(false);

        tutor.OpenView();
        game.Advance(1);

        Assert.Equal((3, false), (tutor._paginator.pages.Count(dot => dot.Node.ActiveSelf), tutor._paginator.Node.ActiveSelf));
    }

    [Fact]
    public void ASlideShowsItsPictureAndTextAndThePagerSettlesOnItFromTheFrameAfterTheViewOpens()
    {
        using var game = OpenDemo(TestGame.PastTutorial());
        const string firstSlide = "A new picture is waiting for you every day.";

        var tutor = game.Calendar.Master.tutorController;
        var settled = 0;
        tutor._scroll.OnScrollFinished += () => settled++;

        tutor.OpenView();
        Assert.False(game.Sees(firstSlide));
        Assert.Equal((0, null), (settled, tutor._scroll.targetTransform));
        game.Frames();
        Assert.True(game.Sees(firstSlide));
        Assert.Equal((1, tutor._pages[0].Node), (settled, tutor._scroll.targetTransform));
    }

    [Fact]
    public void TheFacadeHasAnalyticsOfItsOwnAndTellsItsHostWhichDayIsPlayed()
    {
        using var game = OpenDemo(TestGame.PastTutorial());
        var (proxy, store, played) = (new DCProxy { dcController = game.Calendar }, DemoController.dailyProgress, new List<DateTime>());
        proxy.Init(store, date => new DailyLevelInfo(date.Month, date.Day), () => { });
        var day = new DateTime(2027, 3, 4);
        proxy.dcData!.ApplyDate(day);
        proxy.OnDailyLevelPlay += (date, level) => played.Add(date);
        proxy.dcData.ApplyDate(day);

        Assert.Same(store, proxy.dailyProgress);
        Assert.NotNull(proxy.dailyAnalytics);
        Assert.NotSame(game.Calendar.analytics, proxy.dailyAnalytics);
        Assert.Equal([day], played);
    }

    // A dot moves only from where it stands: one still at full size is not switched on again, so it keeps the shrink it
    // began in a frame in which no time passed.
    [Fact]
    public void APageDotAtItsSizeIsNotSwitchedToItAgain()
    {
        using var game = OpenDemo(TestGame.PastTutorial()).Tap("help");
        game.Advance(1);
        var dot = game.Calendar.Master.tutorController._paginator.pages[0];
        Assert.Equal(1, dot.marker.Scale.X);

        Time.Scale = 0;
        game.Frames();
        dot.SwitchOff();
        dot.SwitchOn();
        Time.Scale = 1;
        game.Advance(1);

        Assert.Equal(0, dot.marker.Scale.X);
    }

    // The game's own calendar settings, with that many slides.
    private static DailyConfig ConfigWithSlides(int slides) => new()
    {
        _earliestYear = 2026,
        _earliestMonth = 1,
        dailyColorScheme = new DailyColorScheme(),
        tutorContent = new TutorContent(
            [.. Enumerable.Range(1, slides).Select(slide => new TutorContentPage($"tutorial_{slide}.png", Color.White))]),
    };

    private static TestGame OpenDemo(TestGame game)
    {
        DevScreens.Open("daily");
        return game.See("March 2027").Settle();
    }
}
