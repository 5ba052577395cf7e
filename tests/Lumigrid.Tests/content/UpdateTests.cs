/*
 * Plays content updates from end to end: a local content server offers package versions, a test
 * game is told of them, downloads, checks and installs or refuses them, and the tests look at the
 * stored version, the requests made and the sets then played. Announce passes a version to a
 * running game, while Relaunch and Restart with a device file pass it at a start. Relaunch waits
 * for the start screen; Restart does not, which is how a test leaves a start hanging. The build
 * brings version 3.4 of the main package and 3.0 of the line maps, and the tests fall back to
 * these.
 */
using static Lumigrid.GameData;
using static Lumigrid.Tests.Content.Playing;

namespace Lumigrid.Tests.Content;

[Lengthy]
public sealed class UpdateTests : IDisposable
{
    private const string Main = LMDataLoader.PackName;
    private const string Maps = LMDataLoader.PackOneLineName;
    private const string MainKey = "pack_server_version";

    private readonly ContentServer server = new();
    private readonly TestGame game = ByDifficulty();

    /// <summary>
    /// The game goes first, since it is the one that sends requests to the server.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_larger_package_resumes_a_finished_set_and_garbage_after_it_is_refused()
    {
        // The whole expert set is solved, so the game has no picture left there until a package
        // adds one.
        var count = Solve(Difficulty.expert, Set(Difficulty.expert).LevelsCount).Count;
        var newcomer = Set(Difficulty.hard).Level(0).Name;
        var larger = TestPackage.Shipped(Main).WithCategory("LMX/1/6/1", count + 1);
        // The added picture borrows both resources of the first hard picture, which is why the
        // next picture must bear that one's name. Resources count from 1, levels from 0.
        larger.With($"LMX/1/6/1/{count + 1}", larger["LMX/1/4/1/1"]).With($"LMX/1/6/2/{count + 1}", larger["LMX/1/4/2/1"]);
        server.Serve("3.5", Main, larger.ToBytes());
        // Three ways to be unfit: zeros that are no package, a package without its texts, and one
        // with an emptied set.
        server.Serve("3.6", Main, new byte[5000]);
        server.Serve("3.7", Main, TestPackage.Shipped(Main).Without(LocalizationContent).ToBytes());
        server.Serve("3.8", Main, TestPackage.Shipped(Main).WithCategory("LMX/1/5/1", 0).ToBytes());

        Announce(MainKey, "3.5");
        Assert.Equal(newcomer, Model.GetNextPicture().Name);
        Assert.Equal(
            ["g_content_finish", "g_content_updated"],
            game.Events.Select(sent => sent.Name).Where(name => name.StartsWith("g_content", StringComparison.Ordinal)));

        foreach (var garbage in new[] { "3.6", "3.7", "3.8" })
        {
            Announce(MainKey, garbage);
            // The request shows that the package was fetched and then refused, not passed over by
            // its number.
            Assert.Contains(server.Requests, path => path.Contains($"/{garbage}/"));
            Assert.False(File.Exists(game.PathOf("Server_" + Main)));
        }

        game.Relaunch();
        // The refused versions have not disturbed 3.5, which also outlasts a new start.
        Assert.Equal(("3.5", count + 1), (StoredVersion(Main), Set(Difficulty.expert).LevelsCount));

        // A new version of the game itself brings its own packages back: 3.5 gives way to the
        // build's 3.4, and the added picture goes with it.
        game.Setup = game.Setup with { Version = "2.0" };
        game.Relaunch();
        Assert.Equal(("3.4", count), (StoredVersion(Main), Set(Difficulty.expert).LevelsCount));
    }

    [Fact]
    public void A_package_past_the_largest_is_refused_and_every_shipped_one_is_well_within_it()
    {
        // The padding alone is as large as the limit, so with the rest of the package around it
        // the file is surely over.
        var padding = new byte[DownloadableAssetProvider.LargestPackage];
        server.Serve("3.5", Main, TestPackage.Shipped(Main).With("LMX/padding", padding).ToBytes());

        Announce(MainKey, "3.5");

        Assert.Contains(server.Requests, path => path.Contains("/3.5/", StringComparison.Ordinal));
        Assert.Equal(("3.4", false), (StoredVersion(Main), File.Exists(game.PathOf("Server_" + Main))));
        // A quarter of the limit leaves the shipped packages room to grow before updates of them
        // would be refused.
        Assert.All(
            Directory.GetFiles(new TestSetup().ContentFolder, "*.vmr"),
            shipped => Assert.InRange(new FileInfo(shipped).Length, 1, DownloadableAssetProvider.LargestPackage / 4));
    }

