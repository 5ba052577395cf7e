/*
 * Plays the moments when a level runs out of lives or hints, and the ways out of them: coins, a
 * video, a free life, a restart or giving up. OutOfLives and OutOfHints bring a level 1 game to
 * that point through the screens, and each test then taps on from the open pop-up. Results are
 * read from the board, GameData, the screen stack and the events sent.
 */
namespace Lumigrid.Tests;

public class OutOfLivesJourneys
{
    /// <summary>
    /// On this setting the out-of-lives card shows neither "Buy lives" nor coins, and the hints
    /// pop-up offers its hint for a video.
    /// </summary>
    private const string WithoutEconomy = """{"groups":{"ab_inapps_new":""}}""";

    [Fact]
    public void A_player_too_poor_for_lives_buys_coins_comes_back_pays_and_plays_on()
    {
        // Lives cost 150, so 149 coins are one too few and "Buy lives" leads to the bank. The pack
        // adds 1000: 149 + 1000 = 1149, and 1149 - 150 = 999 remain.
        using var game = OutOfLives(new() { Tracked = { ["startCoinsAdded"] = 1, ["coinsAmount"] = 149 } });

        // The first Back leaves the card standing, or the tap on "Buy lives" after it would find
        // nothing.
        game.Screenshot("no-lives").Back().Tap("Buy lives").Tap("bank_pack1").Pay().CollectPurchase().Tap("back");
        game.See("1149").Tap("Buy lives").Screenshot("no-lives-heart-flight").Advance(2);

        Assert.Equal((999, 3), (GameData.Instance.CoinsAmount, game.Board.Lives));
        Assert.Equal("coin", game.LastEvent("g_outoflives_action_getlives")["livetype"]);
        Assert.Contains(game.Sounds, sound => sound.Contains("RestoreHeart", StringComparison.Ordinal));
        // One cell was filled by OutOfLives before the mistakes; the second shows that the board
        // was kept and takes input again.
        Assert.Equal(2, game.Board.Fill(game.Board.FirstSolidCell).FilledCount);
    }

    [Fact]
    public void The_pop_up_that_waits_for_a_video_hides_the_one_under_it_until_it_closes()
    {
        // Without ad fill the request for a video finds none, which brings the second pop-up over
        // the card.
        using var game = OutOfLives(new() { DeviceJson = """{"ads":{"fill":false}}""" });

        game.Tap("Life for a video").See("No video right now").Settle().Screenshot("no-lives-no-video");
        Assert.False(IsDrawn("Out of lives"));

        game.Tap("Cancel").Settle();
        Assert.True(IsDrawn("Out of lives"));

        // Asks for an active label with exactly this text, as the covered pop-up still exists and
        // only its drawing is in question.
        static bool IsDrawn(string text) => Scene.FindAll<Label>().Any(label => label.Node.IsActive && label.PlainText == text);
    }

    [Fact]
    public void A_whole_video_gives_one_life_and_a_restart_clears_the_board()
    {
        using var game = OutOfLives(new());
        var board = game.Board.State;

        // The video closed early gives nothing, so the card still stands for the second tap; only
        // the video watched to its end grants the life.
        game.Tap("Life for a video").CloseVideo().Tap("Life for a video").WatchVideo().Advance(2);
        Assert.Equal((1, board), (game.Board.Lives, game.Board.State));

        // One mistake takes the single life just granted and brings the card back for the restart.
        game.Board.MakeMistakes();
        game.Tap("Restart").Advance(2);
        Assert.Equal((3, 0, 600), (game.Board.Lives, game.Board.FilledCount, GameData.Instance.CoinsAmount));
    }

    /// <summary>
    /// With ads removed there is no video to watch: the tap on "+1 life" grants the life itself.
    /// </summary>
    [Fact]
    public void Without_the_economy_a_player_without_ads_gets_the_life_at_once()
    {
        using var game = OutOfLives(new() { DeviceJson = WithoutEconomy, Tracked = { ["removed_ads"] = 1 } });

        Assert.False(game.Sees("Buy lives") || game.Sees("Coins"));
        game.Tap("+1 life").Advance(2);

        Assert.Equal(1, game.Board.Lives);
    }

