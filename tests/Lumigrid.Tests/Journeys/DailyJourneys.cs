/*
 * Plays the daily challenge from its banner and its calendar: tutorial, turning months, playing
 * and resuming a day, the picture's flight into its cell, and the monthly trophy. A test prepares
 * solved days, sets the clock, often during a relaunch so that the calendar is built for that
 * date, and then taps as a player would. Results are read from the texts on screen, the selected
 * day and cell states, the logged events and the stored progress. Pages glide and pictures fly, so
 * the tests advance the time by fixed amounts to look during or after a movement. The clock starts
 * on March 10, 2027 unless a test moves it.
 */
using Controllers.Feature.Goals;
using Quiltor;
using Velmora.DailyChallenge.View;

namespace Lumigrid.Tests;

public class DailyJourneys
{
    /// <summary>
    /// The earliest month the calendar offers in these tests; going back from it leads nowhere.
    /// </summary>
    private static readonly DateTime February = new(2027, 2, 1);
    private static readonly DateTime Today = new(2027, 3, 10);

    private static StoreData Store => LumigridDCController.DailyProgress;

    private static MenuScreen? Top => MenuController.Instance.CurrentScreen;

    [Fact]
    public void TheTabShowsTheTutorialOnceThenThisMonthAndTheOneBefore()
    {
        using var game = TestGame.PastTutorial();
        game.Screenshot("daily-banner-new").Tap("Tab daily").See("A new picture is waiting for you every day.").Settle()
            .Screenshot("daily-tutorial-1");
        game.Tap("Continue").Settle().Screenshot("daily-tutorial-2").Tap("Continue").Settle().Screenshot("daily-tutorial-3")
            .Tap("Got it").Settle();
        // Tells the tutorial that opened by itself from one asked for with the info button.
        Assert.Equal("dc_calendar_info_show fromCtrl=auto", game.LastEvent("dc_calendar_info_show").ToString());

        game.See("March 2027").See("0/31").Screenshot("daily-calendar-new");
        game.Click(game.Day(11).Node.Position);
        // The click on tomorrow is ignored: its cell is locked and the selection stays on today.
        Assert.Equal((Today, CalendarDayState.Locked), (game.SelectedDay, game.Day(11).state));
        Assert.False(game.Sees("Later month"));

        game.Tap("Earlier month").See("February 2027").See("0/28");
        Assert.False(game.Sees("Earlier month"));
        // A swipe past the earliest month must spring back, with the cup centred again to within a
        // pixel.
        Swipe(game, game.Day(10).Node.Position, 400).See("February 2027");
        Assert.Equal(Display.Width / 2f, game.Find("Pale cup").WorldRect.Center.X, 1f);
        // A negative distance drags to the left and brings the later month, a positive one the
        // earlier.
        Swipe(game, game.Find("Pale cup").WorldRect.Center, -400).See("March 2027");
        Swipe(game, game.Day(10).Node.Position, 400).See("February 2027");
        Assert.Equal("dc_calendar_previousMonth monthDif=-1 by=swipe", game.LastEvent("dc_calendar_previousMonth").ToString());

        game.Relaunch().Tap("Tab daily").Advance(1.5);
        // On the second visit the calendar opens with no tutorial on top, though the info button
        // can still bring it back.
        Assert.IsType<MenuDCScreen>(Top);
        game.Tap("info").See("A new picture is waiting for you every day.");
    }

