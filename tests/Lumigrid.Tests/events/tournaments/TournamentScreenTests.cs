/*
 * Plays the tournament feature in a TestGame, from banner to leaderboard, and checks what the
 * player sees and what the controller works out. Tests that need the leaderboard object qualify
 * the player first and then call OpenLeaderboard, which awaits the backend before it returns.
 * Board makes rows whose names repeat their places, and AssertInOrder relies on this to match
 * names, ranks and positions. Two tests start instead from tournament documents laid in the store
 * under BackendStore keys, so that a chosen state is there from the first frame.
 */
using System.Reflection;
using BackendModule;
using Newtonsoft.Json;
using Tournaments;
using Velmora.BackendModule;
using static Lumigrid.GameData.Difficulty;

namespace Lumigrid.Tests.Events;

public sealed class TournamentScreenTests
{
    [Theory]
    [InlineData("en-CA", "phone")]
    [InlineData("fr-CA", "phone")]
    [InlineData("de-DE", "phone")]
    [InlineData("zh-TW", "phone")]
    [InlineData("en-CA", "tablet")]
    [InlineData("en-CA", "landscape")]
    [InlineData("de-DE", "landscape")]
    public void The_screens_and_pop_ups_fit(string locale, string device)
    {
        // The steps follow one player through a single game, so their order matters: the banner
        // opens the tutorial, closing that uncovers the calibration screen, and the reported wins
        // then lead to the qualified pop-up.
        using var game = TestGame.PastTutorial(Devices.Setup(device, locale)).LogIn();
        var menus = MenuController.Instance;

        Look("banner");
        game.Tap("Tournaments Banner");
        LookAndClose("tutorial");
        Look("calibration");

        game.ReportWins(0, 0, 0, 20).Tournament.CalibrationFinishCallback()?.Invoke();
        LookAndClose("qualified");
        menus.OpenPopUp(TournamentPopUps.Finish);
        LookAndClose("no-trophy");
        menus.OpenMenu(TournamentLeaderboardScreen.LeaderboardId);
        Look("leaderboard");

        // The locale and device go into the picture's name, so the cases of the theory don't
        // overwrite each other's screenshots.
        void Look(string name) => Assert.Empty(game.Settle().Screenshot($"tournament-{name}-{locale}-{device}").BrokenTexts());

        void LookAndClose(string name)
        {
            Look(name);
            menus.CloseCurrentScreen();
        }
    }

    [Fact]
    public void A_slide_that_is_interrupted_leaves_no_gap_and_spare_rows_are_hidden()
    {
        using var game = TestGame.PastTutorial().Qualify();
        var list = OpenLeaderboard(game).List;

        // The player moves from place 7 to 12. Hiding the list 0.3 seconds into the slide cuts it
        // off midway, and the rows must still stand at their final places when it is shown again.
        list.FillLeaderBoard(Board(rows: 20, player: 12), 12, previousPlace: 7);
        list.ShowAnimationChangePosition(7, 12);
        game.Advance(0.3);
        list.Node.SetActive(false);
        list.Node.SetActive(true);
        AssertInOrder(list, rows: 20, player: 12, separated: true);

        // None of these previous places is on a board of six rows: 0 lies before the first, 99 and
        // int.MaxValue after the last. No slide may start from them. The board also shrinks from
        // 20 rows to 6, so the other 14 must not turn up among the views.
        foreach (var offBoard in (int[])[0, 99, int.MaxValue])
        {
            list.FillLeaderBoard(Board(rows: 6, player: 2), 2, offBoard);
            list.ShowAnimationChangePosition(offBoard, 2);
            Assert.False(list.IsAnimationPlaying);
            AssertInOrder(list, rows: 6, player: 2, separated: false);
        }

        // Place 1 has the score 1234567 / 1, expected with its digits grouped. The tag in the name
        // is expected as plain characters, not taken as formatting.
        list.ScrollTo(0);
        game.Settle().See("<b>1").See("1 234 567").Screenshot("tournament-medals");
    }

    [Fact]
    public void The_players_row_is_pinned_while_out_of_sight()
    {
        using var game = TestGame.PastTutorial().Qualify();
        var list = OpenLeaderboard(game).List;
        Assert.False(list.PinnedDownView.Node.IsActive || list.PinnedUpView.Node.IsActive);

        // Turning the wheel over the list takes the player's row out of view, past the lower edge,
        // so only the lower pinned view may show.
        game.TurnWheel(list.Node.WorldRect.Center, 40);
        game.Settle().Settle().Screenshot("tournament-pinned");

        Assert.Equal((false, true), (list.PinnedUpView.Node.IsActive, list.PinnedDownView.Node.IsActive));
        Assert.Equal(game.Backend.PlayerPositions.Current, list.PinnedDownView.PlayerRank);
    }

