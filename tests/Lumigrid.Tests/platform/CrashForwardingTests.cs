/*
 * Tests how stack trace text becomes frames and how logged exceptions and errors reach a crash
 * reporter. Most of the forwarding tests open a TestApp, put a VelCrashlytics component on a kept
 * node, log something and compare what was handed over. The nested Reporter registers itself as
 * the native class and adds the component in its constructor, so it has to be made after its
 * TestApp and before the entry under test. VelCrashlytics.References is static, and tests read it
 * during and after a report to see what is still held.
 */
using System.Text.RegularExpressions;
using Velmora.Firebase;

namespace Lumigrid.Tests.Platform;

public sealed class CrashForwardingTests
{
    /// <summary>
    /// The expected frames keep only the file name of the path, so "/src/Board.cs:12" gives
    /// "Board.cs" and "12".
    /// </summary>
    private const string WithFile = "Lumigrid.Board.Fill (int x) (at /src/Board.cs:12)";
    private const string WithoutFile = "System.Threading.Run ()";

    // The first line decides how every line is read.
    public static TheoryData<string, VelCrashlytics.Frame[]> Traces => new()
    {
        { $"{WithFile}\n{WithoutFile}", [new("Lumigrid.Board", "Fill", "Board.cs", "12")] },
        {
            $"{WithoutFile}\r\n{WithFile}",
            [new("System.Threading", "Run", "System.Threading", "0"), new("Lumigrid.Board", "Fill", "Lumigrid.Board", "0")]
        },
        { $"not a frame\n{WithFile}", [] },
    };

    /// <summary>
    /// In the first case the opening line has a file, so the line without one is dropped. In the
    /// second it has none, so both lines are read without it: the class name stands in for the file
    /// and the line is "0", even where a file is given. In the third the opening line is no frame,
    /// so the good line after it is not read either.
    /// </summary>
    [Theory]
    [MemberData(nameof(Traces))]
    public void The_first_line_chooses_how_the_stack_is_read(string trace, VelCrashlytics.Frame[] frames) =>
        Assert.Equal(frames, VelCrashlytics.ParseStackTraceString(trace));

    [Fact]
    public void What_is_made_for_one_entry_is_held_until_it_is_handed_over_and_the_next_entry_starts_afresh()
    {
        using var app = new TestApp();
        app.ExpectError("gone");
        // With no native class registered the hand-over reports an error of its own, so one logged
        // exception needs two expected errors.
        app.ExpectError("No native class");
        Scene.CreateKept(nameof(VelCrashlytics)).Add<VelCrashlytics>();

        // With no reporter the hand-over fails, and what it made is held until the next entry.
        Log.Exception(new InvalidOperationException("gone"));
        Assert.Contains("gone", Assert.Single(VelCrashlytics.References.OfType<NativeThrowable>()).Message, StringComparison.Ordinal);

        var reporter = new Reporter();
        List<object> held = [];
        // Meanwhile runs inside the reporter's call, and the references are copied there because
        // they are let go once the call has returned.
        reporter.Meanwhile = () => held.AddRange(VelCrashlytics.References);
        // The second line number is too large for an int, and the element made from it is expected
        // to carry 0.
        var trace = $"{WithFile}\nLumigrid.Board.Clear () (at /src/Board.cs:99999999999)";
        VelCrashlytics.RecordCustomException("Lost", "frame", trace);

        // Exactly one throwable is held, which shows that the one left from "gone" was dropped
        // when this entry began.
        var throwable = Assert.Single(held.OfType<NativeThrowable>());
        Assert.Equal($"Lost : frame. {trace}", throwable.Message);
        NativeStackFrame[] elements = [new("Lumigrid.Board", "Fill", "Board.cs", 12), new("Lumigrid.Board", "Clear", "Board.cs", 0)];
        Assert.Equal(elements, throwable.StackTrace);
        // The order is that of making: message, throwable and element array, then class, method,
        // file and element for each frame. Two frames give 3 + 2 * 4 = 11 references.
        Assert.Equal(
            [
                throwable.Message, throwable, throwable.StackTrace,
                "Lumigrid.Board", "Fill", "Board.cs", elements[0],
                "Lumigrid.Board", "Clear", "Board.cs", elements[1],
            ],
            held);
        Assert.Empty(VelCrashlytics.References);
    }

