using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Lumigrid.Tests.Journeys;

/// <summary>Each file of a played data folder in turn missing, empty, cut short or garbled: a class a damage, so that they run side by side.</summary>
public abstract class DamagedFileJourneys(PlayedFolder played, Damage damage)
{
    [Fact]
    public void Each_damaged_file_costs_only_what_it_held()
    {
        var problems = played.Damage(played.Files, damage, (folder, file) =>
        {
            var path = Path.Combine(folder, file);
            if (damage is Damage.Missing or Damage.Folder or Damage.Endless or Damage.Pipe)
            {
                File.Delete(path);
                if (damage == Damage.Folder)
                {
                    Directory.CreateDirectory(path);
                }
                else if (damage == Damage.Endless)
                {
                    File.CreateSymbolicLink(path, "/dev/zero");
                }
                else if (damage == Damage.Pipe)
                {
                    Damages.Pipe(path);
                }
            }
            else if (damage == Damage.Huge)
            {
                using var stretched = new FileStream(path, FileMode.Open, FileAccess.Write);
                stretched.SetLength(Damages.HugeSize);
            }
            else
            {
                File.WriteAllBytes(path, Damaged(File.ReadAllBytes(path), damage));
            }
        });

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    private static byte[] Damaged(byte[] bytes, Damage damage) => damage switch
    {
        Damage.Empty => [],
        Damage.CutShort => bytes[..(bytes.Length / 2)],
        Damage.Zeroed => new byte[bytes.Length],
        Damage.OtherShape => "[null]"u8.ToArray(),
        Damage.Deep => Encoding.UTF8.GetBytes(Damages.Deep),
        Damage.Beyond => Encoding.UTF8.GetBytes(Damages.Beyond(Encoding.UTF8.GetString(bytes))),
        _ => [.. bytes.Select((value, index) => index % 7 == 3 ? (byte)(value ^ 0x5A) : value)],
    };
}

/// <summary>
/// Each JSON document among the preferences of a played data folder in turn missing, empty, cut short or garbled: a class
/// a damage, so that they run side by side.
/// </summary>
public abstract class DamagedDocumentJourneys(PlayedFolder played, Damage damage)
{
    [Fact]
    public void Each_damaged_document_costs_only_what_it_held()
    {
        var problems = played.Damage(played.Documents, damage, (folder, key) =>
        {
            var path = Path.Combine(folder, PlayedFolder.Preferences);
            var document = JObject.Parse(File.ReadAllText(path));
            var texts = (JObject)document["Strings"]!;
            if (damage == Damage.Missing)
            {
                texts.Remove(key);
            }
            else
            {
                texts[key] = Damaged((string)texts[key]!, damage);
            }

            File.WriteAllText(path, document.ToString());
        });

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    private static string Damaged(string text, Damage damage) => damage switch
    {
        Damage.Empty => "",
        Damage.CutShort => text[..(text.Length / 2)],
        Damage.Zeroed => new string('\0', text.Length),
        Damage.OtherShape or Damage.Folder => "[null]",
        Damage.Deep => Damages.Deep,
        Damage.Beyond => Damages.Beyond(text),
        _ => new string([.. text.Select((letter, index) => index % 7 == 3 ? (char)(letter ^ 0x15) : letter)]),
    };
}

public sealed class DeepFileJourneys(PlayedFolder played) : DamagedFileJourneys(played, Damage.Deep), IClassFixture<PlayedFolder>;

public sealed class BeyondFileJourneys(PlayedFolder played) : DamagedFileJourneys(played, Damage.Beyond), IClassFixture<PlayedFolder>;

public sealed class DeepDocumentJourneys(PlayedFolder played) : DamagedDocumentJourneys(played, Damage.Deep), IClassFixture<PlayedFolder>;

public sealed class BeyondDocumentJourneys(PlayedFolder played) : DamagedDocumentJourneys(played, Damage.Beyond), IClassFixture<PlayedFolder>;

public sealed class MissingFileJourneys(PlayedFolder played) : DamagedFileJourneys(played, Damage.Missing), IClassFixture<PlayedFolder>;

public sealed class EmptyFileJourneys(PlayedFolder played) : DamagedFileJourneys(played, Damage.Empty), IClassFixture<PlayedFolder>;

public sealed class CutShortFileJourneys(PlayedFolder played) : DamagedFileJourneys(played, Damage.CutShort), IClassFixture<PlayedFolder>;

public sealed class GarbledFileJourneys(PlayedFolder played) : DamagedFileJourneys(played, Damage.Garbled), IClassFixture<PlayedFolder>;

public sealed class ZeroedFileJourneys(PlayedFolder played) : DamagedFileJourneys(played, Damage.Zeroed), IClassFixture<PlayedFolder>;

public sealed class OtherShapeFileJourneys(PlayedFolder played) : DamagedFileJourneys(played, Damage.OtherShape), IClassFixture<PlayedFolder>;

public sealed class EndlessFileJourneys(PlayedFolder played) : DamagedFileJourneys(played, Damage.Endless), IClassFixture<PlayedFolder>;

public sealed class FolderForFileJourneys(PlayedFolder played) : DamagedFileJourneys(played, Damage.Folder), IClassFixture<PlayedFolder>;

public sealed class PipeForFileJourneys(PlayedFolder played) : DamagedFileJourneys(played, Damage.Pipe), IClassFixture<PlayedFolder>;

public sealed class HugeFileJourneys(PlayedFolder played) : DamagedFileJourneys(played, Damage.Huge), IClassFixture<PlayedFolder>;

public sealed class MissingDocumentJourneys(PlayedFolder played) : DamagedDocumentJourneys(played, Damage.Missing), IClassFixture<PlayedFolder>;

public sealed class EmptyDocumentJourneys(PlayedFolder played) : DamagedDocumentJourneys(played, Damage.Empty), IClassFixture<PlayedFolder>;

public sealed class CutShortDocumentJourneys(PlayedFolder played) : DamagedDocumentJourneys(played, Damage.CutShort), IClassFixture<PlayedFolder>;

public sealed class GarbledDocumentJourneys(PlayedFolder played) : DamagedDocumentJourneys(played, Damage.Garbled), IClassFixture<PlayedFolder>;

public sealed class ZeroedDocumentJourneys(PlayedFolder played) : DamagedDocumentJourneys(played, Damage.Zeroed), IClassFixture<PlayedFolder>;

public sealed class OtherShapeDocumentJourneys(PlayedFolder played) : DamagedDocumentJourneys(played, Damage.OtherShape), IClassFixture<PlayedFolder>;

public enum Damage
{
    Missing,
    Empty,
    CutShort,
    Garbled,

