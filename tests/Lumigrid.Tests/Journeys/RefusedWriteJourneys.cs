using System.Security.Cryptography;
using Controllers.Feature.Goals;
using Lumigrid.Device;
using Newtonsoft.Json.Linq;
using Velmora.DataManagement;

namespace Lumigrid.Tests.Journeys;

/// <summary>
/// After some play has been saved, the disk refuses writes: play goes on, a launch meanwhile finds the earlier save, and
/// once the disk takes writes again what is played from then on is kept.
/// </summary>
public sealed class RefusedWriteJourneys
{
    // What a refused write may log. Anything else logged as an error, any exception and any damage met is a fault.
    private static readonly string[] Refusals = ["Could not write", "Issue occured with saving level"];

    [RefusingDiskFact(Refusal.Full)]
    public void A_full_disk_keeps_the_earlier_save_and_lets_play_go_on() => PlayThrough(Refusal.Full);

    [RefusingDiskFact(Refusal.Frozen)]
    public void A_disk_that_refuses_every_write_keeps_the_earlier_save_and_lets_play_go_on() => PlayThrough(Refusal.Frozen);

    // What the player did while the disk refused reaches it soon after it takes writes again, with nothing more played:
    // a kill then loses none of it.
    [RefusingDiskFact(Refusal.Full)]
    public void Progress_made_on_a_full_disk_is_written_within_seconds_of_room_coming_back() => WrittenOnceTaken(Refusal.Full);

    [RefusingDiskFact(Refusal.Frozen)]
    public void Progress_made_on_a_disk_that_refused_every_write_is_written_within_seconds_of_its_taking_them_again() =>
        WrittenOnceTaken(Refusal.Frozen);

    // The files written in place, a record at a time, refused while every other write succeeds: the picture solved and
    // the goal advanced meanwhile show at once, the player is told that progress is not saved, the records reach their
    // files soon after they take writes again, and a kill then loses neither them nor the coins.
    [RefusingDiskTheory(Refusal.Frozen)]
    [InlineData("collection")]
    [InlineData("tdg")]
    public void A_record_refused_in_place_is_written_within_seconds_of_its_file_taking_writes_again(string folder)
    {
        using var disk = new RefusingDisk(Refusal.Frozen);
        var killed = Directory.CreateTempSubdirectory("lumigrid-killed-").FullName;
        var setup = new GameSetup { DataFolder = disk.Folder, ExpectedErrors = [""], Tracked = { ["TournamentTutorShown"] = 1 } };
        var frozen = Path.Combine(disk.Folder, folder);
        try
        {
            (Keeping Played, string? Goal) before, played;
            using (var game = TestGame.PastTutorial(setup).SkipLessons())
            {
                game.SolveNext().Settle();
                SafeFile.WaitForDisk();
                before = (Keeping.Of(game), GoalsController.Instance.CurrentGoal()?.ToString());
                var told = NoticeWatch.On(game);
                Array.ForEach(Directory.GetFiles(frozen), file => RefusingDisk.Freeze(file));
                game.SolveNext().Advance(3);
                played = (Keeping.Of(game), GoalsController.Instance.CurrentGoal()?.ToString());
                Assert.NotEqual(before.Played.Solved, played.Played.Solved);
                Assert.NotEqual(before.Goal, played.Goal);

                Array.ForEach(Directory.GetFiles(frozen), file => RefusingDisk.Freeze(file, isFrozen: false));
                game.Advance(3);
                Assert.Equal([NoticeWatch.Refused, NoticeWatch.Saved], told.Titles);

                // What a kill at this moment would leave.
                SafeFile.WaitForDisk();
                FolderCopy.Into(disk.Folder, killed);
            }

            using var restarted = TestGame.FirstRun(setup with { DataFolder = killed }).WaitForStartUp();
            Assert.Equal(played, (Keeping.Of(restarted), GoalsController.Instance.CurrentGoal()?.ToString()));
        }
        finally
        {
            Directory.Delete(killed, recursive: true);
        }
    }