    // The earliest month comes with the two after it, even where the second of them has not begun: its page is never
    // reached, as the right arrow stops at the current month.
    [Theory]
    [InlineData(2027, 3)]
    [InlineData(2028, 1)]
    public void TheEarliestMonthShownOnRequestComesWithTheTwoFollowing(int year, int month)
    {
        using var game = TestGame.PastTutorial().SkipLessons();
        game.Relaunch(() => game.SetDate(new DateTime(year, month, 10, 9, 0, 0))).OpenCalendar();

        // Any day of the month will do as the argument; here it is February 6.
        Assert.True(game.Calendar.SelectMonth(February.AddDays(5)));

        // Only active pages count, and each is known by the first day of its month.
        Assert.Equal(
            [February, February.AddMonths(1), February.AddMonths(2)],
            game.Calendar.calendarMonth.Where(page => page.Node.ActiveSelf).Select(page => page.firstDate));
        game.See("February 2027").Tap("Later month").See("March 2027");
        // One step on, March is the current month in the first case and the arrow disappears. In
        // January 2028 there are still later months to reach.
        Assert.Equal(month == 3, !game.Sees("Later month"));
    }

    [Fact]
    public void ATurnToAnEarlierMonthIsReportedAsTheMonthIsSelectedWhileThePageStillGlides()
    {
        using var game = TestGame.PastTutorial().OpenCalendar();
        var from = game.Day(10).Node.Position;

        // Uses the bare drag and not Swipe, which would wait until the glide is over.
        game.Drag(from, from + new Vector2(400, 0));

        Assert.True(game.Sees("February 2027"));
        // The cup is still off centre, which proves the event was sent before the page arrived.
        Assert.NotEqual(Display.Width / 2f, game.Find("Pale cup").WorldRect.Center.X, 1f);
        var report = Assert.Single(game.Events, sent => sent.Name == "dc_calendar_previousMonth");
        Assert.Equal("dc_calendar_previousMonth monthDif=-1 by=swipe", report.ToString());
        game.Advance(1.2);
        // Counted again after the glide, as its end must not report the same turn twice.
        Assert.Single(game.Events, sent => sent.Name == "dc_calendar_previousMonth");
    }

    [Fact]
    public void AHalfSolvedDayResumesFromTheBannerAndFliesIntoItsCell()
    {
        using var game = TestGame.PastTutorial().SkipLessons();
        game.Tap("Daily Challenge").Advance(1.5);
        game.See("March 10").Board.Solve(leave: 20);
        var board = game.Board.State;
        game.Back().Settle();
        Assert.IsType<MenuMain>(Top);

        game.Relaunch().TurnToFirstBanner().See("Progress").Screenshot("daily-banner-started").See("Resume");
        // Clicks the progress display on the banner itself, so that this too resumes the game and
        // not just the button.
        game.Click(game.Find("Progress").Position);
        game.Advance(1.5);
        Assert.Equal(board, game.Board.State);
        game.Board.Solve();
        game.AwaitWinButtons().Tap("Win continue").WaitUntil(() => game.Sees("Solved picture"));
        game.Advance(0.5);
        // The counter still reads 0/31 while the picture is in the air; it goes up only on
        // landing.
        game.Screenshot("daily-flight").See("0/31");

        // Both nodes are fetched while the flyer is active, as its last position is needed after
        // it has been switched off.
        var (flyer, cell) = (game.Find("Flyer"), game.Day(10).Node);
        game.WaitUntil(() => !flyer.IsActive);
        Assert.True(Vector2.Distance(flyer.Position, cell.Position) < 10);
        game.See("1/31");
        Assert.Contains(game.Events, sent => sent.Name == "g_startscreen_DCtoday_continue");
        // Once the day is solved, the selection moves to the nearest unsolved day before it, March
        // 9.
        Assert.Equal((CalendarDayState.Completed, Today.AddDays(-1)), (game.Day(10).state, game.SelectedDay));

        game.Advance(1.5);
        game.Tap("Tab main").TurnToFirstBanner().See("Today's picture").Screenshot("daily-banner-solved");
        // Must be false again by now, or the next ordinary level would be taken for a daily one.
        Assert.False(GameData.Instance.IsDailyChallenge);
        game.Tap("More").See("1/31");
    }

