using Velmora.VelApp;

namespace Velmora.Firebase;

/// <summary>Hands every logged exception to the native crash reporter.</summary>
public sealed class VelCrashlytics : Component
{
    // A failure of the reporter is logged too, and must not come back to it.
    private readonly ThreadLocal<bool> isForwarding = new();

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

    protected override void OnCreate() => Log.Received += OnLog;

    protected override void OnDestroy()
    {
        Log.Received -= OnLog;
        isForwarding.Dispose();
    }

    private void OnLog(string message, string stack, LogKind kind)
    {
        if ((kind == LogKind.Exception || (kind == LogKind.Error && ErrorAsNonFatal)) && !isForwarding.Value)
        {
            isForwarding.Value = true;
            Log.Guard(() => LogException(message, stack));
            isForwarding.Value = false;
        }
    }
}