    [Fact]
    public void The_players_who_added_lives_are_counted_under_the_card()
    {
        using var game = OutOfLives(new());

        // The number is taken from the controller and formatted with group separators, so the test
        // holds for whatever count the level has.
        game.See($"{game.Board.Controller.UsersBoughtLivesForThisLevel:N0} players added lives on this picture");

        // World y grows upwards, so a top edge smaller than the panel's Y lies wholly beneath the
        // panel.
        Assert.True(
            game.Find("Lives bought").Children[0].WorldRect.Top < MenuController.Instance.CurrentScreen!.panel.WorldRect.Y);
    }

    // Under 380 the info scales by its share of the room. With less room than its 100 of spacing the share is below 0,
    // which no display of the game comes to (the least room is 370 on a phone), and it turns the info over wholly
    // below the bottom of the screen.
    [Fact]
    public void The_players_who_added_lives_shrink_by_their_share_of_the_room_under_the_card()
    {
        using var game = OutOfLives(new());
        var info = Scene.Find<Quiltor.LivesBoughtInfo>()!;

        // The scale is (room - 100) / 380, at most 1, and the height is room - 100 - 100 * scale.
        // A room of 290 gives 190 / 380 = 0.5 and 190 - 50 = 140; a room of 1000 gives scale 1 and
        // 900 - 100 = 800.
        foreach (var (room, scale, height) in new[] { (1000f, 1f, 800f), (290f, 0.5f, 140f), (60f, -40f / 380, -40f + (4000f / 380)) })
        {
            info.FitInto(room);
            Assert.Equal(scale, info.Info.Node.Scale.Y, 1e-5f);
            Assert.Equal(height, info.Node.SizeDelta.Y, 1e-3f);
        }

        Assert.True(info.Info.Node.WorldRect.Top < 0);
    }