    [Fact]
    public void AStartedDayOffersToContinueAndARestartKeepsItSolved()
    {
        using var game = TestGame.PastTutorial().SkipLessons().WithSolvedDays(Today.AddDays(-1)).OpenCalendar();
        game.Tap(game.Day(3).Node).Tap("Play").Advance(1.5);
        // March has 31 days, ten of them begun and one solved: 1/10 gives 0.1, 10/31 gives 0.32
        // and 1/31 gives 0.03. The two events put different ratios under progress and available,
        // so neither text can be derived from the other. The day difference is 3 - 10 = -7.
        Assert.Equal(
            "dc_game_start monthDif=0 month=current dayDif=-7 day=past state=new progress=0.1 available=0.32 userLvl=dc_unknown",
            game.LastEvent("dc_game_start").ToString());
        Assert.Equal(
            "dc_calendar_play day=past dayDif=-7 month=current monthDif=0 state=new progress=0.03 available=0.10",
            game.LastEvent("dc_calendar_play").ToString());
        game.Board.Solve(leave: 30);
        game.Back().Settle().Tap(game.Day(3).Node).Tap("Play").See("Continue").Settle().Screenshot("daily-sheet")
            .Tap("Restart").Advance(2);
        Assert.Equal(0, game.Board.FilledCount);

        // March 9 is solved already, so the sheet offers to restart but has nothing to continue.
        game.Back().Settle().Tap(game.Day(9).Node).Tap("Play").See("Restart");
        Assert.False(game.Sees("Continue"));
        game.Tap("Restart").Advance(2);
        game.Board.Solve(leave: 30);
        // The restarted board was left with 30 empty cells, yet the day still counts as solved.
        game.Back().Settle().See("1/31");
    }

    [Theory]
    [MemberData(nameof(EveryScreenTests.Displays), MemberType = typeof(EveryScreenTests))]
    public void TheLastDayOfAMonthBringsItsTrophyWhichWaitsUntilItIsCollected(string display)
    {
        // All of February but the 14th is solved, which gives 27/28 and makes the 14th the day
        // that Play opens. The days in March only fill the picture of the calendar.
        using var game = TestGame.PastTutorial(new() { Display = EveryScreenTests.MetricsOf(display) }).SkipLessons()
            .WithSolvedDays(DateUtils.DaysOfMonth(February).Where(day => day.Day != 14)
                .Concat([Today.AddDays(-2), Today.AddDays(-5)]));
        // Partial progress of 60 and 25 percent, so the screenshot shows started days beside
        // solved and untouched ones.
        Store.SetLevelProgress(Today, new LumigridLevelProgress(0.6f));
        Store.SetLevelProgress(Today.AddDays(-6), new LumigridLevelProgress(0.25f));
        game.OpenCalendar().Screenshot($"daily-calendar-{display}").Tap("Earlier month").See("27/28").Tap("Play").Advance(1.5);
        game.See("February 14").Board.Solve();
        game.ContinueFromWin().See("Collect");

        // Restarts with the trophy still uncollected, which must bring it up again.
        game.Relaunch().OpenCalendar().See("Collect").Advance(1);
        game.See("You solved every daily challenge of February 2027. This trophy is yours!")
            .Screenshot($"daily-trophy-{display}");
        Assert.Empty(game.BrokenTexts());
        game.Tap("Collect").Advance(1);
        game.See("28/28").See("Won cup").See("Play").Screenshot($"daily-month-won-{display}");
        Assert.Equal(
            "dc_cup_continue cnt=1 monthDif=1 year=2027 month=02 userLvl=medium", game.LastEvent("dc_cup_continue").ToString());

        // Once collected, the trophy stays away: after three seconds the calendar shows the
        // current month, and February is stored as completed just once.
        game.Relaunch().OpenCalendar().Advance(3);
        game.See("March 2027");
        Assert.Equal([February], Store.GetCompletedMonths());
    }

