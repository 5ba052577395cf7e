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
    // at all the first press closes the view: the back key does nothing there, so a button that only turned to a next
    // slide would hold the player for good.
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

    // The calendar ignores the back key while the view is open, so with no slide its button is the only way out.
    [Fact]
    public void WithoutSlidesTheButtonClosesTheViewThatTheBackKeyCannot()
    {
        var setup = new GameSetup { Boot = () => Assets.Register(ConfigWithSlides(0)) };
        using var game = TestGame.PastTutorial(setup).OpenCalendar();
        game.Calendar.Master.tutorController.OpenView();
        game.Advance(1);

        game.Back().Advance(1);
        Assert.True(DCTutorController.TutorIsOpened);
        game.Tap("Got it").Advance(1);
        Assert.False(DCTutorController.TutorIsOpened);
        game.See("Daily Challenges");
    }

    // Opening the view hides the dots of one slide or none, and those past the slides, and otherwise leaves them as the
    // screen has them.
    [Fact]
    public void OpeningTheViewHidesTheDotsButNeverShowsThem()
    {
        using var game = OpenDemo(TestGame.PastTutorial());
        var tutor = game.Calendar.Master.tutorController;
        tutor._paginator.Node.SetActive(false);
        tutor._paginator.pages[1].Node.SetActive(false);

        tutor.OpenView();
        game.Advance(1);

        Assert.Equal([true, false, true], tutor._paginator.pages.Select(dot => dot.Node.ActiveSelf));
        Assert.False(tutor._paginator.Node.ActiveSelf);
    }

    // Nothing else places the slides in the pager: each takes its place beside the one before, or all would lie on the
    // first and show through one another.
    [Fact]
    public void TheSlidesLieSideBySideInThePager()
    {
        using var game = OpenDemo(TestGame.PastTutorial()).Tap("help");
        game.Advance(1);
        var tutor = game.Calendar.Master.tutorController;
        var width = tutor.pageSize.Width;

        Assert.True(width > 0);
        Assert.Equal([0, width, 2 * width], tutor._pages.Select(page => page.rect.AnchoredPosition.X));
        Assert.All(tutor._pages, page => Assert.Equal(tutor.pageSize.Size, page.rect.Size));
    }

    // A change of layout tier reaches a slide that was never filled, which has nothing to lay out yet; and a slide whose
    // picture view has gone keeps no picture for it.
    [Fact]
    public void ASlideLaysOutOnlyWhatItHas()
    {
        using var game = ProbeScreen.Game();
        var (shape, image) = (new Node("Shape"), new Image());
        var page = new TutorPage { mainImage = image, mainText = Kit.Body(), rectByTier = new RectByTier { mainRect = shape } };
        game.Find("Content").Containing(page.With(page.rectByTier!).Containing(image, page.mainText));

        page.rectByTier!.ApplyRect(CanvasConfig.currentTier?.id);
        page.InitPage(new DCData(LumigridDCController.DailyProgress, null, null), 0, shape.Sized(200, 100));
        Assert.NotNull(image.Sprite);

        page.ClearPage();
        image.DestroyComponent();
        game.Frames();
        page.UpdateLayout(shape);
        Assert.Null(image.Sprite);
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
