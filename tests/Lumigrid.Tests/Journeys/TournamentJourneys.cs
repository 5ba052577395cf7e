/*
 * Follows a player through tournaments, from the three calibrating wins to the leaderboard, the
 * trophy and the next tournament, with outages and restarts on the way. Each test boots its own
 * game and usually passes the calibration with Qualify, whose three wins bring no stars, so scores
 * start from 0. ReportWins then hands in stars without a puzzle, while Win solves the board on the
 * screen. Answers arrive only as game time passes, so AwaitBackend has to come before a check that
 * depends on them.
 */
using Tournaments;

namespace Lumigrid.Tests.Journeys;

public sealed class TournamentJourneys
{
    private const string Banner = "Tournaments Banner";

    [Fact]
    public void Overtaking_rivals_badges_the_banner_and_slides_the_row_once()
    {
        using var game = TestGame.PastTutorial().Qualify();
        Assert.False(game.Sees("!"));

        // The final place is read before the leaderboard opens, because the row on the screen
        // starts from an older one. The score to expect later is 7 + 4 = 11.
        var place = game.ReportWins(7, 4).See("!").Screenshot("tournament-banner-badge").Backend.PlayerPositions.Current;
        game.Tap(Banner);
        var list = Scene.FindAll<LeaderboardList>().Single();
        var row = list._leaderboardScroll.Content.GetAllInChildren<TournamentLeaderboardEntryView>()
            .Single(view => view._playerBg.ActiveSelf);
        game.Advance(0.2);
        game.Screenshot("tournament-slide");
        // After 0.2 seconds the slide is under way: the row has left the 50th and last place but
        // still shows a worse rank than the final one.
        Assert.InRange(row.PlayerRank, place + 1, 49);

        game.AwaitBackend();
        Assert.Equal((place, "11"), (row.PlayerRank, row._score.Text));
        Assert.Equal("internet", game.LastEvent("g_tournament_leaderboard")["status"]);

        // Having seen the leaderboard clears the badge, and with no new stars the second visit has
        // nothing to slide.
        Assert.False(game.Tap("back").Sees("!"));
        Assert.False(game.Tap(Banner).Find("Leaderboard").Require<LeaderboardList>().IsAnimationPlaying);
    }

