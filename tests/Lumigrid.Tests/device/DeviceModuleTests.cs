/*
 * Exercises the desktop device's services below the game: session states, stored ids, the crash
 * file, the line log and the analytics file. Each test first builds an app with its own data
 * folder, then drives it by frames, absences or direct calls, and finally reads back the files or
 * the recorded states. The static Controller and GameLoader serve the app that was built last, so
 * they are used only after the constructor has run. Tests of what is written at the end of a run
 * dispose the inner App by hand and read the folder afterwards.
 */
using Lumigrid.Device;
using Newtonsoft.Json.Linq;
using Velmora.Analytics;
using static Lumigrid.Tests.Device.TestDevice;
using static Velmora.VelApp.VelSessionState;

namespace Lumigrid.Tests.Device;

public class DeviceModuleTests
{
    /// <summary>
    /// The gap is set to 60 seconds, so the two absences lie one second on either side of it.
    /// Leaving reports may_stop both times. The return after 59 seconds gives merged, while the
    /// return after 61 gives stopped and then started. The handler is attached before
    /// Zendesk.Initialize, so the first started is recorded too.
    /// </summary>
    [Fact]
    public void A_short_absence_merges_the_session_and_a_long_one_starts_another()
    {
        using var app = new TestDevice("""{"askConsent":false,"sessionGapSeconds":60}""");
        var states = new List<Velmora.VelApp.VelSessionState>();
        Controller.SessionStateChanged += states.Add;
        GameLoader.Zendesk.Initialize(GameLoader.Ab, GameLoader.ModuleVersion);
        app.Frames(2);

        app.LeaveFor(TimeSpan.FromSeconds(59));
        app.LeaveFor(TimeSpan.FromSeconds(61));

        Assert.Equal([started, may_stop, merged, may_stop, stopped, started], states);
    }

    [Fact]
    public void Ids_are_drawn_once_and_survive_a_relaunch()
    {
        // Reads the controller anew at each call, so the second call after Restart asks the
        // relaunched app and not the values held from before.
        static string?[] Ids() => [Controller.Vuid, Controller.Vlid, Controller.InstallationId, Controller.AdvertisingId];
        using var app = new TestDevice();
        var first = Ids();

        app.Restart();

        Assert.Equal(first, Ids());
        // An id that is null fails the length test, since a comparison with null is false. The
        // count of four therefore proves that the ids are present, long enough and different from
        // one another.
        Assert.Equal(4, first.Distinct().Count(id => id?.Length > 30));
    }

    [Fact]
    public void A_component_that_throws_leaves_its_frames_in_the_crash_file()
    {
        using var app = new TestDevice();
        // Without a crash on record the answer is -1, so callers can tell this from a crash zero
        // seconds ago.
        Assert.Equal(-1, GameLoader.VelUtils.SecondsFromLastCrash());
        app.ExpectError("ArgumentOutOfRangeException");
        Scene.Create("Faulty").Add<Faulty>();

        app.Frames(2);
        app.Skip(TimeSpan.FromSeconds(10));

        var reports = File.ReadAllLines(app.PathOf("crashes.jsonl")).Select(JObject.Parse).ToList();
        // Faulty is never removed after it throws, so it goes on throwing at later updates and the
        // file gets one report for each.
        Assert.Equal(3, reports.Count);
        Assert.StartsWith("ArgumentOutOfRangeException : Index", (string?)reports[0]["message"], StringComparison.Ordinal);
        // Single with a condition fails on two matches as well as on none, so OnUpdate must stand
        // in the trace exactly once.
        var frame = Assert.Single(reports[0]["frames"]!, frame => (string?)frame["method"] == "OnUpdate");
        Assert.Equal("DeviceModuleTests.cs", (string?)frame["file"]);
        // A missing line number gives null, and null > 0 is false, so its absence fails here as
        // well.
        Assert.True((int?)frame["line"] > 0);
        Assert.Equal(10, GameLoader.VelUtils.SecondsFromLastCrash());
    }