    [Fact]
    public void The_end_of_the_countdown_closes_the_leaderboard_but_not_the_pop_up_over_it()
    {
        using var game = TestGame.PastTutorial().Qualify();
        var screen = OpenLeaderboard(game);
        // The help pop-up is opened before the five days pass, so the tournament ends while the
        // leaderboard lies beneath it.
        game.Tap("help").Skip(TimeSpan.FromDays(5));
        game.Advance(1.5);
        Assert.Equal(TournamentPopUps.Tutorial, MenuController.Instance.CurrentScreen?.Name);

        // The leaderboard is looked at only once the pop-up is dismissed, so the test leaves open
        // at which moment before that it goes.
        game.Tap("Got it").Settle();
        Assert.False(screen.IsAlive);
    }

    [Fact]
    public void The_banner_leaves_the_carousel_when_the_tournament_ends_after_a_visit_elsewhere()
    {
        using var game = TestGame.PastTutorial().Qualify();
        game.Tap("trophy").Tap("close").Settle();
        // The banner is taken after the return from the trophy screen, so the check below is on
        // the one now in the carousel and not on one from before the visit.
        var banner = Assert.Single(Scene.FindAll<TournamentsBanner>());

        game.Skip(TimeSpan.FromDays(5));
        game.Advance(1.5);
        Assert.False(banner.IsAlive);
    }

    [Fact]
    public void Stars_follow_the_difficulty_once_calibrated_and_the_group_follows_the_pace()
    {
        using var game = TestGame.PastTutorial().LogIn();
        // The order matters: the expected stars below are matched to these by position, from 1 for
        // basic to 7 for expert.
        GameData.Difficulty[] all = [basic, easy, medium, hard, expert];
        // Before calibration a picture is worth nothing at any difficulty, while a restored
        // picture already has its full worth.
        Assert.All(all, difficulty => Assert.Equal(0, game.Tournament.GetStarsForPicture("", difficulty)));
        Assert.Equal([1, 3, 4, 5, 7], all.Select(game.Tournament.GetStarsForRestoredPicture));
        Assert.Equal(7, game.Qualify().Tournament.GetStarsForPicture("", expert));

        // Each digit is the group for the number at the same position: 4 gives 1, 5 and 9 give 2,
        // 10 and 20 give 3, 21 gives 4. The numbers sit on both sides of each border. int.MaxValue
        // gives 2, not 4 as its size would suggest.
        Assert.Equal(
            "1223342",
            string.Concat(new[] { 4, 5, 9, 10, 20, 21, int.MaxValue }.Select(Controllers.Tournaments.TournamentsController.CreateSkillGroup)));
    }

    [Fact]
    public void A_daily_picture_carries_stars_by_its_width()
    {
        using var game = TestGame.PastTutorial().SkipLessons().Qualify();
        game.TurnToFirstBanner().Tap("Daily Challenge").See("Hint").Settle();

        var cells = game.Board.Grid.Cells.ToList();
        // Which width the daily picture has is left open, so any of the pairs will do. Coordinates
        // count from 0, hence the 1 added: a greatest X of 14 means 15 columns and 5 stars.
        List<(int, int)> starsByWidth = [(10, 4), (15, 5), (20, 7)];
        Assert.Contains((cells.Max(cell => cell.coord.X) + 1, cells.Count(cell => cell.ContainStar)), starsByWidth);
    }

    [Fact]
    public void A_silent_tournament_is_played_but_never_shown()
    {
        // The end date is in Unix seconds and falls in 2096, so the tournament is still running.
        // The same text serves as state, current tournament and list entry, which keeps the three
        // in agreement.
        const string State = """{"id":"s","silent":true,"end_date":4000000000,"calibration":{"status":"passed"}}""";
        var store = new Dictionary<string, string>
        {
            [BackendStore.TournamentState] = State,
            [BackendStore.CurrentTournament] = State,
            [BackendStore.Tournaments] = $$"""{"tournaments":[{{State}}]}""",
            [BackendStore.Achievements] = """{"Achievements":[{"trophy":{"metadata":{"medal":"gold","tournament_id":"s"}}}]}""",
        };
        // The store's values are JSON texts themselves, and the whole dictionary is serialized
        // once more into the single tracked document.
        using var game = TestGame.PastTutorial(new()
        {
            DeviceJson = """{ "tournaments": { "failure": "error" } }""",
            Tracked = { [BackendStore.DocumentKey] = JsonConvert.SerializeObject(store) },
        });

        Assert.Empty(Scene.FindAll<TournamentsBanner>());
        // The store holds a gold medal from this tournament, yet the trophy screen must say there
        // are no awards.
        game.Tap("trophy").See("No awards yet").Tap("close").Tap("Play level 1").Settle().Board.Solve(leave: 1);
        // Stars gathered on the board prove that the silent tournament is being played, though
        // nothing on the screen may tell of it.
        Assert.True(game.Settle().Board.Record.collectedStarsCount > 0);
        Assert.DoesNotContain(game.VisibleTexts, text => text.Contains('/') || text == "How it works");
    }

