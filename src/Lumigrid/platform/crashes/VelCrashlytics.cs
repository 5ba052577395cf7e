using System.Collections.Concurrent;
using Velmora.VelApp;

namespace Velmora.Firebase;

/// <summary>Hands every logged exception to the native crash reporter.</summary>
public sealed class VelCrashlytics : Component
{
    // A failure of the reporter is logged too, and must not come back to it. The threads forwarding are the run's, as each
    // game has its own reporter, so that what another game or thread logs meanwhile is still forwarded. Nothing here is
    // disposed of with the run, as a line may still be logged after it.
    private static readonly RunLocal<ConcurrentDictionary<int, bool>> Forwarding = new(() => new());

    /// <summary>Forward logged errors as well.</summary>
    public bool ErrorAsNonFatal { get; init; }

    public static void LogException(string message, string stacktrace)
    {
        var (name, reason) = GetMessageParts(message);
        RecordCustomException(name, reason, stacktrace);
    }

    public static (string Name, string Reason) GetMessageParts(string message) =>
        message.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var reason] ? (name, reason) : ("Exception", message);

    public static void RecordCustomException(string name, string reason, string stackTraceString)
    {
        var frames = StackTraceParser.ParseStackTraceString(stackTraceString);
        var throwable = new NativeThrowable($"{name} : {reason}. {stackTraceString}", frames);
        VelNativeAndroid.CallStatic(AndroidModule.EngineUtils, "LogEngineException", false, throwable);
    }

    /// <summary>The handler holds nothing of the component, so it forwards for the rest of the run.</summary>
    protected override void OnCreate() =>
        Log.Received += ErrorAsNonFatal ? OnErrorsAndExceptions : OnExceptions;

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
}