    [Fact]
    public void ACalendarThatClosesLetsGoOfItsOwnCupsOnly()
    {
        using var game = TestGame.PastTutorial();
        var (old, current) = (new Velmora.DailyChallenge.TextureProvider(), new Velmora.DailyChallenge.TextureProvider());
        Sprite? shown = null, again = null;
        // No time is advanced in this test, so the callbacks must have run by the time the checks
        // are made.
        current.GetCupSprite(2, completed: true, cup => shown = cup);
        old.GetCupSprite(2, completed: true, null);
        // The old provider has asked for the same cup and now gives up its claim. The sprite must
        // survive, as the current provider still holds it.
        old.UnloadAllCupSprites();
        current.GetCupSprite(2, completed: false, cup => again = cup);

        Assert.Equal("cup_completed_2.png", shown?.Name);
        // The completed and the uncompleted cup share one sprite.
        Assert.Same(shown, again);
    }

    [Fact]
    public void LeavingTheCalendarLetsGoOfTheMonthBackgroundsAndOfThePicturesNoScreenShows()
    {
        using var game = TestGame.PastTutorial().OpenCalendar();
        var back = Art.Load("menus/frame_gold");
        // Puts a loaded sprite in place of the month backgrounds, so that their release can be
        // observed.
        Velmora.DailyChallenge.TextureProvider.Backs = (back, back);
        game.Back().Settle();

        Assert.Equal(default((Sprite?, Sprite?)), Velmora.DailyChallenge.TextureProvider.Backs);
        // The art cache no longer answers with the old sprite, whether it now has nothing or
        // another one under that name.
        Assert.NotSame(back, Art.Find("menus/frame_gold"));
        // The counterpart: an icon the start screen is showing must still be the very object in
        // the cache, so the release spares what is in use.
        var shown = Scene.FindAll<Image>().Select(image => image.Sprite).First(sprite => sprite?.Name.StartsWith("icons/", StringComparison.Ordinal) == true);
        Assert.Same(shown, Art.Find(shown!.Name));
    }

    [Fact]
    public void ThreePagesWalkThroughAYearAndTwoTrophiesComeInTurn()
    {
        using var game = TestGame.PastTutorial()
            .WithSolvedDays([.. DateUtils.DaysOfMonth(new(2027, 4, 1)), .. DateUtils.DaysOfMonth(new(2027, 6, 1))]);
        game.Relaunch(() => game.SetDate(new DateTime(2028, 1, 20, 9, 0, 0))).OpenCalendar();
        // The older trophy comes first, and collecting it brings up the second.
        game.See("You solved every daily challenge of April 2027. This trophy is yours!").Tap("Collect");
        game.See("You solved every daily challenge of June 2027. This trophy is yours!").Tap("Collect");

        // Two steps back reach February only because the calendar stands at April once both
        // trophies are collected.
        game.Tap("Earlier month").Tap("Earlier month").See("February 2027");
        // Runs from March 2027 through January 2028, eleven steps, and thus makes the three pages
        // change places several times.
        for (var month = February.AddMonths(1); month.Year < 2028 || month.Month == 1; month = month.AddMonths(1))
        {
            game.Tap("Later month").Advance(1);
            var cup = game.Find(month.Month is 4 or 6 ? "Won cup" : "Pale cup");
            // Cups are numbered from zero, so March uses 2 and January 0. An unwon cup shows the
            // same image, and only the node's name tells the two apart.
            Assert.Equal($"cup_completed_{month.Month - 1}.png", cup.Require<Image>().Sprite?.Name);
            Assert.Equal(Display.Width / 2f, cup.WorldRect.Center.X, 1f);
        }

        Assert.False(game.Sees("Later month"));
    }

