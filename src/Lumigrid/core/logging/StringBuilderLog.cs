using System.Text;

namespace Velmora.Logging;

/// <summary>The kinds of message that a logger tells apart, gravest first.</summary>
public enum VelLogType
{
    Exception,
    Error,
    Assert,
    Warning,
    Log,
}

/// <summary>Collects messages in memory, one text for each kind.</summary>
public sealed class StringBuilderLog : IVelLogger
{
    private readonly Dictionary<VelLogType, StringBuilder> _builders = [];

    public void Log(object? message) => Append(VelLogType.Log, message);

    public void LogWarning(object? message) => Append(VelLogType.Warning, message);

    public void LogError(object? message) => Append(VelLogType.Error, message);

    public void LogAssert(object? message) => Append(VelLogType.Assert, message);

    /// <summary>Adds the exception's full text, without the line break that follows each message.</summary>
    public void LogException(Exception exception) => Builder(VelLogType.Exception).Append(exception);

    /// <summary>Keeps errors, and assertions as plain lines; drops the other kinds.</summary>
    public void Log(object? message, VelLogType logType)
    {
        RequireKnown(logType);
        if (logType == VelLogType.Error)
        {
            LogError(message);
        }
        else if (logType == VelLogType.Assert)
        {
            Log(message);
        }
    }

    public string GetLog() => string.Concat(Enum.GetValues<VelLogType>().Select(GetLog));

    public string GetLog(VelLogType logType)
    {
        RequireKnown(logType);
        return _builders.GetValueOrDefault(logType)?.ToString() ?? "";
    }

    private static void RequireKnown(VelLogType logType)
    {
        if (!Enum.IsDefined(logType))
        {
            throw new ArgumentOutOfRangeException(nameof(logType), logType, null);
        }
    }

    private void Append(VelLogType logType, object? message) => Builder(logType).AppendLine(message?.ToString());

    private StringBuilder Builder(VelLogType logType)
    {
        if (!_builders.TryGetValue(logType, out var builder))
        {
            _builders[logType] = builder = new StringBuilder();
        }

        return builder;
    }
}
