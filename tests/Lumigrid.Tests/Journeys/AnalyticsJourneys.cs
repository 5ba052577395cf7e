/*
 * Plays stretches of the game through TestGame and checks which events are reported, in what order
 * and with what values. A test prepares a player, taps and solves, waits until the finished count
 * has moved where a picture is completed, and then reads Events, LastEvent or NativeCalls. Player
 * state is held by singletons such as GameData and Marketing, and is set once the TestGame has
 * been made.
 */
using Lumigrid.Device;
using Newtonsoft.Json.Linq;

namespace Lumigrid.Tests.Analytics;

public class AnalyticsJourneys
{
    [Fact]
    public void A_game_played_in_German_is_reported_from_start_to_finish_in_valid_json()
    {
        // With 29 pictures behind the player, this one is the 30th and sets off the milestones
        // checked below.
        using var game = AfterPictures(29, new GameSetup { Locale = "de" }).Tap("Level 1 spielen").Settle();
        game.Board.Fill(game.Board.FirstSolidCell).MakeMistakes();
        game.LeaveFor(TimeSpan.FromSeconds(5));
        game.Board.Solve();
        game.WaitUntil(() => Marketing.Instance.LevelsFinished == 30);

        // German writes a decimal comma, and the value keeps it. The same comma in a bare JSON
        // number would break the log, which is why its lines are parsed at the end.
        Assert.Matches(@"^0,\d\d$", game.LastEvent("g_gamescreen_mistake")["progress_dots"]);
        Assert.Equal(("1", "1"), (game.LastEvent("g_game_quit")["progress"], game.LastEvent("g_game_quit")["live"]));
        var finish = game.LastEvent("g_game_finish");
        // Fixes the order of the leading keys; others may follow them.
        Assert.StartsWith(
            "mode type game_number_complete difficulty content_id game_number_open placement time_1s is_level_line "
            + "hint live status cursor_precentage coins_balance connection cursor_mode zoom_mode next_reward_number "
            + "next_reward_level_number",
            finish.Keys);
        Assert.Equal(("main", "30", "30"), (finish["mode"], finish["game_number_complete"], finish["game_number_open"]));
        Assert.Contains("\"connection\":1,", finish.Json);
        // Starts just after the finish event, so the three milestones must come next, in this
        // order, with nothing between.
        Assert.Equal(
            ["solved_30", "30Solved", "Every30game"],
            game.Events.SkipWhile(sent => sent != finish).Skip(1).Take(3).Select(sent => sent.Name));
        // Has to come before the read, so that the file holds all its lines.
        LineLog.WaitForAll();
        Assert.All(
            File.ReadLines(game.PathOf("analytics.jsonl")),
            line => Assert.IsType<JObject>(JObject.Parse(line)["parameters"]));
    }

    [Fact]
    public void A_short_absence_leaves_the_board_open_and_a_long_one_returns_to_the_start_screen()
    {
        using var game = TestGame.PastTutorial().Tap("Play level 1").Settle();
        game.LeaveFor(TimeSpan.FromMinutes(10));
        Assert.Equal("Game", MenuController.Instance.CurrentScreen?.Name);
        // Drops the calls of the short absence, so that the checks below see only the long one.
        game.NativeCalls.Clear();

        game.LeaveFor(TimeSpan.FromHours(1));

        Assert.Equal(["Main Menu"], MenuController.Instance.Stack.Select(screen => screen.Name));
        // Looks for a Send that comes after the first CancelAll; one made only before it would not
        // count.
        Assert.Contains(game.NativeCalls.SkipWhile(call => call.Method != "CancelAll"), call => call.Method == "Send");
        Assert.Equal("startscreen", game.NativeCalls.Last(call => call.Method == "SetAppScreen").Arguments[0]);
    }

    [Fact]
    public void Second_thoughts_on_the_board_and_every_twentieth_use_of_the_cursor_are_reported()
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = """{"groups":{"ab_difficulty":"ab_difficulty_20x20cursor"}}""" })
            .SkipLessons().OpenGame(GameData.Difficulty.hard);
        // No hints of either kind are left, and 19 counted cursor taps make the next one the
        // twentieth, after which the counter is back at 0.
        var board = game.Board;
        (board.Controller.HintBalance, GameData.Instance.BonusHints, Marketing.Instance.CursorTapsFromLatestEvents) = (0, 0, 19);

        game.Click(board.PointOf(new(2, 12)));
        game.Tap("Cursor").Tap("Hint").Tap("Hint");
        board.MakeMistakes();
        game.Tap("Cross mode");

        // Other events may be present too; only these three are required.
        Assert.Superset(
            new HashSet<string> { "g_cursor_tap", "gamescreen_hint_ad_spent_premium_cancel", "g_gamescreen_misklick_2sec" },
            game.Events.Select(sent => sent.Name).ToHashSet());
        Assert.Equal(0, Marketing.Instance.CursorTapsFromLatestEvents);
    }

    [Fact]
    public void The_fifth_daily_puzzle_and_the_fiftieth_picture_queue_their_milestones_in_order()
    {
        // One win is both the 50th picture and, after four solved days, the fifth daily, so both
        // kinds of milestone fall together. Every50game comes last, after the daily one.
        using var game = AfterPictures(49).SkipLessons();
        game.WithSolvedDays(Enumerable.Range(1, 4).Select(day => new DateTime(2027, 3, day)));

        game.OpenCalendar().Tap("Play").Advance(1.5);
        game.Board.Solve();
        game.WaitUntil(() => Marketing.Instance.LevelsFinished == 50);

        Assert.Equal(
            ["solved_50", "50Solved", "5levelsDCsolved", "Every50game"],
            game.Events.SkipWhile(sent => sent.Name != "g_game_finish").Skip(1).Take(4).Select(sent => sent.Name));
    }

    [Fact]
    public void A_count_of_pictures_that_comes_to_nothing_is_no_milestone()
    {
        // The win raises -1 to 0. Zero divides evenly by 30 and 50, so a plain remainder test
        // would report both milestones.
        using var game = AfterPictures(-1).Tap("Play level 1").Settle();

        game.Board.Solve();
        game.WaitUntil(() => Marketing.Instance.LevelsFinished == 0);

        Assert.DoesNotContain(game.Events, sent => sent.Name is "Every30game" or "Every50game");
    }

    /// <summary>Such a player has long turned the starter pack down.</summary>
    private static TestGame AfterPictures(int finished, GameSetup? setup = null)
    {
        var game = TestGame.PastTutorial(setup);
        GameData.Instance.InAppController.LastChanceClosed();
        // Give one less than the number that the next win should reach.
        Marketing.Instance.LevelsFinished = finished;
        return game;
    }
}
