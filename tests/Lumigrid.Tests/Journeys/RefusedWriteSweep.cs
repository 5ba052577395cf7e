using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Lumigrid.Device;
using Newtonsoft.Json.Linq;

namespace Lumigrid.Tests.Journeys;

/// <summary>
/// One journey through the game's files, played once to number its changes to the disk, then again once for each change,
/// refusing that change alone as a full or failing disk would, and ending with a restart. After each, every file parses,
/// nothing was kept aside as damaged, and once the disk took a later write the refusal cost nothing: the journey leaves
/// the very files that it leaves refusing nothing, but for its backups, and the restart holds the same. The game is the
/// same on every run, on a manual clock and seeded. LUMIGRID_SWEEP=all refuses every change in turn, and a number
/// refuses that many spaced over the journey, a change's name as the list gives it refuses that one alone; the suite
/// refuses a few.
/// </summary>
/// <remarks>The cases of one class play one after another, so the runs are dealt out to classes that play side by side.</remarks>
public abstract class RefusedWriteSweep
{
    private const int Shares = 3;
    private const int SampledInTheSuite = 3;
    private static readonly Lazy<Journey> Counted = new(() =>
    {
        var counted = Journey.Play(refused: null);
        File.WriteAllLines(Repository.Artifact("refused-write-changes.txt"), counted.Changes);
        return counted;
    });

    protected static void Sweep(int share)
    {
        var clock = Stopwatch.StartNew();
        var counted = Counted.Value;
        var picked = Picked(counted.Changes).Where((_, index) => index % Shares == share).ToList();
        var faults = counted.Faults(counted).Select(fault => $"refusing nothing: {fault}").ToList();
        foreach (var index in picked)
        {
            var refused = counted.Changes[index];
            try
            {
                var run = Journey.Play(refused);
                faults.AddRange(run.Faults(counted).Select(fault => $"{index} {refused}: {fault}"));
            }
            catch (Exception exception) when (exception is DriverException or Xunit.Sdk.XunitException)
            {
                faults.Add($"{index} {refused}: {exception.Message.Split('\n')[0]}");
            }
        }

        var report = new StringBuilder(FormattableString.Invariant(
            $"{counted.Changes.Count} changes; share {share} refused {picked.Count} in {clock.Elapsed.TotalSeconds:F0} s\n"));
        faults.ForEach(fault => report.AppendLine(fault));
        File.WriteAllText(Repository.Artifact($"refused-write-sweep-{share}.txt"), report.ToString());
        Assert.True(faults.Count == 0, report.ToString());
    }

    /// <summary>Every change for "all", the change of that name alone, else so many spread evenly over the journey.</summary>
    private static IEnumerable<int> Picked(IReadOnlyList<string> changes)
    {
        var (setting, count) = (Environment.GetEnvironmentVariable("LUMIGRID_SWEEP"), changes.Count);
        if (setting == "all")
        {
            return Enumerable.Range(0, count);
        }

        if (changes.ToList().IndexOf(setting ?? "") is var named and >= 0)
        {
            return [named];
        }

        var runs = int.TryParse(setting, CultureInfo.InvariantCulture, out var asked) ? Math.Min(asked, count) : SampledInTheSuite;
        return Enumerable.Range(0, runs).Select(run => (int)((run + 0.5) * count / runs)).Distinct();
    }

    /// <summary>The journey once, with at most one change refused, and what the restart after it holds.</summary>
    private sealed class Journey
    {
        // What a refused write may log. Anything else logged as an error, any exception and any damage met is a fault.
        private static readonly string[] Refusals = ["Could not write", "Could not sync", "Could not remove", "Issue occured with saving level"];

        private readonly Disk disk;
        private readonly List<LogLine> logged;

        private Journey(Disk disk, List<LogLine> logged, IReadOnlyDictionary<string, string> left, Kept kept, IReadOnlyList<string> files)
        {
            (this.disk, this.logged, Left, Kept, Files) = (disk, logged, left, kept, files);
        }

        public IReadOnlyList<string> Changes => disk.Changes;

        /// <summary>What the journey left in the folder as it quit, by file: a backup aside, as it holds an earlier state.</summary>
        public IReadOnlyDictionary<string, string> Left { get; }

        /// <summary>What the restart reads.</summary>
        public Kept Kept { get; }

        /// <summary>What did not read, after the restart.</summary>
        public IReadOnlyList<string> Files { get; }