    // A count of games below nought leaves none to play, as 0 does: the player has done calibrating.
    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void A_tap_on_a_calibrated_tournaments_banner_before_its_board_has_come_speaks_of_the_leaderboard(int levelsLeft)
    {
        // Three dollar signs are needed because the JSON closes two braces right after the number;
        // with two, those braces could not stand there as plain text.
        var state = $$$"""{"id":"c","end_date":4000000000,"calibration":{"levels_left":{{{levelsLeft}}}}}""";
        var store = new Dictionary<string, string>
        {
            [BackendStore.TournamentState] = state,
            [BackendStore.CurrentTournament] = state,
            [BackendStore.Tournaments] = $$"""{"tournaments":[{{state}}]}""",
        };
        using var game = TestGame.PastTutorial(new()
        {
            DeviceJson = """{ "tournaments": { "failure": "error" } }""",
            Tracked = { [BackendStore.DocumentKey] = JsonConvert.SerializeObject(store) },
        });

        // The handler is called directly, and Assert.Single first makes sure that there is exactly
        // one banner to call it on.
        Assert.Single(Scene.FindAll<TournamentsBanner>()).OnBannerClick();
        game.Settle().See(TestGame.Said("tnts_no_internet_leaderboard"));
    }

    // The configuration and the backend client are the controller's own fields, which its properties read.
    [Fact]
    public void The_controller_keeps_its_configuration_and_backend_client_in_fields()
    {
        using var game = TestGame.PastTutorial();
        var controller = game.Tournament;
        // GetField gives null for a name it doesn't find, so renaming either field makes its entry
        // null here.
        object? Field(string name) =>
            controller.GetType().GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(controller);

        // Without this check, a null Backend would match the null that Field returns for a missing
        // field.
        Assert.NotNull(controller.Backend);
        Assert.Equal([controller.Config, controller.Backend], [Field("_config"), Field("_backendManager")]);
    }

    private static TournamentLeaderboardScreen OpenLeaderboard(TestGame game)
    {
        var screen = MenuController.Instance.OpenGetMenu<TournamentLeaderboardScreen>(TournamentLeaderboardScreen.LeaderboardId)!;
        screen.ConfigureMenu(0);
        game.AwaitBackend();
        return screen;
    }

    /// <summary>
    /// Scores fall with the place by whole-number division: 1234567 for place 1, 617283 for place
    /// 2. Only the row at the player's place is marked as theirs; a place outside the rows would
    /// mark none.
    /// </summary>
    private static LeaderboardInfo Board(int rows, int player) => new()
    {
        data = [.. Enumerable.Range(1, rows).Select(
            place => new LeaderboardUserData { u = $"<b>{place}", p = place == player, v = 1234567 / place })],
    };

    // The player's row comes without the line under it, and gets it back with its first new rank.
    private static void AssertInOrder(LeaderboardList list, int rows, int player, bool separated)
    {
        // Sorting by rank lets the names show a missing, doubled or surplus row, since they must
        // run from 1 to the row count exactly.
        var views = list._leaderboardScroll.Content.GetAllInChildren<TournamentLeaderboardEntryView>()
            .OrderBy(view => view.PlayerRank).ToList();
        Assert.Equal(Enumerable.Range(1, rows).Select(place => $"<b>{place}"), views.Select(view => view.Name));
        // Rank 1 sits at 0 and each further rank one row height lower, so rank 3 belongs at minus
        // two heights. A row stopped in mid-slide fails here.
        Assert.All(views, view => Assert.Equal((1 - view.PlayerRank) * view.Node.Height, view.Node.AnchoredPosition.Y, 0.01f));
        // Single throws unless exactly one row is highlighted, which catches a highlight left
        // behind on a reused row.
        var highlighted = views.Single(view => view._playerBg.ActiveSelf);
        Assert.Equal((player, separated), (highlighted.PlayerRank, highlighted._separatorLine.ActiveSelf));
    }
}