    [Fact]
    public void MidnightMovesTheSelectionAndAChangeOfZoneLosesNothing()
    {
        using var game = TestGame.PastTutorial().WithSolvedDays(February, Today.AddDays(-1)).OpenCalendar();
        game.SetDate(Today.AddDays(1).AddMinutes(1));
        game.Advance(1.5);
        // The selection was on today and follows it across midnight, and the new day's cell opens
        // without a relaunch.
        Assert.Equal((Today.AddDays(1), CalendarDayState.Opened), (game.SelectedDay, game.Day(11).state));

        // Ten hours west of UTC the moment just after midnight falls on March 10 again, so the
        // 11th is locked once more while the solved days keep their state.
        game.Relaunch(() => game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-10), "West", "West"));
        game.OpenCalendar().See("1/31");
        Assert.Equal((CalendarDayState.Completed, CalendarDayState.Locked), (game.Day(9).state, game.Day(11).state));
        game.Tap("Earlier month").See("1/28");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AClockSetBackDuringAPuzzleReturnsToTheMonthBrowsedTo(int daysBack)
    {
        var december = new DateTime(2027, 12, 10, 9, 0, 0);
        using var game = TestGame.PastTutorial().SkipLessons();
        game.Relaunch(() => game.SetDate(december)).OpenCalendar();
        // Four steps lead from December to August. The second after each tap lets the page arrive
        // before the next one.
        Enumerable.Range(0, 4).ToList().ForEach(_ => game.Tap("Earlier month").Advance(1));
        game.See("August 2027").Tap(game.Day(3).Node).Tap("Play").Advance(1.5);

        // The date changes while the board is open, so the calendar notices it only on the way
        // back. It must not jump to the month of the new date.
        game.SetDate(december.AddDays(-daysBack));
        game.Back().Settle();

        Assert.True(game.Sees("August 2027"));
        Assert.False(game.Sees("December 2027"));
    }

    [Fact]
    public void ADatePastTheContentGivesTheWarning()
    {
        using var game = TestGame.PastTutorial(new() { Start = new DateTimeOffset(2036, 1, 5, 12, 0, 0, TimeSpan.Zero) })
            .SkipLessons();
        game.Tap("Daily Challenge").See(DCData.GetValueByKey("dc_date_time_warning")).Settle().Screenshot("daily-warning")
            .Tap("OK");

        // January 2036 has no content, but the month before it can still be played, and Play opens
        // its last day.
        game.Tap("Earlier month").Tap("Play").Advance(1.5);
        game.See("December 31").Back().See("December 2035");

        game.WithSolvedDays(DateUtils.DaysOfMonth(new(2035, 12, 1)).Append(new(2036, 1, 1)));
        // On a date past the content the number of available levels comes out as -1, while the
        // balance must report 0 and no negative number.
        Assert.Equal((-1, 0), (LumigridDCController.LiteData.CountAvailableLevels, SegmentsBalance.GetAvailableDcLevels()));
    }

    [Fact]
    public void ADailyGameLeavesTheOrdinaryOneAsItWas()
    {
        using var game = TestGame.PastTutorial().SkipLessons().Tap("Play level 1");
        game.Advance(1.5);
        var board = game.Board.Solve(leave: 5).State;
        // Enters the calendar from the collection tab, so a third screen lies between the two
        // games.
        game.Back().Settle().Tap("Tab collection").Settle().OpenCalendar().Tap("Play").Advance(1.5);
        game.Board.Solve();
        game.AwaitWinButtons().Screenshot("daily-win").ContinueFromWin().See("1/31");
        // With today's picture solved, Continue resumes the ordinary game.
        game.Tap("Tab main").TurnToFirstBanner().See("Today's picture").Tap("Continue").Advance(1.5);

        Assert.Equal((board, false), (game.Board.State, GameData.Instance.IsDailyChallenge));
    }

    [Fact]
    public void AnOldCalendarLeavesTheGameOfANewOneAlone()
    {
        using var game = TestGame.PastTutorial().SkipLessons().OpenCalendar();
        // Nothing is advanced between closing the calendar and starting the game, so the old
        // calendar is still going away as the new game begins. The two seconds below let it
        // finish.
        MenuController.Instance.CloseCurrentScreen(silent: true);
        Scene.FindAll<DCStartScreenPanel>().Single().StartGame();
        game.Advance(2);

        Assert.IsType<MenuGame>(Top);
        Assert.Equal(Today, GameData.Instance.DailyLevelData?.date);
        // The closing calendar must not have cleared the data the new game runs on.
        Assert.NotNull(LumigridDCController.ActualData);
    }

    [Fact]
    public void TheCalendarFollowsATurningTabletAndTheLanguagesWeek()
    {
        using var game = TestGame.PastTutorial(new() { Display = DisplayMetrics.Tablet, Locale = "de-DE" }).OpenCalendar();
        game.Turn();
        game.Settle().See("März 2027").Screenshot("daily-turned-de");

        Assert.Equal(CanvasTier.TabletLandscapeId, CanvasConfig.currentTier?.id);
        // March 1, 2027 is a Monday and the German week begins on Monday, so day 1 stands under
        // "Mo" and fills the very first cell. In a week from Sunday it would be the second.
        Assert.Equal(game.Find("Mo").Position.X, game.Day(1).Node.Position.X, 1f);
        Assert.Same(game.Calendar.Master.calendarController.daysArray[0], game.Day(1));
    }

    [Fact]
    public void TheTabBarOfACalendarTurnedToLandscapeIsAsLargeAsOfOneOpenedThere()
    {
        // Settles first, since the bar has its final height only after the layout has followed the
        // turn.
        float BarHeight(TestGame game) => game.Settle().Find("Tab bar").WorldRect.Height;
        float opened;
        // The block disposes of the first game before the second starts, as both use the same
        // static state, such as the current canvas tier.
        using (var turned = TestGame.PastTutorial(new() { Display = DisplayMetrics.Phone.Turned() }).OpenCalendar())
        {
            opened = BarHeight(turned);
        }

        using var game = TestGame.PastTutorial(new() { Display = DisplayMetrics.Phone }).OpenCalendar();
        game.Turn();
        // Confirms that the turn chose the landscape tier; otherwise the two heights would not be
        // comparable.
        Assert.Equal("phoneLandscape", CanvasConfig.currentTier?.id);
        Assert.Equal(opened, BarHeight(game), 1f);
    }

    /// <summary>
    /// March 7 is a Sunday and lies in an outer column in weeks from Sunday or from Monday, where
    /// the bubble could leave the grid. March 10, a Wednesday, lies inside.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(7)]
    public void OnATallPhoneTheTooltipStaysWithinTheGridAndClearOfItsDay(int day)
    {
        var notched = new DisplayMetrics(1080, 2400, 420) { UnsafeEdges = new Insets(0, 110, 0, 50) };
        using var game = TestGame.PastTutorial(new() { Display = notched }).OpenCalendar();
        Assert.IsType<MenuDCScreen>(Top).DailyChallenge.Tooltip.ShowTooltip(new DateTime(2027, 3, day));
        game.Advance(0.5);
        game.Screenshot($"daily-tooltip-{day}");

        var (bubble, grid) = (game.Find("Tooltip").WorldRect, game.Find("Days").WorldRect);
        Assert.Equal("phoneSafeArea", CanvasConfig.currentTier?.id);
        // Allows one pixel for rounding at either side of the grid, and the bubble may not cover
        // the middle of the day it belongs to.
        Assert.True(bubble.X >= grid.X - 1 && bubble.Right <= grid.Right + 1 && !bubble.Contains(game.Day(day).Node.Position));
    }

    /// <summary>
    /// Drags level by the given pixels, to the right when positive, and waits 1.2 seconds so that
    /// the page has stopped gliding before the caller looks.
    /// </summary>
    private static TestGame Swipe(TestGame game, Vector2 from, float pixels)
    {
        game.Drag(from, from + new Vector2(pixels, 0));
        game.Advance(1.2);
        return game;
    }
}