    [Fact]
    public void The_hints_pop_up_gives_a_hint_for_a_video_and_the_back_key_cancels_it()
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = WithoutEconomy }).SkipLessons().Tap("Play level 1").Settle();
        var board = game.Tap("Hint").Board;
        // In hint mode each click on a solid cell spends one hint, which is what ends the loop.
        while (board.Controller.HintsTotal > 0)
        {
            board.Click(board.FirstSolidCell);
        }

        // A click with no hints left asks for one more, and that opens the pop-up.
        board.Click(board.FirstSolidCell);
        game.Tap("Hint for a video").WatchVideo();
        Assert.Equal((true, 1), (board.Controller.IsHintMode, board.Record.hintBalance));

        // The first click spends the hint from the video, the second asks again with none left.
        board.Click(board.FirstSolidCell).Click(board.FirstSolidCell);
        game.See("Out of hints").Settle().Screenshot("no-hints").Back();
        Assert.Equal(("Game", false), (MenuController.Instance.CurrentScreen?.Name, board.Controller.IsHintMode));
        // Running out of hints must not be reported through the events that belong to running out
        // of lives.
        Assert.DoesNotContain(
            game.Events, sent => sent.Name is "g_getmorelives" or "g_outoflives_action_getlives" or "g_outoflives_action_restart");
    }

    // The grant belongs to the pop-up that asked for it; once a long absence has closed that, the video leaves the start
    // screen standing and hands nothing to the next game.
    [Theory]
    [InlineData("Life for a video", "Play level 1", 3)]
    [InlineData("Hint for a video", "Continue", 0)]
    [InlineData("Hint", "Continue", 0)]
    public void A_video_watched_through_a_long_absence_leaves_the_start_screen_standing(string video, string back, int hints)
    {
        // Each row starts from another place that offers a video: the lives card, the hints
        // pop-up, or the hint button itself.
        using var game = video == "Life for a video" ? OutOfLives(new()) : OutOfHints(askAgain: video == "Hint for a video");
        game.Tap(video).See("Rewarded video");

        // The absence falls while the video is still open, so its reward arrives after the pop-up
        // that asked for it has gone.
        game.LeaveFor(TimeSpan.FromHours(7));
        game.WatchVideo().Advance(2);
        Assert.Equal([ScreenName.MainMenu], MenuController.Instance.Stack.Select(screen => screen.Name));

        game.Tap(back).Advance(2);
        var board = game.Board;
        Assert.Equal(("Game", 3, hints, false), (Top, board.Lives, board.Controller.HintsTotal, board.Controller.IsHintMode));
        // Counted afresh, because hints spent earlier may have filled cells; one more fill proves
        // that the board is not blocked.
        var filled = board.FilledCount;
        Assert.Equal(filled + 1, board.Fill(board.FirstSolidCell).FilledCount);
    }

    private static string? Top => MenuController.Instance.CurrentScreen?.Name;

    // The hints are used up; asking again opens the hints pop-up, or else the hint button itself offers the video.
    private static TestGame OutOfHints(bool askAgain)
    {
        var game = TestGame.PastTutorial(new() { DeviceJson = WithoutEconomy }).SkipLessons().Tap("Play level 1").Settle();
        var board = game.Tap("Hint").Board;
        while (board.Controller.HintsTotal > 0)
        {
            board.Click(board.FirstSolidCell);
        }

        // The video icon on the hint button shows that the hints are gone without any pop-up being
        // opened.
        if (!askAgain)
        {
            return game.See("icons/video");
        }

        board.Click(board.FirstSolidCell);
        return game.See("Out of hints").Settle();
    }

    [Fact]
    public void A_mistake_that_a_bonus_life_pays_for_ends_there_even_without_lives_left()
    {
        using var game = TestGame.PastTutorial(new() { Tracked = { ["bonusLives"] = 1 } }).SkipLessons().Tap("Play level 1").Settle();
        // The lives are emptied directly in the game's data, so a mistake that went on to them
        // after the bonus life would bring the card.
        game.Board.Controller.Data!.liveBalance = 0;

        game.Board.MakeMistakes();

        Assert.Equal((0, 0, 1), (GameData.Instance.BonusLives, game.Board.Controller.Data.liveBalance, game.Board.Controller.Data.bonusLivesUsed));
        Assert.False(game.Sees("Out of lives"));
        Assert.DoesNotContain(game.Events, sent => sent.Name == "g_outoflives");
    }

    /// <summary>
    /// Starts level 1, fills one right cell and spends all three lives. The filled cell gives the
    /// tests something to find kept after a new life, or cleared after a restart.
    /// </summary>
    private static TestGame OutOfLives(GameSetup setup)
    {
        var game = TestGame.PastTutorial(setup).SkipLessons().Tap("Play level 1").Settle();
        game.Board.Fill(game.Board.FirstSolidCell).MakeMistakes(3);
        return game.See("Out of lives").Settle();
    }

    [Theory]
    [InlineData("fr-CA")]
    [InlineData("de")]
    [InlineData("zh-TW")]
    public void Out_of_hints_fits_in_every_language(string locale)
    {
        using var game = TestGame.PastTutorial(new() { Locale = locale, DeviceJson = WithoutEconomy }).SkipLessons();
        // Only the play button and the title are looked up in the language; the other taps go by
        // names that stay the same in each.
        var board = game.Tap(TestGame.Said("one_line_play", 1)).Settle().Tap("Hint").Board;
        while (board.Controller.HintsTotal > 0)
        {
            board.Click(board.FirstSolidCell);
        }

        board.Click(board.FirstSolidCell);
        game.Tap("Hint for a video").WatchVideo();
        // Spends the hint from the video and asks again, so the picture is taken of the pop-up's
        // second showing.
        board.Click(board.FirstSolidCell).Click(board.FirstSolidCell);
        game.See(TestGame.Said("no_hints_title")).ShotFits("no-hints");
    }
}
