/*
 * Follows the game from launch to the start screen: the splash, the copying of content files, the
 * first grants and the relaying of focus. Most tests begin with TestGame.FirstRun and move time
 * themselves, through Advance, WaitUntil or LeaveFor, so that what happens during start-up can be
 * observed. Damage is done to a private copy of the build made by CopyOfBuild, which leaves the
 * shared content intact for other tests.
 */
using Controllers.Feature.Goals;
using Controllers.Feature.Rates.Config;
using Velmora.Localization;
using static Lumigrid.GameData;
using static Lumigrid.Tests.Content.Playing;

namespace Lumigrid.Tests.Content;

public sealed class StartUpTests
{
    internal static readonly string[] DataFiles =
        [LMDataLoader.PackName, LMDataLoader.PackOneLineName, RatesData.PackName, GoalsBalance.PackName];

    /// <summary>
    /// With "0x0" the tutorial opens on top of the main menu; with "1x0" the main menu stands
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("0x0", false, new[] { "Main Menu", "Tutorial" })]
    [InlineData("1x0", true, new[] { "Main Menu" })]
    public void Three_seconds_of_splash_lead_to_the_start_screen(string tutorial, bool isTablet, string[] screens)
    {
        using var game = TestGame.FirstRun(new()
        {
            DeviceJson = """{ "askConsent": false }""",
            Display = isTablet ? DisplayMetrics.Tablet : DisplayMetrics.Phone,
            Tracked = { ["TutorialProgress"] = tutorial },
        });

        game.Advance(3);
        game.Screenshot(isTablet ? "splash-tablet" : "splash");
        // At three seconds the splash is still the single screen; the next 0.3 seconds have to
        // bring the change.
        Assert.Equal("Splash Screen", Assert.Single(MenuController.Instance.Stack).Name);

        game.Advance(0.3);
        Assert.Equal(screens, MenuController.Instance.Stack.Select(screen => screen.Name));
    }

    [Fact]
    public void The_splash_stays_three_seconds_from_the_start_of_the_texts_that_follow_the_content()
    {
        using var game = TestGame.FirstRun(new() { DeviceJson = """{ "askConsent": false }""" });
        game.WaitUntil(() => LocalizationController.Instance is not null);
        // The clock is read once the texts exist, so time spent on content before them does not
        // count towards the three seconds.
        var textsStarted = Time.Real;
        Assert.Equal("Splash Screen", Assert.Single(MenuController.Instance.Stack).Name);

        game.WaitUntil(() => MenuController.Instance.Stack.Any(screen => screen.Name == "Main Menu"));
        Assert.InRange(Time.Real - textsStarted, 3, 3.1);
    }

    [Fact]
    public void The_first_run_copies_and_grants_and_a_relaunch_does_neither_and_clears_interrupted_transfers()
    {
        using var game = TestGame.FirstRun().WaitForStartUp();

        string[] copies = [.. DataFiles.Select(game.PathOf), .. Directory.GetFiles(LevelMap.DirPath)];
        // Four data files and 13 files in the level map folder make 17 copies.
        Assert.Equal(DataFiles.Length + 13, copies.Count(File.Exists));
        Assert.Equal((3, Model.InAppController.Balance.Economics.StartCoins), (Model.BonusHints, Model.CoinsAmount));

        // With write times set back to 2000, a file copied again would give itself away. The
        // balances 1 and 7 likewise differ from the grants, so a second grant would show.
        var longAgo = new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        (Model.BonusHints, Model.CoinsAmount) = (1, 7);
        // Two prefixes for each of the four data files give eight leftovers, which the relaunch
        // has to delete.
        string[] halfWritten = [.. DataFiles.SelectMany(file => new[] { "Build_" + file, "Server_" + file }).Select(game.PathOf)];
        game.Relaunch(() =>
        {
            Array.ForEach(copies, path => File.SetLastWriteTimeUtc(path, longAgo));
            Array.ForEach(halfWritten, path => File.WriteAllBytes(path, [1, 2, 3]));
        });

        Assert.All(copies, path => Assert.Equal(longAgo, File.GetLastWriteTimeUtc(path)));
        Assert.DoesNotContain(halfWritten, File.Exists);
        Assert.Equal((1, 7), (Model.BonusHints, Model.CoinsAmount));
        Assert.Single(game.Events, sent => sent.Name == "g_coins_balance");
    }

    [Theory]
    [InlineData(LMDataLoader.PackName, true)]
    [InlineData(LMDataLoader.PackName, false)]
    [InlineData(LMDataLoader.PackOneLineName, true)]
    public void An_unusable_build_ends_the_run_with_one_error_and_records_no_copy(string file, bool isPresent)
    {
        var build = CopyOfBuild();
        File.Delete(Path.Combine(build, file));
        // When the file is to be missing, the text goes to an unrelated name and the deleted file
        // stays absent.
        File.WriteAllText(Path.Combine(build, isPresent ? file : "other"), "damaged");
        using var game = TestGame.FirstRun(new() { ContentFolder = build });
        game.ExpectError("cannot start");

        game.WaitUntil(() => game.App.ExitCode == 1);

        Assert.Contains(file, Assert.Single(game.Logged, line => line.Kind >= LogKind.Error).Message);
        // Neither a stored key nor a file in the data folder may end with this name. The pattern
        // also catches prefixed leftovers such as "Build_", so a later start cannot take the
        // failed copy for done.
        Assert.DoesNotContain(Prefs.Keys, key => key.EndsWith(file, StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*" + file));
        Directory.Delete(build, recursive: true);
    }

    [Fact]
    public void Focus_is_relayed_from_the_splash_on_with_one_simulated_gain_and_a_long_absence_starts_a_session()
    {
        using var game = TestGame.FirstRun(new() { Tracked = { ["TutorialProgress"] = "1x0" } });
        List<bool> focus = [];
        // Subscribed before start-up has finished, so the two changes made during the splash are
        // heard too.
        GameLoader.OnAppFocus += focus.Add;
        game.App.SetFocus(false);
        game.App.SetFocus(true);
        game.WaitForStartUp();
        var sessions = 0;
        // Added after start-up, so the counter covers just the two absences below.
        GameLoader.OnSessionStarted += () => sessions++;

        game.LeaveFor(TimeSpan.FromMinutes(1));
        game.LeaveFor(TimeSpan.FromMinutes(10));

        // The first false and true come from SetFocus, the third value is the simulated gain, and
        // each absence adds a false and a true. One minute away starts no session, ten minutes
        // starts one.
        Assert.Equal([false, true, true, false, true, false, true], focus);
        Assert.Equal(1, sessions);
        Assert.False(Display.AllowsLandscape);
    }

    [Fact]
    public void Listeners_that_subscribe_from_many_threads_at_once_all_hear_of_focus_and_sessions()
    {
        const int Threads = 8, Each = 4000;
        using var game = TestGame.PastTutorial();
        var (focus, sessions) = (0, 0);
        // The barrier releases the eight threads together, so their subscriptions collide. An
        // unsynchronised += would read and replace the same delegate on two threads and lose one
        // of the listeners.
        using var start = new Barrier(Threads);
        var subscribers = Enumerable.Range(0, Threads).Select(_ => new Thread(() =>
        {
            start.SignalAndWait();
            for (var i = 0; i < Each; i++)
            {
                GameLoader.OnAppFocus += _ => Interlocked.Increment(ref focus);
                GameLoader.OnSessionStarted += () => Interlocked.Increment(ref sessions);
            }
        })).ToList();
        subscribers.ForEach(thread => thread.Start());
        subscribers.ForEach(thread => thread.Join());

        game.SetFocus(false);
        // 8 * 4000 = 32000 calls for a single loss of focus. This has to be checked before focus
        // returns, because the gain calls the same listeners again.
        Assert.Equal(Threads * Each, focus);

        game.SetFocus(true);
        game.LeaveFor(TimeSpan.FromMinutes(10));
        Assert.Equal(Threads * Each, sessions);
    }

    internal static string CopyOfBuild()
    {
        // Each call gets a new folder, so tests can damage their copies independently; deleting it
        // is left to the caller.
        var copy = Directory.CreateTempSubdirectory("lumigrid-build-").FullName;
        FolderCopy.Into(new TestSetup().ContentFolder, copy);
        return copy;
    }
}