    /// <summary>As long as it was, and all zeros: what a disk gives back for a file whose blocks never reached it.</summary>
    Zeroed,

    /// <summary>Well-formed JSON that holds nothing the game wrote: a list with a null in it.</summary>
    OtherShape,

    /// <summary>A folder where the file was.</summary>
    Folder,

    /// <summary>Well-formed JSON nested ten thousand deep.</summary>
    Deep,

    /// <summary>A link to a device that reads as zeros without end, where the file was.</summary>
    Endless,

    /// <summary>
    /// As it was, then zeros to 12 GiB, left as a hole that takes no room: longer than the game reads of any file, and
    /// holding more records of five bytes than a 32-bit count can hold.
    /// </summary>
    Huge,

    /// <summary>A named pipe where the file was, with nothing at its other end: opened, it would wait for good.</summary>
    Pipe,

    /// <summary>Each number and date of it past what its type holds: one more than the largest long, or the year 10000.</summary>
    Beyond,
}

internal static class Damages
{
    public const long HugeSize = 12L << 30;

    public static readonly string Deep = string.Concat(Enumerable.Repeat("{\"a\":[", 5000)) + "1" + string.Concat(Enumerable.Repeat("]}", 5000));

    public static void Pipe(string path)
    {
        using var made = Process.Start("mkfifo", [path]);
        made.WaitForExit();
    }

    public static string Beyond(string text) =>
        Regex.Replace(Regex.Replace(text, @"\b[0-9]{4}-[0-9]{2}-[0-9]{2}", "10000-01-01"), @"(?<![\w.-])-?[0-9]+(\.[0-9]+)?(?![\w-])", "9223372036854775808");
}

/// <summary>
/// A data folder after a little of everything: a solved picture, a started one and a started daily. The game starts on a
/// damaged copy of it, plays on, and must lose only what the damaged part held.
/// </summary>
/// <remarks>It is played once a run for every class that starts on it, and removed as the run ends.</remarks>
public sealed class PlayedFolder
{
    public const string Preferences = "prefs.json";

    // Starts on damaged copies, each a game of its own, side by side in this many.
    private const int SideBySide = 4;

    private static readonly Lazy<Played> Once = new(Played.Play, LazyThreadSafetyMode.ExecutionAndPublication);

    private readonly Played played = Once.Value;

    public IReadOnlyList<string> Files => played.Files;
    public IReadOnlyList<string> Documents => played.Documents;
    public IReadOnlyList<string> Solved => played.Solved;

    public void CopyInto(string folder) => FolderCopy.Into(played.Path, folder);

    /// <summary>Starts on a copy with each target damaged in turn, and tells what went wrong.</summary>
    public IReadOnlyList<string> Damage(IEnumerable<string> targets, Damage damage, Action<string, string> harm) =>
        [.. targets.AsParallel().AsOrdered().WithDegreeOfParallelism(SideBySide)
            .SelectMany(target => Check(target, damage, folder => harm(folder, target)))];

