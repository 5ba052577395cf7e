/*
 * Checks that progress and level content survive changes of mode, downloads and damaged files.
 * ContentServer offers versions of the level package, a device configuration written during a
 * relaunch announces one, and leaving the game for ten minutes gives it the occasion to fetch. The
 * tests then open or win a level through PictureOn and Win and compare the working files, the
 * stored version and the log with the build's. Damage is done either inside the relaunch action,
 * before the next start reads the files, or while the game runs.
 */
using Lumigrid.Tests.Content;
using static Lumigrid.GameData;
using static Lumigrid.Tests.Content.Playing;

namespace Lumigrid.Tests.Journeys;

public sealed class ContentJourneys
{
    private const string Package = LMDataLoader.PackName;

    [Fact]
    public void A_solved_level_is_written_down_and_skipped_in_the_other_mode()
    {
        using var game = TestGame.PastTutorial().SkipLessons();
        List<string?> solved = [Win(game.Tap("Play level 1"))];
        // A win on the single line of levels is written to the basic set's own file, which is how
        // the other mode learns of it.
        Assert.Equal([0, 0, 0, 0, 1], File.ReadAllBytes(game.PathOf("collection/basic.progress")));

        // Plays the line until it has passed the first easy level, whose index is 0.
        while (!Set(Difficulty.easy).IsLevelPassed(0))
        {
            solved.AddRange(Solve(Difficulty.one_line));
        }

        // With level 0 already passed on the line, the easy set must open level 1.
        solved.Add(Win(SwitchMode(game).Tap("New Game").Tap("Easy")));
        Assert.Equal(Set(Difficulty.easy).Level(1).Name, solved[^1]);

        // Brings the line to the point where its next level is an easy one, the case in which it
        // could repeat the picture just won in the other mode.
        while (Set(Difficulty.one_line).LevelInfo(Set(Difficulty.one_line).Progress).Difficulty != Difficulty.easy)
        {
            solved.AddRange(Solve(Difficulty.one_line));
        }

        // The number on the button counts wins of both modes, so it is one more than all the
        // pictures solved so far.
        Assert.DoesNotContain(PictureOn(SwitchMode(game).Tap($"Play level {solved.Count + 1}")), solved);
    }

    [Fact]
    public void A_finished_set_goes_on_with_a_served_picture_which_outlasts_a_bad_download()
    {
        using var server = new ContentServer();
        using var game = ByDifficulty().SkipLessons();
        var count = Set(Difficulty.easy).LevelsCount;
        var newcomer = Set(Difficulty.medium).Level(0).Name;
        // Enlarges the easy set by one place and fills both of its entries with those of the first
        // medium level. A set of 100 would thus get a level 101 showing the medium set's first
        // picture, recognisable by its name.
        var larger = TestPackage.Shipped(Package).WithCategory("LMX/1/2/1", count + 1);
        larger.With($"LMX/1/2/1/{count + 1}", larger["LMX/1/3/1/1"]).With($"LMX/1/2/2/{count + 1}", larger["LMX/1/3/2/1"]);
        server.Serve("3.5", Package, larger.ToBytes());
        server.Serve("3.6", Package, new byte[5000]);
        // Leaves one shipped level to win, after which the set can go on only with the served
        // picture.
        Set(Difficulty.easy).Progress = count - 1;
        Win(game.Relaunch().Tap("New Game").Tap("Easy"));

        // Version 3.5 is playable and 3.6 is 5000 zero bytes. Both rounds expect the same picture:
        // the first from the download, the second because the bad file must not displace the good
        // one. The picture is opened but not won, so it is still next in the second round.
        foreach (var version in new[] { "3.5", "3.6" })
        {
            game.Relaunch(() => game.WriteDeviceJson(server.Announcing("pack_server_version", version)));
            game.LeaveFor(TimeSpan.FromMinutes(10));

            // Proves that the version was really requested; without it the second round would pass
            // even if nothing had been fetched.
            Assert.Contains(server.Requests, path => path.Contains($"/{version}/"));
            Assert.Equal(newcomer, PictureOn(game.Settle().Tap("New Game").Tap("Easy")));
        }
    }