    [Fact]
    public void A_log_stays_bounded()
    {
        using var app = new TestDevice();
        var log = new LineLog("test.jsonl");
        var entry = new string('x', 100_000);

        // Fifty entries of 100,000 characters offer about five million in all, far more than the
        // log keeps.
        Array.ForEach(new int[50], _ => log.Append(entry));

        // The pattern takes in the log and its older half, test.jsonl.old. The lower bound shows
        // that a full log's worth of lines is still kept after old ones are dropped; the upper one
        // allows two halves and a little over.
        Assert.InRange(new DirectoryInfo(app.DataFolder).GetFiles("test.*").Sum(file => file.Length), LineLog.LargestSize, 2.2 * LineLog.LargestSize);
    }

    // A line that the disk refused is written ahead of the next that it takes, the oldest giving way beyond a full log.
    [Fact]
    public void Lines_that_a_full_disk_refused_are_written_with_the_next_that_it_takes()
    {
        // The setup captures the variable and not its value, so changing it later makes the disk
        // refuse or accept from that moment on.
        var isFull = false;
        using var app = new TestApp(new TestSetup { FileChanges = TestSetup.RefusingWhile(_ => isFull) });
        var log = new LineLog("test.jsonl");
        log.Append("before");
        isFull = true;
        // The number in front makes each line different, so the comparison below shows which lines
        // survived and in what order.
        var refused = Enumerable.Range(0, 50).Select(number => $"{number}" + new string('x', 100_000)).ToList();
        refused.ForEach(log.Append);
        isFull = false;
        log.Append("after");

        var lines = File.ReadAllLines(Path.Combine(app.DataFolder, "test.jsonl")).Select(line => JToken.Parse(line).Value<string>()).ToList();
        // Two of the lines are "before" and "after", and the rest must be the newest of those
        // refused. With 11 lines in the file, for example, nine were kept, numbers 41 to 49.
        Assert.Equal(["before", .. refused.TakeLast(lines.Count - 2), "after"], lines);
        Assert.InRange(lines.Count, 10, 12);
    }

    [Fact]
    public void A_line_that_the_disk_refused_last_is_written_as_the_run_ends()
    {
        // The disk is full from the start and no later line follows, so only the end of the run
        // can bring this one to the file.
        var isFull = true;
        using var app = new TestApp(new TestSetup { FileChanges = TestSetup.RefusingWhile(_ => isFull) });
        new LineLog("test.jsonl").Append("last");
        isFull = false;

        app.App.Dispose();
        Assert.Equal(["\"last\""], File.ReadAllLines(Path.Combine(app.DataFolder, "test.jsonl")));
    }

    // A folder where the log or its older half belongs, as a damaged disk may leave: it is kept aside once, as a damaged
    // file is, and every line is written, the first as well as those after it.
    [Theory]
    [InlineData("test.jsonl")]
    [InlineData("test.jsonl.old")]
    public void A_folder_at_a_name_that_a_log_writes_is_kept_aside_and_the_lines_are_written(string name)
    {
        using var app = new TestDevice();
        var path = Path.Combine(app.DataFolder, "test.jsonl");
        Directory.CreateDirectory(Path.Combine(app.DataFolder, name));
        if (name != "test.jsonl")
        {
            // A full log, which the next line moves to the older half's name.
            File.WriteAllText(path, string.Concat(Enumerable.Repeat("\"old\"\n", ((int)LineLog.LargestSize / 6) + 1)));
        }

        var log = new LineLog("test.jsonl");

        log.Append("first");
        log.Append("second");

        // In the second case the old lines must be gone from this file, which shows that the full
        // log was moved although a folder stood in its way.
        Assert.Equal(["\"first\"", "\"second\""], File.ReadAllLines(path));
        Assert.True(Directory.Exists(Path.Combine(app.DataFolder, name + SafeFile.DamagedEnding)));
        // Two lines are appended but one message is expected, so the folder is dealt with at the
        // first line and not met again.
        Assert.Single(app.Logged, line => line.Message.Contains("is a folder", StringComparison.Ordinal));
    }