    // A reader that meets damaged JSON logs what it met; anything else thrown is a fault, and so is a missing text.
    private static bool IsFault(LogLine line) =>
        (line.Kind == LogKind.Exception && !line.Message.StartsWith("Json", StringComparison.Ordinal))
        || line.Message.Contains("No key", StringComparison.Ordinal);

    private List<string> Check(string target, Damage damage, Action<string> harm)
    {
        var problems = new List<string>();
        void Problem(string what) => problems.Add($"{target}, {damage}: {what}");
        try
        {
            using var game = TestGame.FirstRun(new GameSetup
            {
                PrepareData = folder =>
                {
                    FolderCopy.Into(played.Path, folder);
                    harm(folder);
                },
                ExpectedErrors = [""],
            });
            try
            {
                PlayOn(game, target, Problem);
            }
            catch (Exception exception) when (exception is DriverException or Xunit.Sdk.XunitException)
            {
                var seen = string.Join(" | ", game.VisibleTexts.Take(8));
                Problem($"{exception.Message.Split('\n')[0]} on \"{MenuController.Instance.CurrentScreen?.Name}\", seeing {seen}");
            }

            game.Restart();
            problems.AddRange(game.Logged.Where(IsFault).Select(line => $"{target}, {damage}: logged {line.Message}").Distinct().Take(3));
        }
        catch (DriverException exception)
        {
            Problem(exception.Message.Split('\n')[0]);
        }

        return problems;
    }

    private void PlayOn(TestGame game, string target, Action<string> problem)
    {
        game.WaitForStartUp();
        if (game.Sees("Accept"))
        {
            // Consent lives in the device's own file.
            Assert.Equal("device-state.json", target);
            game.Tap("Accept");
        }

        if (target != Preferences && GameData.Instance.CoinsAmount != played.Coins)
        {
            problem($"{GameData.Instance.CoinsAmount} coins instead of {played.Coins}");
        }

        game.PlayOn();
        if (!target.StartsWith("collection/basic", StringComparison.Ordinal) && played.Solved.Except(game.SolvedPictures()).Any())
        {
            problem("a solved picture was lost");
        }
    }

    private sealed record Played(string Path, int Coins, IReadOnlyList<string> Solved, IReadOnlyList<string> Files, IReadOnlyList<string> Documents)
    {
        public static Played Play()
        {
            var path = Directory.CreateTempSubdirectory($"lumigrid-played-{Environment.ProcessId}-").FullName;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(path, recursive: true);
            using var game = TestGame.PastTutorial().SkipLessons();
            game.Tap("Play level 1").Board.Solve();
            game.LeaveWinForMenu().PlayOn();
            var (coins, solved) = (GameData.Instance.CoinsAmount, game.SolvedPictures());
            game.Restart(() => FolderCopy.Into(game.DataFolder, path));

            var texts = (JObject)JObject.Parse(File.ReadAllText(System.IO.Path.Combine(path, Preferences)))["Strings"]!;
            return new Played(
                path,
                coins,
                solved,
                [.. Directory.GetFiles(path, "*", SearchOption.AllDirectories).Select(file => System.IO.Path.GetRelativePath(path, file)).Order(StringComparer.Ordinal)],
                [.. texts.Properties().Where(text => ((string?)text.Value)?.TrimStart() is ['{' or '[', ..]).Select(text => text.Name)]);
        }
    }
}

internal static class PlayingOn
{
    extension(TestGame game)
    {
        /// <summary>Fills a cell of the next picture and of today's daily, and goes back to the start screen each time.</summary>
        public TestGame PlayOn()
        {
            game.OpenNext();
            game.Board.Fill(game.Board.FirstSolidCell);
            game.Tap("back").OpenCalendar().Resume("Play");
            game.Board.Fill(game.Board.FirstSolidCell);
            return game.Tap("back").Tap("Tab main");
        }

        /// <summary>Solves the picture that the start screen offers, and comes back to it.</summary>
        public TestGame SolveNext()
        {
            game.OpenNext().Board.Solve();
            return game.LeaveWinForMenu();
        }

        /// <summary>Opens the picture that the start screen offers.</summary>
        public TestGame OpenNext()
        {
            game.Resume(game.NextPicture());
            return game;
        }

        public IReadOnlyList<string> SolvedPictures() =>
            [.. GameData.Instance.GetLevelsForDifficulty(GameData.Difficulty.easy).Select(picture => picture?.Id ?? "")];

        private string NextPicture() => game.Sees("Continue")
            ? "Continue"
            : game.VisibleTexts.FirstOrDefault(text => text.StartsWith("Play level", StringComparison.Ordinal))
                ?? throw new DriverException("The start screen offers no picture.");

        /// <summary>Opens a puzzle, going on with it when the sheet asks whether to continue or restart.</summary>
        private void Resume(string button)
        {
            game.Tap(button);
            if (MenuController.Instance.CurrentScreen?.Name == "New Game")
            {
                game.Tap("Continue");
            }

            game.Advance(1.5);
        }
    }
}