    // The files written in place refuse the picture solved and the goal advanced, while the preferences take them: a
    // kill before the files take writes again loses neither them nor the coins, and the next run writes them on.
    [RefusingDiskTheory(Refusal.Frozen)]
    [InlineData("collection")]
    [InlineData("tdg")]
    public void A_record_that_its_file_refused_survives_a_kill_before_the_file_takes_writes_again(string folder)
    {
        using var disk = new RefusingDisk(Refusal.Frozen);
        var killed = Directory.CreateTempSubdirectory("lumigrid-killed-").FullName;
        var setup = new GameSetup { DataFolder = disk.Folder, ExpectedErrors = [""], Tracked = { ["TournamentTutorShown"] = 1 } };
        var frozen = Path.Combine(disk.Folder, folder);
        try
        {
            (Keeping, string?) played;
            using (var game = TestGame.PastTutorial(setup).SkipLessons())
            {
                game.SolveNext().Settle();
                SafeFile.WaitForDisk();
                Array.ForEach(Directory.GetFiles(frozen), file => RefusingDisk.Freeze(file));
                game.SolveNext().Advance(3);
                played = (Keeping.Of(game), GoalsController.Instance.CurrentGoal()?.ToString());

                // What a kill at this moment would leave, on a disk that takes writes again.
                SafeFile.WaitForDisk();
                FolderCopy.Into(disk.Folder, killed);
                Array.ForEach(Directory.GetFiles(frozen), file => RefusingDisk.Freeze(file, isFrozen: false));
            }

            var records = Path.Combine(killed, folder);
            var before = Directory.GetFiles(records).ToDictionary(file => file, File.ReadAllBytes);
            using var restarted = TestGame.FirstRun(setup with { DataFolder = killed }).WaitForStartUp();
            Assert.Equal(played, (Keeping.Of(restarted), GoalsController.Instance.CurrentGoal()?.ToString()));
            restarted.Advance(3);
            SafeFile.WaitForDisk();
            Assert.Contains(Directory.GetFiles(records), file => !File.ReadAllBytes(file).SequenceEqual(before.GetValueOrDefault(file, [])));
            Assert.DoesNotContain("unwritten_", File.ReadAllText(Path.Combine(killed, Prefs.FileName)), StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(killed, recursive: true);
        }
    }

    [RefusingDiskFact(Refusal.Full)]
    public void A_refused_save_keeps_the_earlier_file_which_only_its_owner_can_read()
    {
        using var disk = new RefusingDisk(Refusal.Full);
        using var app = new TestApp(new TestSetup { DataFolder = disk.Folder, ExpectedErrors = ["Could not write"] });
        var path = Path.Combine(disk.Folder, Prefs.FileName);
        Prefs.SetFloat("volume", 0.1f);
        Prefs.Save();

        disk.Refuse();
        Prefs.SetFloat("volume", 1);
        app.Restart();

        Assert.Equal((0.1f, 7), (Prefs.GetFloat("volume"), Prefs.GetInt("volume", 7)));
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(path) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        Assert.Empty(Directory.GetFiles(disk.Folder, Prefs.FileName + ".tmp"));
    }

    // A file that the disk refused and that nothing wrote since is written at the run's end, once the disk has room.
    [RefusingDiskFact(Refusal.Full)]
    public void A_refused_file_is_written_as_the_run_ends_once_the_disk_has_room()
    {
        using var disk = new RefusingDisk(Refusal.Full);
        using var app = new TestApp(new TestSetup { DataFolder = disk.Folder, ExpectedErrors = ["Could not write"] });
        var path = Path.Combine(disk.Folder, "records.json");
        disk.Refuse();
        Assert.False(SafeFile.WriteText(path, "[1]"));

        disk.Accept();
        app.App.Dispose();

        Assert.Equal("[1]", File.ReadAllText(path));
    }

    // A value stored over an earlier one on a disk that fills in the middle of it leaves the earlier value: written in
    // place, the file would hold the start of the new value and whatever fitted, and read as neither.
    [RefusingDiskTheory(Refusal.Full)]
    [InlineData("binary")]
    [InlineData("compressed")]
    public void A_stored_value_cut_short_by_a_full_disk_leaves_the_earlier_value(string kind)
    {
        using var disk = new RefusingDisk(Refusal.Full);
        using var app = new TestApp(new TestSetup { DataFolder = disk.Folder, ExpectedErrors = ["Could not write"] });
        var folder = Path.Combine(disk.Folder, "store");
        IPathDataProvider store = kind == "binary" ? new BinaryFileDataProvider(folder) : new CompressedBinaryFileDataProvider(folder);
        store.SetValue("list", new List<string> { "first" });
        SafeFile.WaitForDisk();

        disk.Leave(room: 4096);
        store.SetValue("list", new List<string> { Convert.ToBase64String(RandomNumberGenerator.GetBytes(30_000)) });
        Assert.Equal(["first"], store.GetValue<List<string>>("list", []));
    }

    // A disk that fills in the middle of a line keeps what fitted of it: the log goes back to its last whole line, and the
    // next line, once there is room, stands alone.
    [RefusingDiskFact(Refusal.Full)]
    public void A_line_cut_short_by_a_full_disk_is_undone_and_the_next_line_stands_alone()
    {
        using var disk = new RefusingDisk(Refusal.Full);
        using var app = new TestApp(new TestSetup { DataFolder = disk.Folder });
        var (log, path) = (new LineLog("events.jsonl"), Path.Combine(disk.Folder, "events.jsonl"));
        log.Append("first");

        // More than the room left, and than what the log's last block has spare.
        disk.Leave(room: 4096);
        var refused = new string('x', 20_000);
        log.Append(refused);
        Assert.Equal(["\"first\""], File.ReadAllLines(path));
        disk.Accept();
        log.Append("after");

        // The refused line comes back whole, ahead of the next.
        Assert.Equal(["\"first\"", $"\"{refused}\"", "\"after\""], File.ReadAllLines(path));
    }

    // The file that the log holds open is given a pipe's place by another program, and then the disk fills in a line: the
    // line is undone without waiting on the pipe, which nothing reads, and the next line goes to a file of the log's own.
    [RefusingDiskFact(Refusal.Full)]
    public void A_line_cut_short_after_its_file_gave_way_to_a_pipe_is_undone_without_waiting_on_it()
    {
        using var disk = new RefusingDisk(Refusal.Full);
        using var app = new TestApp(new TestSetup { DataFolder = disk.Folder });
        var (log, path) = (new LineLog("events.jsonl"), Path.Combine(disk.Folder, "events.jsonl"));
        log.Append("first");
        File.Delete(path);
        Damages.Pipe(path);

        disk.Leave(room: 4096);
        var refused = new string('x', 20_000);
        var appending = Task.Run(() => log.Append(refused));
        var isDone = appending.Wait(TimeSpan.FromSeconds(10));
        if (!isDone)
        {
            // A reader at the other end lets the log's opening go, so that the run can end.
            new FileStream(path, FileMode.Open, FileAccess.Read).Dispose();
            appending.Wait();
        }

        Assert.True(isDone, "The log waited on the pipe.");
        disk.Accept();
        log.Append("after");

        // The refused line comes back whole, ahead of the next, in a file of the game's own.
        Assert.Equal([$"\"{refused}\"", "\"after\""], File.ReadAllLines(path));
    }

    // A line that an earlier run left cut short, killed or stopped by its disk, is gone before the next line is written.
    [Fact]
    public void A_line_that_an_earlier_run_left_cut_short_is_gone_before_the_next()
    {
        using var app = new TestApp();
        var path = Path.Combine(app.DataFolder, "events.jsonl");
        File.WriteAllText(path, "\"first\"\n{\"cut\": \"sh");

        new LineLog("events.jsonl").Append("after");

        Assert.Equal(["\"first\"", "\"after\""], File.ReadAllLines(path));
    }

    // A new player whose disk is full is told so, in the line and in the box, and not to reinstall the game.
    [RefusingDiskFact(Refusal.Full)]
    public void A_first_start_on_a_full_disk_says_that_the_disk_is_full()
    {
        using var disk = new RefusingDisk(Refusal.Full);
        disk.Refuse();
        try
        {
            using var game = TestGame.FirstRun(new GameSetup { DataFolder = disk.Folder, ExpectedErrors = [""] });

            game.WaitUntil(() => game.App.ExitCode == 1);

            Assert.Contains("is full", game.App.StopReason, StringComparison.Ordinal);
            Assert.DoesNotContain("Reinstall", game.App.StopReason, StringComparison.Ordinal);
            Assert.Contains(game.App.StopReason, game.Logged.Where(line => line.Kind == LogKind.Error).Select(line => line.Message));
        }
        finally
        {
            disk.Accept();
        }
    }

    private static void WrittenOnceTaken(Refusal refusal)
    {
        using var disk = new RefusingDisk(refusal);
        var killed = Directory.CreateTempSubdirectory("lumigrid-killed-").FullName;
        try
        {
            var setup = new GameSetup
            {
                DataFolder = disk.Folder,
                ExpectedErrors = [""],
                Tracked = { ["TournamentTutorShown"] = 1 },
            };
            Keeping played;
            using (var game = TestGame.PastTutorial(setup).SkipLessons())
            {
                game.SolveNext().Settle();
                SafeFile.WaitForDisk();
                disk.Refuse();
                game.SolveNext().Buy().Advance(3);
                played = Keeping.Of(game);
                Assert.NotEqual(played.Coins, StoredCoins(disk.Folder));

                disk.Accept();
                game.Advance(3);
                Assert.Equal(played.Coins, StoredCoins(disk.Folder));

                // What a kill at this moment would leave.
                SafeFile.WaitForDisk();
                FolderCopy.Into(disk.Folder, killed);
                File.Delete(Path.Combine(killed, "filler"));
            }

            using var restarted = TestGame.FirstRun(setup with { DataFolder = killed });
            played.AssertHeldBy(Keeping.Of(restarted.WaitForStartUp()));
        }
        finally
        {
            disk.Accept();
            Directory.Delete(killed, recursive: true);
        }
    }

    // What a restart after a kill would read.
    private static int StoredCoins(string folder) =>
        (int)JObject.Parse(File.ReadAllText(Path.Combine(folder, Prefs.FileName)))["Ints"]!["__td_param_coinsAmount"]!;

    private static void PlayThrough(Refusal refusal)
    {
        using var disk = new RefusingDisk(refusal);
        try
        {
            using var game = TestGame.PastTutorial(new GameSetup
            {
                DataFolder = disk.Folder,
                ExpectedErrors = [""],
                Tracked = { ["TournamentTutorShown"] = 1 },
            }).SkipLessons();
            game.SolveNext().PlayOn();
            var saved = Keeping.Of(game.Relaunch());

            // What was written before the disk fills is on it, and the backups it replaced are gone. The player is told
            // once that saving stopped, at each launch meanwhile, and once that it works again.
            SafeFile.WaitForDisk();
            var told = NoticeWatch.On(game);
            disk.Refuse();
            game.SolveNext().Buy().PlayOn().LeaveFor(TimeSpan.FromMinutes(5));
            Assert.NotEqual(saved, Keeping.Of(game));
            Assert.Equal([NoticeWatch.Refused], told.Titles);
            game.Restart();
            told = NoticeWatch.On(game);
            saved.AssertHeldBy(Keeping.Of(game.WaitForStartUp()));
            game.PlayOn().SkipLessons().SolveNext();

            disk.Accept();
            game.Buy().SolveNext().Settle();
            Assert.Equal([NoticeWatch.Refused, NoticeWatch.Saved], told.Titles);
            var later = Keeping.Of(game);
            Assert.Equal(later, Keeping.Of(game.Relaunch()));
            game.PlayOn();

            var faults = game.Logged.Where(line => line.Kind == LogKind.Exception
                || line.Message.Contains("damaged", StringComparison.Ordinal)
                || (line.Kind == LogKind.Error && !line.Message.StartsWith(TestGame.CultureDateRefused, StringComparison.Ordinal)
                    && !Refusals.Any(refused => line.Message.Contains(refused, StringComparison.Ordinal))));
            Assert.Empty(faults.Select(line => line.Message).Distinct());
        }
        finally
        {
            disk.Accept();
        }
    }

    /// <summary>What a player would miss: the coins, whether the ads are gone, and the solved pictures.</summary>
    private sealed record Keeping(int Coins, bool NoAds, string Solved)
    {
        public static Keeping Of(TestGame game)
        {
            game.App.MakeCurrent();
            return new(GameData.Instance.CoinsAmount, Marketing.IsAdsRemoved, string.Join(' ', game.SolvedPictures()));
        }

        public void AssertHeldBy(Keeping later)
        {
            Assert.Equal((Coins, NoAds), (later.Coins, later.NoAds));
            Assert.Subset(later.Solved.Split(' ').ToHashSet(), Solved.Split(' ').ToHashSet());
        }
    }
}

internal static class Buying
{
    extension(TestGame game)
    {
        /// <summary>From the start screen, buys the pack that also takes the ads away, and comes back.</summary>
        public TestGame Buy() => game.OpenBank().Tap("bank_pack3").Pay().CollectPurchase().Tap("back");
    }
}
