using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using Velmora.VelApp;

namespace Velmora.Firebase;

/// <summary>Hands every logged exception to the native crash reporter, with frames rebuilt from the engine's stack text.</summary>
public sealed partial class VelCrashlytics : Component
{
    /// <summary>Forward logged errors as well; read once, as the component is created.</summary>
    public bool _errorAsNonFatal;

    private const string _UtilsClassPath = "com/velmora/engine/EngineUtils";

    // What is made for the native side while one entry is forwarded, let go once it is handed over. Each thread has its
    // own, since entries logged off the main thread are forwarded too, at the same time.
    private static readonly RunLocal<ConcurrentDictionary<int, List<object>>> _References = new(() => new());

    // The engine may end its stack lines with "\n" on any system, so line ends are made the platform's own before the split:
    // a trace on Windows would otherwise be one line and give no frames.
    private static readonly string[] StringDelimiters = [Environment.NewLine];

    private const string FrameArgsRegex = @"\s?\(.*\)";
    private const string FrameRegexWithoutFileInfo = @"(?<class>[^\s]+)\.(?<method>[^\s\.]+)" + FrameArgsRegex;
    private const string FrameRegexWithFileInfo = FrameRegexWithoutFileInfo + @" .*[/|\\](?<file>.+):(?<line>\d+)";
    private const string UnknownFile = "<filename unknown>";

    // A failure of the reporter is logged too, and must not come back to it. The threads forwarding are the run's, as each
    // game has its own reporter, so that what another game or thread logs meanwhile is still forwarded. Nothing here is
    // disposed of with the run, as a line may still be logged after it.
    private static readonly RunLocal<ConcurrentDictionary<int, bool>> Forwarding = new(() => new());

    /// <summary>What the entry that this thread forwards has made for the native side so far.</summary>
    internal static List<object> References => _References.Value.GetOrAdd(Environment.CurrentManagedThreadId, static _ => []);

    public static void LogException(string message, string stacktrace)
    {
        var (name, reason) = GetMessageParts(message);
        RecordCustomException(name, reason, stacktrace);
    }

    public static (string Name, string Reason) GetMessageParts(string message) =>
        message.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var reason] ? (name, reason) : ("Exception", message);

    public static void RecordCustomException(string name, string reason, string stackTraceString)
    {
        var references = References;
        references.Clear();
        var message = $"{name} : {reason}. {stackTraceString}";
        var frames = ParseStackTraceString(stackTraceString);
        var stackTrace = new NativeStackFrame[frames.Count];
        var throwable = new NativeThrowable(message, stackTrace);
        references.AddRange([message, throwable, stackTrace]);
        for (var i = 0; i < frames.Count; i++)
        {
            var (type, method, file, line) = frames[i];

            // A line number too long for the native side's integer reads as 0, rather than failing the whole report.
            var number = int.TryParse(line, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
            var element = new NativeStackFrame(type, method, file, number);
            references.AddRange([type, method, file, element]);
            stackTrace[i] = element;
        }

        Native.Call(_UtilsClassPath.Replace('/', '.'), "LogEngineException", throwable);
        references.Clear();
    }

    /// <summary>The first line chooses one expression for every line; a trace whose first line is no frame has none.</summary>
    public static List<Frame> ParseStackTraceString(string stackTraceString)
    {
        var lines = stackTraceString.ReplaceLineEndings().Split(StringDelimiters, StringSplitOptions.None);
        var regex = WithFileInfo().Count(lines[0]) == 1 ? WithFileInfo()
            : WithoutFileInfo().Count(lines[0]) == 1 ? WithoutFileInfo()
            : null;
        return regex is null ? [] : [.. lines.Select(line => ParseFrameString(regex, line)).OfType<Frame>()];
    }

    public static Frame? ParseFrameString(Regex regex, string frameString)
    {
        if (regex.Match(frameString) is not { Success: true, Groups: var groups } || !groups["class"].Success || !groups["method"].Success)
        {
            return null;
        }

        var type = groups["class"].Value;
        var file = groups["file"] is { Success: true, Value: not UnknownFile } named ? named.Value : type;
        return new Frame(type, groups["method"].Value, file, groups["line"] is { Success: true } line ? line.Value : "0");
    }

    /// <summary>The handler holds nothing of the component, so it forwards for the rest of the run.</summary>
    protected override void OnCreate() =>
        Log.Received += _errorAsNonFatal ? OnErrorsAndExceptions : OnExceptions;

    private static void OnExceptions(string message, string stack, LogKind kind)
    {
        if (kind == LogKind.Exception)
        {
            Forward(message, stack);
        }
    }

    private static void OnErrorsAndExceptions(string message, string stack, LogKind kind)
    {
        if (kind is LogKind.Exception or LogKind.Error)
        {
            Forward(message, stack);
        }
    }

    private static void Forward(string message, string stack)
    {
        var (forwarding, thread) = (Forwarding.Value, Environment.CurrentManagedThreadId);
        if (!forwarding.TryAdd(thread, true))
        {
            return;
        }

        try
        {
            Log.Guard(() => LogException(message, stack));
        }
        finally
        {
            forwarding.TryRemove(thread, out _);
        }
    }

    /// <summary>One line of a stack trace, as read.</summary>
    public sealed record Frame(string Class, string Method, string File, string Line);

    [GeneratedRegex(FrameRegexWithoutFileInfo)]
    private static partial Regex WithoutFileInfo();

    [GeneratedRegex(FrameRegexWithFileInfo)]
    private static partial Regex WithFileInfo();
}