        public static Journey Play(string? refused)
        {
            var folder = Directory.CreateTempSubdirectory("lumigrid-sweep-").FullName;
            try
            {
                var disk = new Disk(folder, refused);
                using var game = TestGame.InTutorial(new GameSetup
                {
                    DataFolder = folder,
                    Start = new DateTimeOffset(2027, 3, 25, 12, 0, 0, TimeSpan.Zero),
                    FileChanges = disk.Hear,
                    ExpectedErrors = [""],
                    Tracked = { ["TournamentTutorShown"] = 1 },
                });
                Scene.CreateKept(nameof(NoticeSweeper)).Add<NoticeSweeper>();

                // The start's files and lines still on their way to the disk would be numbered with the journey's, by
                // how soon their threads came to them, and the refusal would then be counted as another change.
                SafeFile.WaitForDisk();
                LineLog.WaitForAll();
                disk.Listen(true);
                Travel(game);
                Dictionary<string, string> left = [];
                game.Restart(() =>
                {
                    disk.Listen(false);
                    left = Contents(folder);
                });
                var kept = Kept.Of(game.WaitForStartUp());
                return new Journey(disk, game.Logged, left, kept, Unreadable(folder));
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        /// <summary>What went wrong, beside the journey that refused nothing.</summary>
        public IEnumerable<string> Faults(Journey counted)
        {
            if (disk.IsRefusing && disk.RefusedAt is null)
            {
                yield return "the change never came";
            }

            foreach (var file in Files)
            {
                yield return file;
            }

            var logs = logged.Where(line => line.Kind == LogKind.Exception
                || line.Message.Contains("damaged", StringComparison.Ordinal)
                || (line.Kind == LogKind.Error && !line.Message.StartsWith(TestGame.CultureDateRefused, StringComparison.Ordinal)
                    && !Refusals.Any(refusal => line.Message.Contains(refusal, StringComparison.Ordinal))));
            foreach (var message in logs.Select(line => line.Message).Distinct())
            {
                yield return $"logged \"{message}\"";
            }

            if (!disk.IsMadeGood)
            {
                yield break;
            }

            // Made good by a later write of another file only, the refusal waited on a retry that never came.
            var unwritten = disk.IsWrittenAgain ? "" : ", and its file was not written again";
            var differing = counted.Left.Keys.Union(Left.Keys).Order(StringComparer.Ordinal)
                .Where(name => counted.Left.GetValueOrDefault(name) != Left.GetValueOrDefault(name));
            foreach (var name in differing)
            {
                yield return $"left {name} unlike the journey that refused nothing{unwritten}";
            }

            if (Kept != counted.Kept)
            {
                yield return $"the restart holds {Kept.Beside(counted.Kept)}{unwritten}";
            }
        }

        // The tutorial's end, a purchase, a picture solved and one begun, a daily, an event's level and blocks.
        private static void Travel(TestGame game)
        {
            game.PlayTutorial().AwaitWinButtons().Tap("Let’s go").Tap("Main").Settle();
            game.SkipLessons().Buy().SolveNext().OpenNext().Board.Fill(game.Board.FirstSolidCell);
            game.Tap("back").OpenCalendar().Tap("Play").Advance(1.5);
            game.Board.Solve();
            game.AwaitWinButtons().Tap("Win continue").WaitUntil(() => game.Sees("Solved picture"));
            game.Tap("Tab main");
            game.SeasonalEvent.TutorialShown = true;
            game.Tap("Spring Bloom").Tap("Play").Advance(1);
            game.Board.Solve();
            game.ContinueFromWin().Back().Settle();
            if (game.Sees("You’re in!"))
            {
                game.Tap("Let’s go");
            }

            game.OpenBlockGame().Tap("Skip").Tap("Play").DragPiece(1, 2, 3).DragPiece(0, 6, 0).Tap("back");
        }

        private static Dictionary<string, string> Contents(string folder) =>
            Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(folder, file))
                .Where(name => !name.EndsWith(".bak", StringComparison.Ordinal) && !name.EndsWith(".bak" + SafeFile.RetiredEnding, StringComparison.Ordinal))
                .ToDictionary(name => name, name => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(Path.Combine(folder, name)))));

        /// <summary>The files that do not read as what they are, and any kept aside.</summary>
        private static List<string> Unreadable(string folder)
        {
            var unreadable = new List<string>();
            foreach (var entry in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories))
            {
                var name = Path.GetRelativePath(folder, entry);
                if (name.Contains(SafeFile.DamagedEnding, StringComparison.Ordinal))
                {
                    unreadable.Add($"{name} was kept aside");
                }
                else if (File.Exists(entry) && WhyUnreadable(entry) is { } why)
                {
                    unreadable.Add($"{name} {why}");
                }
            }