    [Fact]
    public void A_download_slow_to_try_is_tried_while_play_goes_on()
    {
        // Each level takes the check some 30 ms; before, all of them took one frame, some 6 s. A frame of a busy machine
        // may take a second by itself. The levels are the same puzzle, so this game solves each of them rather than take
        // what another check answered.
        game.Setup = game.Setup with { SharesAnswers = false };
        game.Relaunch();
        server.Serve("3.5", Main, SlowLevels.Package(count: 200));
        // Cleared after the relaunch, so that the frames of the start are not measured.
        game.LongestFrame = TimeSpan.Zero;

        Announce(MainKey, "3.5");

        Assert.InRange(game.LongestFrame, TimeSpan.Zero, TimeSpan.FromSeconds(2));
        // The refusal must come from the puzzles themselves, which proves that the slow check
        // really ran.
        Assert.Contains(game.Logged, line => line.Message.Contains("its clues leave", StringComparison.Ordinal));
        Assert.Equal(("3.4", false), (StoredVersion(Main), File.Exists(game.PathOf("Server_" + Main))));
        Announce(MainKey, "3.5");
        // The second announcement of a refused version brings no second download.
        Assert.Single(server.Requests, path => path.Contains("/3.5/", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first three are not asked for: 3.4 is already in place, a lone 4 is no version, and text
    /// with a path in it does not parse, so it never reaches an address. 3.4.0 ranks above 3.4, as
    /// in System.Version. The last loses its quotes, space and leading zero and is asked for as
    /// 3.6.
    /// </summary>
    [Theory]
    [InlineData("3.4", null)]
    [InlineData("4", null)]
    [InlineData("9.9/../../secret", null)]
    [InlineData("3.4.0", "3.4.0")]
    [InlineData("""\" 03.6\" """, "3.6")]
    public void Only_a_newer_version_is_asked_for_and_by_its_parsed_number(string announced, string? asked)
    {
        Announce(MainKey, announced);

        // Nothing is served here, so a download fails and may be tried again in a later session;
        // Distinct leaves such repeats out.
        Assert.Equal(asked is null ? [] : [$"/com.velmora.lumigrid/{asked}/{Main}"], server.Requests.Distinct());
        Assert.Equal("3.4", StoredVersion(Main));
    }

    [Fact]
    public void No_second_download_starts_while_one_runs()
    {
        // Nothing is served, so this download fails without a refusal and the checks below have
        // reason to ask again.
        Announce(MainKey, "3.5");
        server.Requests.Clear();

        LMDataLoader.Instance.CheckContentUpdate();
        // Called before the game runs on, while the first download is still under way.
        LMDataLoader.Instance.CheckContentUpdate();
        game.Settle();

        Assert.Single(server.Requests);
    }

    [Fact]
    public void New_maps_restart_the_line_unless_one_is_missing_or_unplayable()
    {
        Solve(Difficulty.one_line, 2);
        // A map entry is nine bytes: a four-byte number, a byte for the difficulty and a four-byte
        // picture index, low byte first. Here it names picture 12 of the hard set.
        byte[] hardOnly = [0, 0, 0, 0, (byte)Difficulty.hard, 12, 0, 0, 0];
        // Names the line itself as the set to take a picture from.
        byte[] selfReferring = [0, 0, 0, 0, (byte)Difficulty.one_line, 0, 0, 0, 0];
        // 255, 255, 0, 0 is 65535, far past the end of the hard set.
        byte[] beyondTheSet = [0, 0, 0, 0, (byte)Difficulty.hard, 255, 255, 0, 0];
        server.Serve("3.1", Maps, TestPackage.Shipped(Maps).Without("LMX/map_12").ToBytes());
        // Only the leading number changes, to the largest int, while the rest of the entry stays
        // sound.
        server.Serve("3.2", Maps, TestPackage.Shipped(Maps).With("LMX/map_1", [255, 255, 255, 127, .. hardOnly[4..]]).ToBytes());
        server.Serve("3.3", Maps, TestPackage.Shipped(Maps).With("LMX/map_1", selfReferring).ToBytes());
        server.Serve("3.4", Maps, TestPackage.Shipped(Maps).With("LMX/map_1", beyondTheSet).ToBytes());
        server.Serve("3.5", Maps, TestPackage.Shipped(Maps).With("LMX/map_1", hardOnly).ToBytes());

        foreach (var version in new[] { "3.1", "3.2", "3.3", "3.4", "3.5" })
        {
            game.Relaunch(() => game.WriteDeviceJson(server.Announcing(LMDataLoader.OneLineConfigKey, version)));
            // A refused version leaves both the two solved steps and 3.0 alone; the sound one
            // starts the line again from 0.
            Assert.Equal(version == "3.5" ? (0, "3.5") : (2, "3.0"), (Set(Difficulty.one_line).Progress, StoredVersion(Maps)));
        }

        // The index in a map counts from 0, so 12 is Level(12), and this proves that the new map
        // is the one played.
        Assert.Equal([Set(Difficulty.hard).Level(12).Name], Solve(Difficulty.one_line));
    }

    [Theory]
    [InlineData(Main, MainKey, LocalizationResource)]
    [InlineData(Maps, LMDataLoader.OneLineConfigKey, "LMX/map_1")]
    [InlineData(Controllers.Feature.Goals.GoalsBalance.PackName, "goals_server_version", "LMX/segments_balance")]
    public void A_refused_version_is_not_fetched_again_at_later_starts_until_a_newer_one_is_announced(string name, string key, string path)
    {
        // Five members of 64 MB inflate to 335,544,320 bytes, more than the 300,000,000 that the
        // record claims.
        var inflating = TestPackage.Shipped(name).Compressed().WithBomb(path, 320, 300_000_000).ToBytes();
        server.Serve("9.1", name, inflating);
        // The same bytes under another number are fetched again, so a refusal holds for the
        // version and not for the content.
        server.Serve("9.2", name, inflating);
        var stored = StoredVersion(name);

        foreach (var announced in new[] { "9.1", "9.1", "9.1", "9.2", "9.2" })
        {
            game.Relaunch(() => game.WriteDeviceJson(server.Announcing(key, announced)));
            // Each round announces the version both at the start and during play, ten times in
            // all, against two requests.
            Announce(key, announced);
        }

        Assert.Equal([$"/com.velmora.lumigrid/9.1/{name}", $"/com.velmora.lumigrid/9.2/{name}"], server.Requests);
        Assert.Equal(stored, StoredVersion(name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_start_with_an_update_that_does_not_reach_the_start_screen_in_time_the_next_goes_back_to_the_previous_version(bool late)
    {
        var count = Set(Difficulty.expert).LevelsCount;
        server.Serve("3.5", Main, TestPackage.Shipped(Main).ToBytes());
        server.Serve("3.6", Main, Larger(count).ToBytes());
        Announce(MainKey, "3.5");
        // This start passes with 3.5, which makes it the version to go back to when 3.6 fails.
        game.Relaunch();
        Announce(MainKey, "3.6");
        Assert.Equal(("3.6", count + 1), (StoredVersion(Main), Set(Difficulty.expert).LevelsCount));

        // Closed on the splash, as a player closes a start that hangs there, or let through it only after a minute.
        game.Restart();
        if (late)
        {
            // One second past the limit: the start does finish, but too late to count as passed.
            game.Skip(TimeSpan.FromSeconds(ServerAssetController.LongestStartSeconds + 1));
            game.WaitForStartUp();
        }

        game.Relaunch();

        Assert.Equal(("3.5", count), (StoredVersion(Main), Set(Difficulty.expert).LevelsCount));
        Assert.Contains(game.Logged, line => line.Message.Contains("LMData.vmr 3.6 did not reach the start screen; it goes back to 3.5", StringComparison.Ordinal));
        Announce(MainKey, "3.6");
        // The version that failed its start is remembered as refused, though its package passed
        // the check on download.
        Assert.Single(server.Requests, path => path.Contains("/3.6/", StringComparison.Ordinal));

        // A start that passes leaves the version in place.
        game.Relaunch();
        Assert.Equal("3.5", StoredVersion(Main));
    }

    /// <summary>
    /// What goes wrong, or comes in, besides the first failed start.
    /// </summary>
    public enum Second
    {
        /// <summary>
        /// 3.6 fails, the game goes back to 3.5, and that start fails as well.
        /// </summary>
        PreviousFailsToo,
        /// <summary>
        /// 3.6 fails, but the kept copy of 3.5 has been spoilt meanwhile and cannot be used.
        /// </summary>
        PreviousDamagedOnTheDisk,
        /// <summary>
        /// 3.5 starts too slowly, and 3.6 is installed before that run ends.
        /// </summary>
        NewerDownloadedDuringTheFailedStart,
    }

    [Theory]
    [InlineData(Second.PreviousFailsToo, "3.5 did not reach the start screen; it goes back to the build's 3.4", "3.4")]
    [InlineData(Second.PreviousDamagedOnTheDisk, "3.6 did not reach the start screen; it goes back to the build's 3.4", "3.4")]
    [InlineData(Second.NewerDownloadedDuringTheFailedStart, "3.5 did not reach the start screen; 3.6, downloaded since, is tried instead", "3.6")]
    public void A_second_failure_after_a_failed_start_never_brings_back_a_refused_or_damaged_version(Second second, string said, string kept)
    {
        server.Serve("3.5", Main, TestPackage.Shipped(Main).ToBytes());
        server.Serve("3.6", Main, Larger(Set(Difficulty.expert).LevelsCount).ToBytes());
        Announce(MainKey, "3.5");
        game.Relaunch();
        if (second == Second.NewerDownloadedDuringTheFailedStart)
        {
            // The start with 3.5 takes over a minute, and meanwhile 3.6 comes.
            game.Restart(() => game.WriteDeviceJson(server.Announcing(MainKey, "3.6")));
            game.Skip(TimeSpan.FromSeconds(ServerAssetController.LongestStartSeconds + 1));
            game.WaitForStartUp();
            Assert.Equal("3.6", StoredVersion(Main));
        }
        else
        {
            Announce(MainKey, "3.6");
            // This start with 3.6 is left on the splash. In the damaged case the kept 3.5 is
            // overwritten just before it.
            game.Restart(second == Second.PreviousDamagedOnTheDisk
                ? () => File.WriteAllBytes(game.PathOf("Previous_" + Main), PackageCheckTests.Attacked(PackageCheckTests.Attack.EmptyTexts))
                : null);
            if (second == Second.PreviousFailsToo)
            {
                // Abandons the start that went back to 3.5, so that both downloaded versions have
                // failed.
                game.Restart();
            }
        }

        // The decision falls here, at the start after the last failure.
        game.Relaunch();

        Assert.Contains(game.Logged, line => line.Message.Contains($"{Main} {said}", StringComparison.Ordinal));
        Assert.Equal(kept, StoredVersion(Main));
        // The damaged copy has emptied texts, so a translation shows that it was not brought back.
        Assert.True(VZ.LocalizationManager.HasTranslation("tabbar_main"));

        // Neither version is fetched again, nor played again when what is kept fails too.
        game.Logged.Clear();
        game.Restart();
        game.Relaunch();
        // The path splits into an empty part, the package id and then the version, hence index 2.
        Assert.Equal(["3.5", "3.6"], server.Requests.Select(path => path.Split('/')[2]));
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("goes back to 3.5", StringComparison.Ordinal));
    }

    // Each picture is sound; only the line maps name the easy set's last one.
    [Fact]
    public void A_package_whose_sets_the_line_maps_outrun_is_refused_and_one_installed_unchecked_gives_way_within_its_start()
    {
        // The shipped maps under a higher number, so that the end of the test can tell whether the
        // downloaded maps were kept.
        server.Serve("3.1", Maps, TestPackage.Shipped(Maps).ToBytes());
        game.Relaunch(() => game.WriteDeviceJson(server.Announcing(LMDataLoader.OneLineConfigKey, "3.1")));
        Assert.Equal("3.1", StoredVersion(Maps));
        var easy = Set(Difficulty.easy);
        // Only the count shrinks by one; the picture itself stays in the package.
        var shorter = TestPackage.Shipped(Main).WithCategory(easy.HashBase + "/1", easy.LevelsCount - 1).ToBytes();
        server.Serve("3.5", Main, shorter);

        Announce(MainKey, "3.5");
        Assert.Equal(("3.4", false), (StoredVersion(Main), File.Exists(game.PathOf("Server_" + Main))));
        Assert.Contains(game.Logged, line => line.Message.Contains($"cannot be played: the line maps name picture {easy.LevelsCount} of {easy.HashBase}", StringComparison.Ordinal));

        // As the last round's check let it in: downloaded, passed, and in place.
        Prefs.SetString(ServerAssetController.GetAssetVersionKey(Main), "3.6");
        Prefs.SetString("APPLICATION_PACK_DATA_FILE_TRIED_" + Main, "3.6");
        game.Relaunch(() => File.WriteAllBytes(game.PathOf(Main), shorter));

        // The unfit package is replaced within this same start, and the player is not told to
        // reinstall.
        Assert.True(Lumigrid.GameLoader.HasStartedUp);
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("Reinstall", StringComparison.Ordinal));
        // Only the main package goes back to the build's; the maps keep their 3.1.
        Assert.Equal(("3.4", "3.1", easy.LevelsCount), (StoredVersion(Main), StoredVersion(Maps), Set(Difficulty.easy).LevelsCount));
        Assert.Equal(Set(Difficulty.easy).Level(0).Name, Model.GetNextPicture().Name);
    }

    [Theory]
    [MemberData(nameof(PackageCheckTests.Attacks), MemberType = typeof(PackageCheckTests))]
    public void An_attack_that_an_older_game_installed_is_undone_at_the_next_start(PackageCheckTests.Attack attack)
    {
        // The stored number marks the file as a downloaded 3.5, so undoing it means a return to
        // the build's 3.4.
        Prefs.SetString(ServerAssetController.GetAssetVersionKey(Main), "3.5");
        game.Relaunch(() => File.WriteAllBytes(game.PathOf(Main), PackageCheckTests.Attacked(attack)));

        Assert.Equal("3.4", StoredVersion(Main));
        Assert.True(VZ.LocalizationManager.HasTranslation("tabbar_main"));
        Assert.Equal(Set(Difficulty.easy).Level(0).Name, Model.GetNextPicture().Name);
    }

    [Theory]
    [MemberData(nameof(PackageCheckTests.Attacks), MemberType = typeof(PackageCheckTests))]
    public void A_working_copy_of_the_builds_version_damaged_on_the_disk_is_copied_again_at_the_next_start(PackageCheckTests.Attack attack)
    {
        // Its tables may stay sound: the texts garbled or emptied in place, or the file cut short.
        game.Relaunch(() => File.WriteAllBytes(game.PathOf(Main), PackageCheckTests.Attacked(attack)));

        Assert.Equal("3.4", StoredVersion(Main));
        Assert.True(VZ.LocalizationManager.HasTranslation("tabbar_main"));
        Assert.Equal(Set(Difficulty.easy).Level(0).Name, Model.GetNextPicture().Name);
        // Equal to the last byte, so the file was copied anew and not merely tolerated.
        Assert.Equal(File.ReadAllBytes(TestPackage.ShippedPath(Main)), File.ReadAllBytes(game.PathOf(Main)));
    }

    /// <summary>
    /// The shipped package with one more expert picture. The raised count and both resources under
    /// the new number are needed together, and the bodies come from a hard picture so that they
    /// pass the check.
    /// </summary>
    private static TestPackage Larger(int count)
    {
        var larger = TestPackage.Shipped(Main).WithCategory("LMX/1/6/1", count + 1);
        return larger.With($"LMX/1/6/1/{count + 1}", larger["LMX/1/4/1/1"]).With($"LMX/1/6/2/{count + 1}", larger["LMX/1/4/2/1"]);
    }

    private static string StoredVersion(string name) => Prefs.GetString(ServerAssetController.GetAssetVersionKey(name));

    // A session looks for updates before it renews the remote values, so a new value is acted on in the one after.
    private void Announce(string key, string version)
    {
        game.WriteDeviceJson(server.Announcing(key, version));
        game.LeaveFor(TimeSpan.FromMinutes(10));
        game.LeaveFor(TimeSpan.FromMinutes(10));
        // Lets the download and its check finish, so that callers can look at the outcome at once.
        game.Settle();
    }
}
