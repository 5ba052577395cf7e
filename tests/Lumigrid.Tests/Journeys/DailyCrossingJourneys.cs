/*
 * Plays two kinds of game across each other and checks that neither takes over the other's board,
 * picture, progress or way back. A typical test starts one game, leaves or wins it, enters a
 * second from the win screen, a banner or the calendar, and then returns to the first. Boards left
 * with a known number of empty cells are compared by their State, and Goal and the calendar's
 * counter show which game a win was credited to. The clock starts on March 10, 2027 unless a test
 * sets another date.
 */
using Controllers.Feature.Goals;
using Quiltor;

namespace Lumigrid.Tests;

/// <summary>Where the calendar, the secret levels, the other kinds of game and the clock meet.</summary>
public class DailyCrossingJourneys
{
    private static readonly DateTime Today = new(2027, 3, 10);

    private static DayGoal Goal => GoalsController.Instance.CurrentGoal()!;
    private static MenuScreen? Top => MenuController.Instance.CurrentScreen;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASecretLevelStartedFromADailyWinIsAGameOfItsOwn(bool solves)
    {
        using var game = TestGame.PastTutorial().SkipLessons().WithGoalsReached().OpenCalendar();
        game.Tap("Play").Advance(1.5);
        game.Board.Solve();
        game.AwaitWinButtons().Tap("Play secret level").Settle().See("Secret level");
        // The board must be new, not the daily one just solved, and the daily win must not have
        // completed the secret level; no stored progress counts as not complete.
        Assert.Equal(0, game.Board.FilledCount);
        Assert.False(SecretLevelsData.GetProgressForDate(Today)?.IsComplete ?? false);

        // Five empty cells leave the secret level unfinished. A win then leads to the calendar by
        // itself, while going back needs the calendar to be opened. Either way the count stays at
        // 1/31.
        game.Board.Solve(leave: solves ? 0 : 5);
        (solves ? game.ContinueFromWin() : game.Back().Settle().OpenCalendar()).See("1/31").Advance(2);
        game.Tap("Play").Advance(1.5);
        game.See("March 9").Board.Solve();

        game.AwaitWinButtons().See("Daily challenge solved!").ContinueFromWin().See("2/31");
        // Two daily wins do not meet the goal; only the secret level's own win does.
        Assert.Equal(solves, Goal.Done);
    }

    [Fact]
    public void ASecretLevelStartedFromAnEventWinLeadsBackToTheEvent()
    {
        using var game = TestGame.PastTutorial(new() { Start = new(2027, 3, 22, 12, 0, 0, TimeSpan.Zero) }).SkipLessons()
            .WithGoalsReached();
        // Set before the relaunch so that the event's Play button can be tapped at once, without
        // its tutorial in front.
        game.SeasonalEvent.TutorialShown = true;
        game.Relaunch().Tap("Spring Bloom").Settle().Tap("Play").Advance(1);
        game.Board.Solve();
        game.AwaitWinButtons().Tap("Play secret level").Settle().See("Secret level").Board.Solve();

        game.ContinueFromWin();

        Assert.Equal(game.SeasonalEvent.EventScreenName, Top?.Name);
        Assert.True(Goal.Done);
    }

    [Fact]
    public void ASecretPictureIsReplayedFromTheCollectionAndCountsAsNoRegularLevel()
    {
        using var game = TestGame.PastTutorial().SkipLessons().WithGoalsReached().Relaunch();
        var picture = game.Tap("Play secret level").Settle().Board.Controller.Picture?.Name;
        game.Board.Solve();
        // Moves on to another day, so that the goal's tasks start from nothing and any progress
        // seen below would come from the replay.
        game.ContinueFromWin().Relaunch(() => game.SetDate(new DateTime(2027, 3, 16, 12, 0, 0)));

        game.ReplayOnlyPicture();
        Assert.Equal(picture, game.Board.Controller.Picture?.Name);
        game.Board.Solve();

        Assert.Equal(0, Goal.Tasks.Single(task => task.Task() == GoalType.tg_regular_lvls).progress);
        game.ContinueFromWin().Tap("Tab main").Settle().Tap("Play level 1").Settle();
        // The secret picture has not used up the first ordinary level either.
        Assert.NotEqual(picture, game.Board.Controller.Picture?.Name);
    }