    [Fact]
    public void A_log_holds_each_line_as_it_is_written_and_lets_go_of_its_file_as_the_run_ends()
    {
        using var app = new TestDevice();
        var log = new LineLog("test.jsonl");
        var path = Path.Combine(app.DataFolder, "test.jsonl");
        log.Append("first");
        Assert.Equal(["\"first\""], File.ReadAllLines(path));
        log.Append("second");
        Assert.Equal(["\"first\"", "\"second\""], File.ReadAllLines(path));

        // Nothing holds the file once the run is over, so that the next run may take it over; a line that comes later
        // opens it for itself alone.
        app.App.Dispose();
        // FileShare.None asks for the file alone, so the open throws if the log still has it open.
        new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose();
        log.Append("late");
        new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose();
        Assert.Equal(["\"first\"", "\"second\"", "\"late\""], File.ReadAllLines(path));
    }

    /// <summary>
    /// A single complete JSON value is embedded as it is, only without its spare spaces. Text that
    /// doesn't parse, that has more after the first value or that is empty becomes a JSON string,
    /// so the line around it stays valid JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"by":"swipe","monthDif":-1,"share":0.5,"none":null,"list":[1,"a"]}""", """{"by":"swipe","monthDif":-1,"share":0.5,"none":null,"list":[1,"a"]}""")]
    [InlineData("{}", "{}")]
    [InlineData("""{"by": "arrow" }""", """{"by":"arrow"}""")]
    [InlineData("not json", "\"not json\"")]
    [InlineData("""{"by":"swipe"} {"again":1}""", "\"{\\\"by\\\":\\\"swipe\\\"} {\\\"again\\\":1}\"")]
    [InlineData("""{"by":""", "\"{\\\"by\\\":\"")]
    [InlineData("", "\"\"")]
    public void An_event_is_written_with_its_parameters_as_sent_or_else_as_their_text(string json, string written)
    {
        using var app = new TestDevice();
        VelmoraAnalytics.SetCommonParam("level", "12");
        VelmoraAnalytics.SetCommonParam("unset", null!);

        VelmoraAnalytics.SendEvent("dc_calendar_previousMonth", json, withConsentParams: false);
        // The file is read only after this wait, since sending an event doesn't promise that its
        // line is on the disk yet.
        LineLog.WaitForAll();

        var line = Assert.Single(File.ReadAllLines(app.PathOf("analytics.jsonl")));
        // Only the end of the line is compared, as the time before it differs from run to run.
        // Three dollar signs mean that three braces mark an inserted value, which leaves the
        // single and double braces of the JSON as plain text.
        Assert.EndsWith(
            $$$""","event":"dc_calendar_previousMonth","parameters":{{{written}}},"properties":{"level":"12","unset":null}}""",
            line,
            StringComparison.Ordinal);
        Assert.Equal(DateTimeKind.Utc, JObject.Parse(line)["time"]!.Value<DateTime>().Kind);
    }

    [Fact]
    public void Events_are_written_in_the_order_sent_with_the_properties_of_their_time_and_all_before_the_run_ends()
    {
        using var app = new TestDevice();
        var names = Enumerable.Range(0, 100).Select(number => $"event_{number}").ToList();

        foreach (var (index, name) in names.Index())
        {
            // The property changes between events 49 and 50. If properties were read when a line
            // is written and not when its event is sent, early events could carry "late".
            VelmoraAnalytics.SetCommonParam("level", index < 50 ? "early" : "late");
            VelmoraAnalytics.SendEvent(name, "{}", withConsentParams: false);
        }

        // There is no WaitForAll here on purpose: the end of the run itself has to bring all
        // hundred lines to the file.
        app.App.Dispose();

        var lines = File.ReadAllLines(app.PathOf("analytics.jsonl")).Select(JObject.Parse).ToList();
        Assert.Equal(names, lines.Select(line => (string?)line["event"]));
        Assert.Equal(
            [.. Enumerable.Repeat("early", 50), .. Enumerable.Repeat("late", 50)],
            lines.Select(line => (string?)line["properties"]!["level"]));
    }

    private sealed class Faulty : Component
    {
        // Thrown from its own line, so that the trace's first frame has a file and every frame is read with one.
        protected override void OnUpdate() => throw new ArgumentOutOfRangeException(null, "Index 0 is out of range.");
    }
}