            return unreadable;
        }

        private static string? WhyUnreadable(string path)
        {
            var text = File.ReadAllText(path);
            try
            {
                if (path.EndsWith(".json", StringComparison.Ordinal))
                {
                    JToken.Parse(text);
                }
                else if (path.EndsWith(".jsonl", StringComparison.Ordinal))
                {
                    if (text.Length > 0 && !text.EndsWith('\n'))
                    {
                        return "ends in a cut line";
                    }

                    foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
                    {
                        JToken.Parse(line);
                    }
                }
                else if (path.EndsWith(".progress", StringComparison.Ordinal) && new FileInfo(path).Length % 5 != 0)
                {
                    return "ends in a cut record";
                }

                return null;
            }
            catch (Newtonsoft.Json.JsonException exception)
            {
                return $"does not parse: {exception.Message}";
            }
        }
    }

    /// <summary>What a player would miss after the journey.</summary>
    private sealed record Kept(string Tutorial, int Coins, bool NoAds, string Solved, int Begun, bool Daily, int Event, int Blocks)
    {
        public static Kept Of(TestGame game)
        {
            game.App.MakeCurrent();
            var data = GameData.Instance;
            var (tutorial, coins, noAds, solved) = (data.TutorialProgress.ToString(), data.CoinsAmount, Marketing.IsAdsRemoved, string.Join(' ', game.SolvedPictures()));
            var daily = LumigridDCController.DailyProgress.GetLevelProgress(new DateTime(2027, 3, 25))?.IsComplete ?? false;
            var (events, blocks) = (game.SeasonalEvent.Progress.CountFinishedLevels(), Prefs.GetInt("9x9.SavedScore"));
            var begun = game.OpenNext().Board.FilledCount;
            game.Tap("back");
            return new(tutorial, coins, noAds, solved, begun, daily, events, blocks);
        }

        public string Beside(Kept counted) => $"{this} where the journey that refused nothing holds {counted}";
    }

    /// <summary>Numbers each change to the folder by its kind, its file and how many of those came before it, and refuses one.</summary>
    private sealed class Disk(string folder, string? refused)
    {
        private readonly Lock gate = new();
        private readonly Dictionary<string, int> times = [];
        private bool isListening;

        public List<string> Changes { get; } = [];
        public int? RefusedAt { get; private set; }
        public bool IsRefusing => refused is not null;

        /// <summary>Whether the disk took a write after the refusal, so that the refused one could have been made good.</summary>
        public bool IsMadeGood { get; private set; }

        /// <summary>Whether the refused file was written again after the refusal.</summary>
        public bool IsWrittenAgain { get; private set; }

        public void Hear(FileChange change, string path)
        {
            lock (gate)
            {
                if (!isListening)
                {
                    return;
                }

                var name = $"{change} {Path.GetRelativePath(folder, path)}";
                times[name] = times.GetValueOrDefault(name) + 1;
                var numbered = $"{name} #{times[name]}";
                if (RefusedAt is { } at && change is FileChange.Move or FileChange.Write)
                {
                    IsMadeGood = true;
                    IsWrittenAgain |= FileOf(name) == FileOf(Changes[at]);
                }

                Changes.Add(numbered);
                if (numbered == refused)
                {
                    RefusedAt = Changes.Count - 1;
                    throw new IOException("No space left on device");
                }
            }
        }

        /// <summary>Off while the test installs the player and while it looks at the restart.</summary>
        public void Listen(bool isOn)
        {
            lock (gate)
            {
                isListening = isOn;
            }
        }

        private static string FileOf(string change)
        {
            var file = change[(change.IndexOf(' ', StringComparison.Ordinal) + 1)..].Split(" #")[0];
            foreach (var ending in new[] { SafeFile.RetiredEnding, ".bak", ".tmp" })
            {
                file = file.EndsWith(ending, StringComparison.Ordinal) ? file[..^ending.Length] : file;
            }

            return file;
        }
    }
}

/// <summary>A player who taps each storage notice away as it comes: a refusal and a success after it would cover the top bar for 11 s.</summary>
public sealed class NoticeSweeper : Component
{
    protected override void OnUpdate()
    {
        foreach (var notice in Scene.FindAll<Button>().Where(button => button.Node.Name == "Storage notice").ToList())
        {
            notice.Clicked.Invoke();
        }
    }
}

public sealed class RefusedWriteSweep0 : RefusedWriteSweep
{
    [Fact]
    public void Each_refused_write_costs_nothing_once_a_later_one_succeeds() => Sweep(0);
}

public sealed class RefusedWriteSweep1 : RefusedWriteSweep
{
    [Fact]
    public void Each_refused_write_costs_nothing_once_a_later_one_succeeds() => Sweep(1);
}

public sealed class RefusedWriteSweep2 : RefusedWriteSweep
{
    [Fact]
    public void Each_refused_write_costs_nothing_once_a_later_one_succeeds() => Sweep(2);
}