    [Theory]
    [InlineData("Daily Challenge")]
    [InlineData("Play secret level")]
    public void QuittingOnItsBoardKeepsBothThatGameAndTheOrdinaryOne(string entry)
    {
        using var game = TestGame.PastTutorial().SkipLessons().WithGoalsReached().Tap("Play level 1").Settle();
        // Five and seven empty cells make the two boards differ, so a mix-up cannot go unnoticed.
        var ordinary = game.Board.Solve(leave: 5).State;
        var special = game.Back().Settle().TurnToFirstBanner().Tap(entry).Settle().Board.Solve(leave: 7).State;

        // The relaunch happens on the special board, yet continuing must bring back the ordinary
        // one.
        game.Relaunch().ContinueGame();
        Assert.Equal(ordinary, game.Board.State);
        Assert.Equal(special, game.Back().Settle().TurnToFirstBanner().Tap(entry).Settle().Board.State);
    }

    [Fact]
    public void APictureFliesOnlyOnceAndALostDayStartsAfresh()
    {
        using var game = TestGame.PastTutorial().SkipLessons().OpenCalendar();
        game.Tap("Play").Advance(1.5);
        game.Board.Solve();
        game.ContinueFromWin().See("1/31").Tap("Play").Advance(1.5);
        game.Board.Solve(leave: 20);

        // Half a second is when a flight would be seen. The first day's picture has flown already
        // and this day is unsolved, so none may start.
        game.Back().Advance(0.5);

        Assert.False(game.Sees("Solved picture"));
        game.See("Progress").Tap("Tab daily").Settle().See("1/31").Tap("Play").Tap("Continue").Advance(2);
        // Three mistakes lose the game, and the restart must give the same day with an empty
        // board.
        game.Board.MakeMistakes(3);
        game.Settle().Tap("Restart").Advance(2);
        game.See("March 9");
        Assert.Equal(0, game.Board.FilledCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelRefusedOfflineDoesNotPassForTheNextGame(bool isSecret)
    {
        using var game = RefusingOffline().Tap("Play level 1").Settle();
        var board = game.Board.Solve(leave: 5).State;
        game.Back().Settle();

        // The connection goes only after the ordinary board has been left, and returns before that
        // board is continued, so the refusal is the one thing in between.
        Web.IsReachable = false;
        (isSecret ? game.Tap("Play secret level") : game.OpenCalendar().Tap("Play")).See("No connection").Settle().Back().Settle();
        Web.IsReachable = true;
        (isSecret ? game : game.Tap("Tab main").Settle()).ContinueGame();

        Assert.Equal(board, game.Board.State);
        game.Board.Solve();
        // Had the refused level left its mark, this win would be announced or credited as a daily
        // or secret one.
        game.AwaitWinButtons().See("Level completed!");
        Assert.False(Goal.Done);
    }

    [Fact]
    public void ASecretLevelRefusedOnTheWinScreenLeavesThatScreenAsItWas()
    {
        using var game = RefusingOffline().Tap("Play level 1").Settle();
        game.Board.Solve();
        game.AwaitWinButtons();

        Web.IsReachable = false;
        game.Tap("Play secret level").See("No connection").Settle().Back().Settle();
        Web.IsReachable = true;

        game.ContinueFromWin().See("Level 2");
        // A refused level must leave no progress record for the day, not even an empty one.
        Assert.Null(SecretLevelsData.GetProgressForDate(Today));
    }

    [Fact]
    public void MidnightRenewsTheBannerAndOpensTheWayToANewMonth()
    {
        using var game = TestGame.PastTutorial().WithSolvedDays(Today).Relaunch().TurnToFirstBanner().See("Today's picture");

        // One minute past midnight while the start screen is open: the banner has to change
        // without a relaunch.
        game.SetDate(Today.AddDays(1).AddMinutes(1));
        game.See("March 11");
        Assert.False(game.Sees("Today's picture"));

        game.Relaunch(() => game.SetDate(new DateTime(2027, 3, 31, 23, 50, 0))).OpenCalendar();
        game.SetDate(new DateTime(2027, 4, 1, 0, 0, 5));
        game.Advance(1.5);
        // The new month does not pull the selection away from March 31; it only becomes reachable
        // with the arrow, which then selects its first day.
        Assert.Equal(new DateTime(2027, 3, 31), game.SelectedDay);
        game.Tap("Later month").See("April 2027").See("0/30");
        Assert.Equal(new DateTime(2027, 4, 1), game.SelectedDay);
    }

    [Theory]
    [InlineData("fr-CA")]
    [InlineData("de")]
    [InlineData("zh-TW")]
    public void TheCalendarAndItsTrophyFitEveryLanguage(string locale)
    {
        // September is solved in full and the game starts in October, so the trophy opens with the
        // calendar.
        using var game = TestGame.PastTutorial(new() { Locale = locale, Start = new(2027, 10, 10, 12, 0, 0, TimeSpan.Zero) })
            .WithSolvedDays(DateUtils.DaysOfMonth(new(2027, 9, 1)));
        // The caption is looked up by key, so one test can tap it in each language.
        var collect = DCData.GetValueByKey("dc_button_collect");

        game.OpenCalendar().See(collect).Advance(1);
        Assert.Empty(game.Screenshot($"daily-trophy-{locale}").BrokenTexts());
        game.Tap(collect).Advance(1);
        Assert.Empty(game.Screenshot($"daily-calendar-{locale}").BrokenTexts());
        Assert.Empty(game.Tap("info").Settle().Screenshot($"daily-tutorial-{locale}").BrokenTexts());
    }

    [Theory]
    [MemberData(nameof(EveryScreenTests.Displays), MemberType = typeof(EveryScreenTests))]
    public void AMonthOfSixWeeksStaysClearOfThePlayButton(string display)
    {
        // May 2027 begins on a Saturday and has 31 days, which takes six rows whether the week
        // starts on Sunday or Monday. Its first day is left unsolved below so that no trophy
        // covers the calendar.
        var may = new DateTime(2027, 5, 1);
        using var game = TestGame.PastTutorial(new() { Display = EveryScreenTests.MetricsOf(display) })
            .WithSolvedDays(DateUtils.DaysOfMonth(may).Skip(1));
        game.Relaunch(() => game.SetDate(new DateTime(2027, 9, 5))).OpenCalendar();

        // The tuple is evaluated from left to right: October, still ahead on September 5, is
        // refused, and then May is selected.
        Assert.Equal((false, true), (game.Calendar.SelectMonth(may.AddMonths(5)), game.Calendar.SelectMonth(may)));

        game.See("May 2027").Settle().Screenshot($"daily-six-weeks-{display}");
        Assert.True(game.Day(31).Node.WorldRect.Y > game.Calendar.Master.calendarControlsController.btnPlay.WorldRect.Top);
    }

    /// <summary>
    /// Starts the game with the configuration under which a level asked for offline is answered
    /// with "No connection" while the ordinary levels go on.
    /// </summary>
    private static TestGame RefusingOffline() => TestGame.PastTutorial(new()
    {
        DeviceJson = """
            {"groups":{"ab_internet_new":"ab_internet_start_new"},"config":{"no_internet_enabled":1,"no_internet_levels":0}}
            """,
    }).SkipLessons().WithGoalsReached();
}
