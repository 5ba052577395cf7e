/*
 * Plays through the day's goals: tasks that advance with play, the secret level they unlock, and
 * the banner that shows them. GoalsJourneys reads the goal of the clock's current day through
 * Today and Progress, and moves between days with GoTo, because the day decides which tasks are
 * set. Where a test needs only the unlocked level, WithGoalsReached stands in for the play,
 * followed by a relaunch or a refresh of the banner. GoalsClockJourneys checks that an unfinished
 * secret level outlives a clock that jumps away and returns.
 */
using Controllers.Feature.Goals;
using static Controllers.Feature.Goals.GoalType;
using static Lumigrid.GameData;

namespace Lumigrid.Tests.Journeys;

public sealed class GoalsJourneys
{
    private const string SmallestTasks = """{"config":{"tdg_default_segment":1}}""";

    /// <summary>
    /// Asked for anew at each use, so after midnight or GoTo it is the new day's goal. Keep the
    /// result in a local to hold on to one day.
    /// </summary>
    private static DayGoal Today => GoalsController.Instance.CurrentGoal()!;
    private static string? Top => MenuController.Instance.CurrentScreen?.Name;

    [Fact]
    public void Three_tasks_unlock_the_secret_level_which_is_resumed_and_joins_the_collection()
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = SmallestTasks }).SkipLessons();
        game.See("Today’s goals").Screenshot("goals-start");
        Assert.Equal([tg_regular_lvls, tg_hints, tg_lvls_nomistakes], Today.Tasks.Select(task => task.Task()));
        Assert.Equal(7340, new FileInfo(game.PathOf("tdg/tdg27.data")).Length);

        // One level does all three tasks: it is a regular one, it uses a hint, and it is solved
        // without a mistake.
        game.Tap("Play level 1").Settle().Tap("Hint").Board.Click(game.Board.FirstSolidCell).Solve();
        game.AwaitWinButtons().Advance(4);
        game.Screenshot("goals-win-unlocked").Tap("Play secret level").Settle().See("Secret level").Screenshot("goals-secret");
        var picture = game.Board.Controller.Picture!.Name;
        // Five cells are left open so that there is an unfinished board to compare after the
        // relaunch.
        game.Board.Solve(leave: 5);
        var board = game.Board.State;

        game.Back().Settle().See("Play level 2").Relaunch().See("Continue").Screenshot("goals-start-unlocked");
        game.Tap("Play secret level").Settle();
        Assert.Equal(board, game.Board.State);
        game.Board.Solve();
        game.AwaitWinButtons().Screenshot("goals-win-secret");
        Assert.False(game.Sees("Today’s goals"));
        game.ContinueFromWin().See("All done for today!").Screenshot("goals-start-done");

        Assert.Contains(picture, GameData.Instance.GetLevelsForDifficulty(Difficulty.easy).Select(item => item?.Id));
        // The whole sequence is compared, so an event sent twice or out of order fails as well.
        Assert.Equal(
            ["g_secret_lvl_get", "g_secret_lvl_done", "g_all_tg_done"],
            game.Events.Select(sent => sent.Name).Where(name => name.StartsWith("g_secret", StringComparison.Ordinal)
                || name == "g_all_tg_done"));
        game.Tap("Tab collection").Settle().Screenshot("goals-collection").Tap("Tab main").Settle();
        game.Tap("Play level 2").Settle();
        // With the secret level done, the next game must be an ordinary one with a picture of its
        // own.
        Assert.False(SecretLevelsData.IsSecretLevel);
        Assert.NotEqual(picture, game.Board.Controller.Picture!.Name);
    }

    // Refused by the connection, the secret level is not left waiting to pass for the next game.
    [Fact]
    public void A_secret_level_that_cannot_load_offline_leaves_the_next_game_a_regular_one()
    {
        using var game = TestGame.PastTutorial(InternetTests.Offline("ab_internet_start_new")).SkipLessons();
        var unlocked = Today;
        unlocked.Unlocked = true;
        // The unlocked goal is written straight to the stored progress, and the file is disposed
        // of before the relaunch that has to find it there.
        using (var file = new ProgressInfo())
        {
            file.UpdateDayGoal(GoalsController.Instance.CurrentDate(), unlocked);
        }

        game.Relaunch();
        // Ordinary levels can still load offline, so the refusal below concerns the secret level
        // alone.
        Assert.All(["one", "two", "three"], level => Assert.True(NoInternetChecker.CanLoadLevel(level)));
        game.Tap("Play secret level").Settle().See("No connection");
        Assert.False(SecretLevelsData.IsSecretLevel);
        Assert.False(MenuController.Instance.IsScreenOpened("Game"));
    }

    [Fact]
    public void Over_a_week_play_on_the_board_advances_its_kinds_of_task()
    {
        using var game = TestGame.PastTutorial(new() { Tracked = { ["goals_regpass"] = 10 } }).SkipLessons();

        GoTo(game, 11).OpenGame(Difficulty.medium).Board.Fill(game.Board.FirstSolidCell).MakeMistakes(3);
        game.Tap("Life for a video").WatchVideo().Advance(2);
        // The one right cell and the three mistakes make the 4 for tg_fill_blocks, and the video
        // makes the 1 for tg_get_lives. The level is not won yet, so tg_any_lvls stays at 0 until
        // the win below.
        Assert.Equal((0, 4, 1), (Progress(tg_any_lvls), Progress(tg_fill_blocks), Progress(tg_get_lives)));
        game.Board.Solve();
        game.AwaitWinButtons().Advance(3);
        game.Screenshot("goals-win").LeaveWinForMenu().Screenshot("goals-start-progress");
        Assert.Equal(1, Progress(tg_any_lvls));

        GoTo(game, 16).OpenGame().Board.Solve();
        game.LeaveWinForMenu();
        Assert.Equal((1, 1), (Progress(tg_regular_lvls), Progress(tg_lvls_nohints)));

        GoTo(game, 17).OpenGame().Board.MakeMistakes();
        // Counted at the mistake, without waiting for the level to end.
        Assert.Equal(1, Progress(tg_lvls_mistakes));
    }

    [Fact]
    public void A_daily_challenge_counts_for_its_own_task_and_not_as_a_regular_level()
    {
        using var game = GoTo(TestGame.PastTutorial().SkipLessons(), 12);

        game.OpenCalendar().Tap("Play").Advance(1.5);
        game.Board.Solve();

        game.AwaitWinButtons().See("goals/done").Screenshot("goals-win-daily");
        // This day sets both kinds of task, which shows that the daily picture raises one and
        // leaves the other alone.
        Assert.Equal((1, 0), (Progress(tg_dc_lvls), Progress(tg_regular_lvls)));
    }

    [Fact]
    public void An_event_task_is_set_only_once_the_event_is_open_and_its_pictures_count()
    {
        using var game = TestGame.PastTutorial(new() { Start = new(2027, 3, 19, 12, 0, 0, TimeSpan.Zero) }).SkipLessons();
        game.See("Coming soon");
        // While the event is still to come, the second task is replaced by its alternative, as an
        // event task could not be done.
        Assert.True(Today.IsTaskAlt(1));

        GoTo(game, 22).SeasonalEvent.TutorialShown = true;
        game.Tap("Spring Bloom").Settle().Tap("Play").Advance(1);
        game.Board.Solve();

        game.AwaitWinButtons().Advance(2);
        game.See("Today’s goals").Screenshot("goals-win-event");
        Assert.Equal((1, 0), (Progress(tg_any_liveops_lvls), Progress(tg_regular_lvls)));
    }

    [Fact]
    public void Midnight_changes_the_goals_on_the_start_screen_and_a_new_time_zone_loses_nothing()
    {
        using var game = TestGame.PastTutorial();
        game.WithGoalsReached();
        game.Relaunch().Tap("Play secret level").Settle().Board.Solve(leave: 5);
        var board = game.Board.State;
        game.Back().Relaunch(() => game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-8), "", ""));
        Assert.Equal(board, game.Tap("Play secret level").Settle().Board.State);

        // Two seconds before midnight, so the five seconds below carry the open start screen into
        // the next day.
        game.Back().Settle().SetDate(new DateTime(2027, 3, 10, 23, 59, 58));
        game.See("Play secret level").Advance(5);

        game.See("Tasks");
        Assert.False(game.Sees("Play secret level") || Today.Unlocked);
        Assert.Contains(game.VisibleTexts, text => text.Contains("lives", StringComparison.Ordinal));
    }

    [Fact]
    public void A_secret_level_finished_after_midnight_completes_its_own_day()
    {
        using var game = TestGame.PastTutorial();
        game.WithGoalsReached();
        // The board was opened on 10 March and the date moves on under it, so the win comes on the
        // 11th.
        game.Relaunch().Tap("Play secret level").Settle().SetDate(new DateTime(2027, 3, 11, 0, 5, 0));

        game.Board.Solve();

        // The win belongs to the day that unlocked the level; the new day's goal stays undone. The
        // event's tg_day of -1 says the same, one day back.
        Assert.Equal((true, false), (GoalsController.Instance.GetGoalForDate(new(2027, 3, 10), false)!.Done, Today.Done));
        Assert.Equal("-1", game.LastEvent("g_all_tg_done")["tg_day"]);
        game.ContinueFromWin();
        Assert.Equal("Main Menu", Top);
    }

    [Fact]
    public void The_banner_counts_up_what_the_player_has_not_seen_and_only_once()
    {
        using var game = TestGame.PastTutorial();
        var banner = Scene.FindAll<GoalsBanner>().Single();
        game.WithGoalsReached();

        banner.Refresh();
        // A second refresh before the count has begun must neither skip it nor run it twice.
        banner.Refresh();
        Assert.True(game.Sees("0/3"));
        // The count goes in two steps: by 1.1 seconds the tasks are ticked and the lock is open,
        // and by 2.3 seconds the button has taken the place of the tasks.
        game.Advance(1.1);
        Assert.True(game.Sees("goals/done") && game.Sees("goals/unlocked") && !game.Sees("Play secret level"));
        game.Advance(1.2);
        Assert.True(game.Sees("Play secret level") && !game.Sees("Tasks"));

        // The player has now seen this progress, so a further refresh keeps the button and does
        // not bring the tasks back.
        banner.Refresh();
        Assert.False(game.Sees("Tasks"));
    }

    [Theory]
    [InlineData("en-CA", 1536, 2048, 264)]
    [InlineData("de", 2048, 1536, 264)]
    [InlineData("fr-CA", 1080, 1944, 420)]
    [InlineData("de", 1080, 1920, 420)]
    [InlineData("zh-TW", 1080, 1944, 420)]
    public void Every_caption_fits_on_both_screens(string locale, int width, int height, int dpi)
    {
        using var game = TestGame.PastTutorial(new() { Locale = locale, Display = new(width, height, dpi) }).SkipLessons();
        CheckCaptions("start");
        game.OpenGame(Difficulty.one_line).Board.Solve();
        game.AwaitWinButtons().Advance(3);
        CheckCaptions("win");
        // The world's y goes up, so this says that the banner's lower edge is above the top of the
        // gift.
        Assert.True(game.WinScreen.GoalsBanner!.Node.WorldRect.Y > game.Find("Gift").WorldRect.Top);

        game.WithGoalsReached();
        game.WinScreen.GoalsBanner.Refresh();
        // Long enough for the count to end with the button showing.
        game.Advance(2.5);
        Assert.Empty(game.BrokenTexts());
        Assert.Empty(game.LeaveWinForMenu().Screenshot($"goals-unlocked-{locale}-{width}").BrokenTexts());

        void CheckCaptions(string screen)
        {
            game.Screenshot($"goals-{screen}-{locale}-{width}");
            // Puts each kind of task but the enum's first into the banner's first row, so that
            // every caption is measured without finding a day that sets it. The progress of 699 of
            // 700 gives the numbers three digits each.
            foreach (var kind in Enum.GetValues<GoalType>().Skip(1))
            {
                Scene.FindAll<GoalsBanner>().Last()._goals[0].Setup(new DayGoal.DayTask(kind, 699, 700));
                game.Frames();
                Assert.Empty(game.BrokenTexts());
            }
        }
    }

    /// <summary>
    /// Single throws if the current day has no task of this kind, or more than one, so a test must
    /// first go to a day that sets it.
    /// </summary>
    private static int Progress(GoalType kind) => Today.Tasks.Single(task => task.Task() == kind).progress;

    /// <summary>
    /// Goes to noon, well away from midnight on either side, and runs two seconds for the game to
    /// take up the new day.
    /// </summary>
    private static TestGame GoTo(TestGame game, int dayOfMarch)
    {
        game.SetDate(new DateTime(2027, 3, dayOfMarch, 12, 0, 0));
        game.Advance(2);
        return game;
    }
}