    [Fact]
    public void Damaged_working_files_are_copied_again_and_no_progress_is_lost()
    {
        using var game = TestGame.PastTutorial().SkipLessons();
        List<string?> solved = [Win(game.Tap("Play level 1"))];

        game.Relaunch(() =>
        {
            // Five bytes keep each file present but unusable, while the map below is missing
            // altogether, so both kinds of loss are met at one start.
            Array.ForEach(StartUpTests.DataFiles, file => File.WriteAllBytes(game.PathOf(file), Shipped(file)[..5]));
            File.Delete(game.PathOf("one_line_map_data/map_1.data"));
        });
        solved.Add(Win(game.Tap("Play level 2")));

        game.See("Play level 3");
        Assert.Distinct(solved);
        // The order matters too: the restored files must list the pictures in the order they were
        // won, before and after the damage.
        Assert.Equal(solved, Model.GetLevelsForDifficulty(Difficulty.easy).Select(picture => picture?.Id));
        Assert.All(StartUpTests.DataFiles, file => Assert.Equal(Shipped(file), File.ReadAllBytes(game.PathOf(file))));

        static byte[] Shipped(string file) => File.ReadAllBytes(TestPackage.ShippedPath(file));
    }

    [Fact]
    public void A_damaged_update_is_refused_and_a_damaged_working_copy_is_copied_again_while_the_levels_play()
    {
        using var server = new ContentServer();
        using var game = TestGame.PastTutorial().SkipLessons();
        var shipped = File.ReadAllBytes(TestPackage.ShippedPath(Package));
        // The package can still be opened, but the first three levels of each set cannot be
        // played, so only a check of the levels themselves finds the damage.
        var damaged = DamagedLevels.FirstThreeOfEachSet(DamagedLevels.IndexPastPalette).ToBytes();
        server.Serve("3.5", Package, damaged);

        game.Relaunch(() => game.WriteDeviceJson(server.Announcing("pack_server_version", "3.5")));
        game.LeaveFor(TimeSpan.FromMinutes(10));

        // Refused once a run: a later session does not fetch the same version again.
        game.LeaveFor(TimeSpan.FromMinutes(10));
        Assert.Single(server.Requests, path => path.Contains("/3.5/", StringComparison.Ordinal));
        Assert.Single(game.Logged, line => line.Message.Contains("LMData.vmr cannot be played: LMX/1/", StringComparison.Ordinal));
        Assert.Equal(shipped, File.ReadAllBytes(game.PathOf(Package)));
        // The refused download leaves no file of its own behind, and the stored version below
        // stays at the build's 3.4.
        Assert.False(File.Exists(game.PathOf("Server_" + Package)));
        Assert.Equal("3.4", Prefs.GetString(ServerAssetController.GetAssetVersionKey(Package)));
        Win(game.Settle().Tap("Play level 1"));

        // A copy of the build's version damaged on the disk between two starts is copied again at the second.
        game.Relaunch(() => File.WriteAllBytes(game.PathOf(Package), damaged));
        Assert.Equal(shipped, File.ReadAllBytes(game.PathOf(Package)));
        Assert.Contains(game.Logged, line => line.Message.Contains("is copied again", StringComparison.Ordinal));

        // Damaged while the game runs, it still holds the texts and every set, and is copied again as a level fails to build.
        File.WriteAllBytes(game.PathOf(Package), damaged);
        // Has to be announced before the tap, since building the level is what logs the error.
        game.ExpectError("cannot be played. Copy from build");
        PictureOn(game.Tap("Play level 2"));
        game.Screenshot("damaged-working-copy-plays");
        Assert.Contains(game.Logged, line => line.Kind == LogKind.Error && line.Message.Contains("Copy from build", StringComparison.Ordinal));
        game.Board.Solve();
        game.LeaveWinForMenu();

        game.See("Play level 3");
        Assert.Equal(shipped, File.ReadAllBytes(game.PathOf(Package)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_downloaded_version_that_fails_at_play_or_at_a_start_gives_way_to_the_builds_and_is_not_fetched_again(bool atStart)
    {
        using var server = new ContentServer();
        using var game = TestGame.PastTutorial().SkipLessons();
        var shipped = File.ReadAllBytes(TestPackage.ShippedPath(Package));
        server.Serve("3.5", Package, shipped);
        game.Relaunch(() => game.WriteDeviceJson(server.Announcing("pack_server_version", "3.5")));
        game.LeaveFor(TimeSpan.FromMinutes(10));
        // Makes sure the download was taken into use; otherwise the return to 3.4 at the end would
        // prove nothing.
        Assert.Equal("3.5", Prefs.GetString(ServerAssetController.GetAssetVersionKey(Package)));

        if (atStart)
        {
            // Written between two runs, so the start itself meets the unreadable file.
            game.Relaunch(() => File.WriteAllBytes(game.PathOf(Package), new byte[5000]));
        }
        else
        {
            // Written under a running game, so the damage shows only when a level is built.
            File.WriteAllBytes(game.PathOf(Package), DamagedLevels.FirstThreeOfEachSet(DamagedLevels.IndexPastPalette).ToBytes());
            game.ExpectError("cannot be played. Copy from build");
        }

        Win(game.Settle().Tap("Play level 1"));
        // Gives the game two further chances to fetch, one in this run and one after a new start.
        // The single request counted below must be the first download.
        game.LeaveFor(TimeSpan.FromMinutes(10));
        game.Relaunch().LeaveFor(TimeSpan.FromMinutes(10));

        Assert.Single(server.Requests, path => path.Contains("/3.5/", StringComparison.Ordinal));
        Assert.Equal("3.4", Prefs.GetString(ServerAssetController.GetAssetVersionKey(Package)));
        Assert.Equal(shipped, File.ReadAllBytes(game.PathOf(Package)));
    }

    [Theory]
    [InlineData("LMGoals.vmr")]
    [InlineData("RatesData.vmr")]
    public void A_build_without_usable_goals_or_win_rates_still_plays(string file)
    {
        // A copy of its own, so that the damage does not reach the build folder other tests read.
        var build = StartUpTests.CopyOfBuild();
        File.WriteAllText(Path.Combine(build, file), "damaged");
        using var game = TestGame.PastTutorial(new() { ContentFolder = build }).SkipLessons();

        Win(game.Tap("Play level 1"));

        game.Relaunch().See("Play level 2");
        // The damaged file is not carried over into the working folder either.
        Assert.False(File.Exists(game.PathOf(file)));
        Directory.Delete(build, recursive: true);
    }

    /// <summary>
    /// The same tap serves both directions: it goes from the line to the choice of difficulty and,
    /// used again, back to the line.
    /// </summary>
    private static TestGame SwitchMode(TestGame game) =>
        SettingsJourneys.OpenGameMode(game).Tap("Choose the difficulty").Tap("close").Settle();

    /// <summary>
    /// Waits for the game screen before settling, because the board is not there to be read until
    /// it has opened. Answers null when the board has no picture.
    /// </summary>
    private static string? PictureOn(TestGame game)
    {
        game.WaitUntil(() => MenuController.Instance.IsScreenOpened("Game"));
        return game.Settle().Board.Controller.Picture?.Name;
    }

    /// <summary>Solves the picture that is opening, returns to the start screen, and answers the picture's name.</summary>
    private static string? Win(TestGame game)
    {
        var name = PictureOn(game);
        game.Board.Solve();
        game.LeaveWinForMenu();
        return name;
    }
}
