using System.Collections.Concurrent;
using System.Globalization;

namespace Lumigrid.Driver;

public sealed class DriverException(string message) : Exception(message);

public sealed record LogLine(string Message, string Stack, LogKind Kind);

/// <summary>
/// Runs an app without a window, on a manual clock and a temporary data folder, drawing each changed frame in memory.
/// It is current from its creation, so a test uses the engine's and the game's statics directly. An error that the test
/// did not expect fails it.
/// </summary>
public partial class TestApp : IDisposable
{
    private static readonly ConcurrentDictionary<string, string?> Answers = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, Svg.Skia.SKSvg> ParsedArt = new(StringComparer.Ordinal);
    private static object? leftoversRemoved;

    private readonly List<string> expectedErrors = [];
    private readonly List<LogLine> unexpectedErrors = [];
    private readonly LoopbackOnlyHandler network = new();
    private readonly bool isTemporaryFolder;
    private int launches;

    public TestApp(TestSetup? setup = null)
    {
        Setup = setup ?? new TestSetup();
        isTemporaryFolder = Setup.DataFolder is null;
        DataFolder = Setup.DataFolder ?? NewDataFolder();
        expectedErrors.AddRange(Setup.ExpectedErrors);
        Clock = new ManualClock(Setup.Start);
        Setup.PrepareData?.Invoke(DataFolder);
        App = Launch();
    }

    public TestApp(Action boot)
        : this(new TestSetup { Boot = boot })
    {
    }

    /// <summary>A change takes effect at the next relaunch.</summary>
    public TestSetup Setup { get; set; }

    public App App { get; private set; }
    public ManualClock Clock { get; }
    public string DataFolder { get; }

    public List<LogLine> Logged { get; } = [];
    public List<NativeCall> NativeCalls { get; } = [];
    public List<string> Sounds { get; } = [];
    public List<HapticKind> Vibrations { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];
    public int TimesMinimised { get; private set; }

    /// <summary>From now on, errors containing this text do not fail the test.</summary>
    public void ExpectError(string text)
    {
        expectedErrors.Add(text);
        unexpectedErrors.RemoveAll(IsExpected);
    }

    /// <summary>Quits in good order, lets the test meddle while nothing runs, and starts again on the same folder.</summary>
    public void Restart(Action? whileClosed = null)
    {
        WaitForWork();
        App.Dispose();
        FailOnErrors();
        whileClosed?.Invoke();
        App = Launch();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        WaitForWork();
        App.Dispose();
        window?.Dispose();
        network.Dispose();
        if (isTemporaryFolder)
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        FailOnErrors();
    }

    // In memory where the system has it: creating and deleting the files of a few thousand games took the disk seconds.
    // A test that needs a disk that refuses writes mounts its own. The folders are named after the test process, so that
    // the first game of a run removes what a stopped run left in memory.
    private static string NewDataFolder()
    {
        const string Memory = "/dev/shm";
        if (OperatingSystem.IsLinux() && Directory.Exists(Memory))
        {
            try
            {
                LazyInitializer.EnsureInitialized(ref leftoversRemoved, RemoveLeftovers);
                var folder = Path.Combine(Memory, $"lumigrid-{Environment.ProcessId}-{Path.GetRandomFileName()}");
                Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                return folder;
            }
            catch (IOException)
            {
            }
            catch (UnauthorizedAccessException)
            {
            }
        }

        return Directory.CreateTempSubdirectory("lumigrid-").FullName;

        static object RemoveLeftovers()
        {
            foreach (var folder in Directory.EnumerateDirectories(Memory, "lumigrid-*-*"))
            {
                if (Path.GetFileName(folder).Split('-')[1] is var owner && int.TryParse(owner, CultureInfo.InvariantCulture, out _)
                    && !Directory.Exists($"/proc/{owner}"))
                {
                    try
                    {
                        Directory.Delete(folder, recursive: true);
                    }
                    catch (IOException)
                    {
                    }
                }
            }

            return new object();
        }
    }

    private App Launch()
    {
        var app = new App(new Host
        {
            DataFolder = DataFolder,
            ContentFolder = Setup.ContentFolder,
            Version = Setup.Version ?? Host.VersionOf(Setup.ContentFolder),
            IsDevelopment = Setup.IsDevelopment,
            Clock = Clock,
            Random = new Random(Setup.Seed + launches++),
            Display = Setup.Display,
            Locale = Setup.Locale,
            HasHaptics = Setup.HasHaptics,
            Network = network,
            Worker = StartWork,
            FileChanges = Setup.FileChanges,
            Answers = Setup.SharesAnswers ? Answers : null,
            ParsedArt = ParsedArt,
            OpenLink = OpenedLinks.Add,
            Minimise = () => TimesMinimised++,
        });
        Time.LongestFrame = double.PositiveInfinity;
        Log.Received += Record;
        Native.Calling += NativeCalls.Add;
        Audio.Played += clip => Sounds.Add(clip.Name);
        Haptics.Played += Vibrations.Add;
        Setup.Boot?.Invoke();
        return app;
    }

    private void Record(string message, string stack, LogKind kind)
    {
        var line = new LogLine(message, stack, kind);
        lock (Logged)
        {
            Logged.Add(line);
            if (kind >= LogKind.Error && !IsExpected(line))
            {
                unexpectedErrors.Add(line);
            }
        }
    }

    private bool IsExpected(LogLine line) => expectedErrors.Exists(text => line.Message.Contains(text, StringComparison.Ordinal));

    private void FailOnErrors()
    {
        if (unexpectedErrors is [var first, ..])
        {
            unexpectedErrors.Clear();
            throw new DriverException($"The game logged an error: {first.Message}\n{first.Stack}");
        }
    }
}