    [Theory]
    [MemberData(nameof(Devices.SixForms), MemberType = typeof(Devices))]
    public void The_names_the_servers_make_up_are_said_in_the_players_language(string device, string locale)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, locale)).Qualify();
        game.Tap(Banner).AwaitBackend().Settle();
        Assert.Empty(game.Screenshot($"tournament-names-{Devices.Form(device, locale)}").BrokenTexts());

        var rows = Scene.FindAll<TournamentLeaderboardEntryView>().Select(row => (sent: row.Node.Name, shown: row._nameText.Text))
            .ToList();
        Assert.Equal(50, rows.Count);
        // English keeps the name that was sent, and other languages must replace it. Comparing
        // only the beginning allows for text after the name.
        Assert.All(rows, row => Assert.Equal(locale == "en-CA", row.shown.StartsWith(row.sent, StringComparison.Ordinal)));
        // The first operand lets the other languages pass; in Chinese a single Latin letter would
        // betray an untranslated word.
        Assert.True(locale != "zh-TW" || rows.TrueForAll(row => !row.shown.Any(char.IsAsciiLetter)));
    }

    [Fact]
    public void Every_name_the_servers_can_make_has_its_words_in_every_language()
    {
        using var game = TestGame.PastTutorial();
        // Names for 112 one-character player ids, with codes 0 to 111, join 256 names of rivals.
        var players = Enumerable.Range(0, 16 * 7).Select(sum => Lumigrid.Device.PlayerNames.OfPlayer($"{(char)sum}"));
        var names = Lumigrid.Device.PlayerNames.OfRivals(16 * 16, seed: 1).Concat(players).ToList();
        // English is left out because a name shown there unchanged is right, and would fail the
        // comparison below.
        foreach (var language in VZ.LocalizationManager.AllLocales.Where(language => !language.StartsWith("en", StringComparison.Ordinal)))
        {
            VZ.LocalizationManager.SetCurrentLanguage(language);
            Assert.All(names, name => Assert.NotEqual(name, PlayerName.Shown(name)));
        }
    }

    /// <summary>
    /// Both words must be known and there must be just two: "Kitten", a lone "Anna" and a third
    /// word "Two" each leave the whole name as it is. The word order may turn, as in "Chat Calme".
    /// </summary>
    [Theory]
    [InlineData("Calm Cat", "fr-CA", "Chat Calme")]
    [InlineData("Witty Otter", "zh-TW", "風趣水獺")]
    [InlineData("Calm Kitten", "de", "Calm Kitten")]
    [InlineData("Anna", "de", "Anna")]
    [InlineData("Calm Cat Two", "de", "Calm Cat Two")]
    public void Only_a_name_made_of_the_games_words_is_translated(string name, string locale, string shown)
    {
        using var game = TestGame.PastTutorial(new() { Locale = locale });
        Assert.Equal(shown, PlayerName.Shown(name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_winner_who_returns_weeks_later_gets_the_gold_trophy_once_and_a_new_tournament(bool quit)
    {
        using var game = TestGame.PastTutorial().Qualify().ReportWins(500);
        // The same 20 days pass either between two runs or while the game is in the background,
        // since each return takes its own way to the trophy.
        if (quit)
        {
            game.Relaunch(() => game.Clock.UtcNow += TimeSpan.FromDays(20));
        }
        else
        {
            game.LeaveFor(TimeSpan.FromDays(20));
        }

        game.See("Collect").Settle().Screenshot("tournament-gold").See("tournaments/trophy_gold").Tap("Collect").AwaitBackend();
        game.Tap(Banner).See("Pictures to go: 3");
        Assert.Single(game.Events, sent => sent.Name == "g_tournament_completed");

        Assert.False(game.Relaunch().AwaitBackend().AwaitBackend().Sees("Tournament over"));
        var award = Assert.Single(new TournamentsAchievementsViewController().GetAwardsView());
        // The award bears the day on which the tournament ended, not the later day on which the
        // trophy was collected.
        Assert.Equal(("Tournament\nGold", new DateTime(2027, 3, 15)), (award.EventName, award.Date));
    }

    [Fact]
    public void A_tournament_that_ends_under_the_players_eyes_makes_way_for_the_next()
    {
        using var game = TestGame.PastTutorial().Qualify().ReportWins(3);
        // Stops four seconds before the tournament ends at midnight, so that the end falls while
        // the banner is being opened. The time left is taken from the game's clock, as the steps
        // before have already used some.
        game.Skip(new DateTime(2027, 3, 14, 23, 59, 56) - game.Clock.UtcNow.DateTime);
        Assert.False(game.Tap(Banner).Sees("Leaderboard"));

        game.See("No trophy this time. Thanks for playing!").Tap("Continue").AwaitBackend().Tap(Banner).See("Pictures to go: 3");
    }

    [Fact]
    public void The_back_key_leaves_each_announcement_open_until_its_one_button_is_pressed()
    {
        // Qualify would mark the tutorial as seen and dismiss the announcement, so this test
        // calibrates by hand to meet both.
        using var game = TestGame.PastTutorial().SkipLessons();
        game.AwaitBackend().Tap(Banner).See("How it works").Settle().Back().See("How it works").Tap("Got it");
        game.Tap("help").See("How it works").Settle().Back().See("How it works").Tap("Got it").See("Pictures to go: 3");

        game.Back().ReportWins(0, 0, 0).See("You’re in!").Settle().Back().See("You’re in!").Tap("Let’s go");
        game.ReportWins(3).Skip(new DateTime(2027, 3, 14, 23, 59, 56) - game.Clock.UtcNow.DateTime);
        Assert.False(game.Tap(Banner).Sees("Leaderboard"));
        game.See("No trophy this time. Thanks for playing!").Settle().Back().See("No trophy this time. Thanks for playing!")
            .Screenshot("tournament-finish-after-back").Tap("Continue").AwaitBackend().Tap(Banner).See("Pictures to go: 3");
    }

    [Fact]
    public void Offline_the_banner_says_what_needs_a_connection()
    {
        using var game = TestGame.PastTutorial().AwaitBackend();
        Web.IsReachable = false;
        game.Tap(Banner).See("Connect to the internet to join the tournament.").Tap("OK");

        Web.IsReachable = true;
        // Here the web is reachable but the backend answers with an error. Unlike the refusal to
        // join above, this still opens the leaderboard after the message, and the event reports it
        // as "no internet".
        game.Qualify().FailBackend("error").Tap(Banner).See("No connection").Settle().Screenshot("tournament-offline").Tap("OK");
        game.See("Leaderboard");
        Assert.Equal("no internet", game.LastEvent("g_tournament_leaderboard")["status"]);
    }

    [Fact]
    public void Three_wins_finish_the_calibration_with_one_announcement()
    {
        using var game = TestGame.PastTutorial().SkipLessons();
        game.AwaitBackend().Tap(Banner).Tap("Got it").See("Pictures to go: 3").Tap("Play");
        Win(game).Tap("Continue");
        Win(game).Tap("Continue");
        Win(game).See("You’re in!").Settle().Screenshot("tournament-qualified-on-win").Tap("Let’s go").Tap("Main");

        // Neither a new login nor a restart may announce the qualification again.
        Assert.False(game.LogIn().Sees("You’re in!"));
        Assert.Single(game.Events, sent => sent.Name == "g_tournament_activated");
        Assert.False(game.Relaunch().AwaitBackend().Sees("You’re in!"));
    }

    [Fact]
    public void A_new_player_who_plays_on_from_the_tutorial_qualifies_without_seeing_the_start_screen()
    {
        using var game = TestGame.InTutorial().PlayTutorial();
        game.AwaitWinButtons().Tap("Let’s go").Tap("Win continue");

        Win(game).Tap("Continue");
        Win(game).Tap("Continue");
        // This player has never opened the banner, where the explanation otherwise appears, so it
        // follows the qualification here.
        Win(game).See("You’re in!").Tap("Let’s go").Tap("Continue").See("How it works");
    }

    [Fact]
    public void A_tournament_that_ends_during_a_picture_hands_over_its_trophy_on_the_win_screen()
    {
        using var game = TestGame.PastTutorial().SkipLessons().Qualify().ReportWins(500);
        game.Tap(Banner).AwaitBackend().Tap("Play").Settle().Skip(TimeSpan.FromDays(5));
        // The end of the tournament must not interrupt the picture; the trophy waits for the win.
        Assert.IsType<MenuGame>(MenuController.Instance.CurrentScreen);

        Win(game.AwaitBackend()).See("tournaments/trophy_gold").Tap("Collect").Tap("Main").Tap(Banner).See("Earn your place");
    }

    [Fact]
    public void A_hard_picture_carries_five_stars_from_the_board_to_the_leaderboard()
    {
        using var game = TestGame.PastTutorial().SkipLessons().Qualify();
        SettingsJourneys.OpenGameMode(game).Tap("Choose the difficulty").Tap("close");
        game.Tap(Banner).AwaitBackend().Tap("Play").Tap("Hard").See("Hint").Settle();
        var starred = game.Board.Grid.Cells.Where(cell => cell.ContainStar).Select(cell => cell.coord).ToList();
        Assert.Equal(5, starred.Count);

        // A star is collected by giving its cell the right mark, a fill if it is solid and a cross
        // if not.
        _ = game.Board.SolidCells.Contains(starred[0]) ? game.Board.Fill(starred[0]) : game.Board.Cross(starred[0]);
        game.Advance(0.7);
        game.Screenshot("tournament-star-flight").See("1/5");

        Win(game).See("5").Screenshot("tournament-win-stars").Tap("Main").Tap(Banner).AwaitBackend();
        Assert.Equal("5", Scene.FindAll<TournamentLeaderboardEntryView>().First(row => row._playerBg.IsActive)._score.Text);
    }

    [Fact]
    public void A_win_during_an_outage_counts_after_a_restart_together_with_the_next()
    {
        using var game = TestGame.PastTutorial().SkipLessons().Qualify().FailBackend("timeout");
        Win(game.OpenGame(GameData.Difficulty.easy)).See("icons/wifi_off").Screenshot("tournament-win-offline").Tap("Main");

        // The relaunch still starts with the failing backend; the empty failure then lets it
        // recover before the second win.
        Win(game.Relaunch().FailBackend("").OpenGame(GameData.Difficulty.medium)).Tap("Main");

        // The second win waits for the servers' time, which the run has by now, and goes with the next session's login.
        game.LeaveFor(TimeSpan.FromMinutes(6));
        Assert.Equal(7, game.AwaitBackend().Tournament.TotalStarsCount);
        // The easy and the medium win make 7 stars together, and another login must not count
        // either of them twice.
        Assert.Equal(7, game.Relaunch().AwaitBackend().Tournament.TotalStarsCount);
    }

    /// <summary>
    /// Needs a board on the screen and leaves the win screen open for the caller to dismiss. The
    /// two waits give the backend 2 × 2.5 = 5 seconds to answer, so that an announcement or a
    /// trophy can show up.
    /// </summary>
    private static TestGame Win(TestGame game)
    {
        game.Settle().Board.Solve();
        return game.See("Level completed!").AwaitBackend().AwaitBackend();
    }
}