    [Fact]
    public void A_line_whose_expression_leaves_out_the_class_or_method_is_no_frame()
    {
        // Both groups are optional, so ".Fill()" and "Board.()" do match the expression. The null
        // has to come from looking at the groups, not from a failed match.
        var optional = new Regex(@"(?<class>\w+)?\.(?<method>\w+)?\(\)");
        Assert.Null(VelCrashlytics.ParseFrameString(optional, ".Fill()"));
        Assert.Null(VelCrashlytics.ParseFrameString(optional, "Board.()"));
        // This expression has no file or line group, so the class name and "0" fill those places.
        Assert.Equal(new("Board", "Fill", "Board", "0"), VelCrashlytics.ParseFrameString(optional, "Board.Fill()"));
    }

    /// <summary>
    /// Only the first colon splits, and the space after it is dropped, so the reason keeps its own
    /// colon. With no colon the name is "Exception" and the message is kept whole, outer spaces
    /// included.
    /// </summary>
    [Theory]
    [InlineData("NullReferenceException: Object: gone", "NullReferenceException", "Object: gone")]
    [InlineData(" no colon ", "Exception", " no colon ")]
    public void The_message_gives_the_name_before_its_first_colon(string message, string name, string reason) =>
        Assert.Equal((name, reason), VelCrashlytics.GetMessageParts(message));

    [Fact]
    public void Exceptions_are_still_forwarded_after_the_component_is_gone_and_errors_only_when_asked()
    {
        using var app = new TestApp();
        app.ExpectError("a plain error");
        app.ExpectError("gone");
        app.ExpectError("No native class");
        // The component is destroyed before anything is logged, so forwarding must not depend on
        // its node. Clearing the calls leaves only those that the two log entries cause.
        Scene.CreateKept(nameof(VelCrashlytics)).Add<VelCrashlytics>().Node.DestroyNow();
        app.NativeCalls.Clear();
        Log.Error("a plain error");
        Log.Exception(new InvalidOperationException("gone"));

        // Two entries give one call: the plain error is left out because nothing here sets
        // _errorAsNonFatal. The call is recorded even though no native class answers it.
        var forwarded = Assert.Single(app.NativeCalls, call => call.Method == "LogEngineException");
        Assert.Contains("InvalidOperationException : gone", forwarded.Arguments.OfType<NativeThrowable>().Single().Message);
    }

    /// <summary>
    /// A plain error has no exception type, so it is reported under the name "Exception", as
    /// GetMessageParts gives for a message without a colon.
    /// </summary>
    [Theory]
    [InlineData(false, "InvalidOperationException : thrown")]
    [InlineData(true, "Exception : plain", "InvalidOperationException : thrown")]
    public void Errors_are_forwarded_when_asked_and_warnings_never(bool errorAsNonFatal, params string[] reports)
    {
        using var app = new TestApp();
        app.ExpectError("plain");
        app.ExpectError(nameof(InvalidOperationException));
        var reporter = new Reporter(errorAsNonFatal);
        Log.Warning("warned");
        Log.Error("plain");
        Log.Exception(new InvalidOperationException("thrown"));
        Assert.Equal(reports, reporter.Reports);
    }

    [Fact]
    public void An_exception_logged_after_the_run_has_ended_is_still_forwarded()
    {
        using var app = new TestApp();
        app.ExpectError(nameof(InvalidOperationException));
        var reporter = new Reporter();
        Log.Exception(new InvalidOperationException("during the run"));

        // Only the inner App ends here. The TestApp around it lasts until the test returns.
        app.App.Dispose();
        Log.Exception(new InvalidOperationException("after it"));

        Assert.Equal(["InvalidOperationException : during the run", "InvalidOperationException : after it"], reporter.Reports);
    }