/// <summary>
/// Leaves a secret level half solved, moves the clock away and back with a relaunch at each end,
/// and expects the same board.
/// </summary>
public sealed class GoalsClockJourneys
{
    [Theory]
    [InlineData(27.0)]
    [InlineData(-27.0)]
    [InlineData(-500000.0)]
    [InlineData(70000000.0)]
    public void A_clock_jump_and_back_during_a_goal_day_keeps_its_tasks_and_secret_level(double hours)
    {
        using var game = TestGame.PastTutorial();
        game.WithGoalsReached();
        game.Relaunch().Tap("Play secret level").Settle().Board.Solve(leave: 5);
        var board = game.Board.State;
        var day = game.Clock.UtcNow;
        // Clamped as ticks, because a DateTimeOffset outside the calendar would throw. The
        // 70000000 hours are nearly 8000 years, which from 2027 would pass the year 9999, so that
        // case lands on 30 December 9999.
        var far = new DateTimeOffset(Math.Clamp(day.UtcTicks + (long)(hours * TimeSpan.TicksPerHour), new DateTime(1970, 1, 1).Ticks, new DateTime(9999, 12, 30).Ticks), TimeSpan.Zero);
        game.Clock.UtcNow = far;
        game.Advance(3);
        // Leaving the board and starting again happen under the wrong date, so the game both saves
        // and loads there before the clock returns.
        game.Back().Settle().Relaunch();
        game.Advance(3);
        game.Clock.UtcNow = day;
        game.Relaunch().Settle();
        Assert.Equal(board, game.Tap("Play secret level").Settle().Board.State);
    }
}