    [Fact]
    public void What_another_game_or_another_thread_logs_while_a_game_forwards_is_forwarded_too()
    {
        using var first = new TestApp();
        // A Reporter belongs to the game current at its making, so each is made right after its
        // own TestApp.
        var firstReporter = new Reporter();
        using var second = new TestApp();
        var secondReporter = new Reporter();
        first.ExpectError(nameof(InvalidOperationException));
        second.ExpectError(nameof(InvalidOperationException));
        first.App.MakeCurrent();
        // This runs while the first game's report is still under way, so both entries logged in it
        // are nested in that report.
        firstReporter.Meanwhile = () =>
        {
            second.App.MakeCurrent();
            Log.Exception(new InvalidOperationException("second game"));
            first.App.MakeCurrent();
            // OffMainThread waits for its thread, so the worker's entry must get through before
            // the first report returns. A lock held across the hand-over would leave both threads
            // waiting for ever.
            FakeModules.OffMainThread(() => Log.Exception(new InvalidOperationException("worker")));
        };

        Log.Exception(new InvalidOperationException("first game"));

        Assert.Equal(["InvalidOperationException : first game", "InvalidOperationException : worker"], firstReporter.Reports);
        Assert.Equal(["InvalidOperationException : second game"], secondReporter.Reports);
    }

    [Fact]
    public void Threads_that_forward_at_once_each_hand_over_what_they_made_whole()
    {
        const int Threads = 8, Entries = 300;
        using var app = new TestApp();
        app.ExpectError(nameof(InvalidOperationException));
        var reporter = new Reporter();
        var torn = 0;
        reporter.Check = throwable =>
        {
            // What the native side is handed must still be held, or it is let go under the reporter's feet.
            if (!VelCrashlytics.References.Contains(throwable) || !VelCrashlytics.References.Contains(throwable.StackTrace))
            {
                // Check runs on the reporting thread and outside the reporter's lock, so several
                // threads can count at the same moment.
                Interlocked.Increment(ref torn);
            }
        };
        // The barrier lets all eight threads go together, so that their entries overlap.
        using var start = new Barrier(Threads);
        var threads = Enumerable.Range(0, Threads).Select(index => new Thread(() =>
        {
            start.SignalAndWait();
            for (var entry = 0; entry < Entries; entry++)
            {
                Log.Exception(new InvalidOperationException($"{index}-{entry}"));
            }
        })).ToList();

        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        // The threads have been joined, so both counts are final: 8 * 300 = 2400 reports, none of
        // them torn.
        Assert.Equal((Threads * Entries, 0), (reporter.Reports.Count, torn));
    }

    /// <summary>The crash reporter of the game current at its making, which can run something else while it reports.</summary>
    private sealed class Reporter
    {
        public Reporter(bool errorAsNonFatal = false)
        {
            Native.Register("com.velmora.engine.EngineUtils", this);
            // The flag is set before Add, so the component already has it when it joins the scene.
            Scene.CreateKept(nameof(VelCrashlytics)).Add(new VelCrashlytics { _errorAsNonFatal = errorAsNonFatal });
        }

        /// <summary>
        /// Runs once, in the next report, and is then forgotten.
        /// </summary>
        public Action? Meanwhile { get; set; }
        public Action<NativeThrowable>? Check { get; set; }
        public List<string> Reports { get; } = [];

        /// <summary>
        /// Forwarding reaches this by its name through the registered native class, so the name
        /// must stay as it is.
        /// </summary>
        public void LogEngineException(NativeThrowable throwable)
        {
            Check?.Invoke(throwable);
            lock (Reports)
            {
                // Keeps what stands before the first ". ", so "Lost : frame. Lumigrid..." gives
                // "Lost : frame". A message without ". " would throw here.
                Reports.Add(throwable.Message[..throwable.Message.IndexOf(". ", StringComparison.Ordinal)]);
            }

            // Cleared before it is run, or an entry it logs to this same reporter would start it
            // again. It runs outside the lock so that another thread can add its report while this
            // one waits.
            var meanwhile = Meanwhile;
            Meanwhile = null;
            meanwhile?.Invoke();
        }
    }
}
