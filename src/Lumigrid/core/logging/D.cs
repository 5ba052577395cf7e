/*
 * Writes log lines that carry a tag and a severity. The public methods choose the severity and the
 * engine's matching sink, then meet in Write, which asks ShouldLog before it passes the line on.
 * Calls without a tag count as Common.
 */
namespace Lumigrid;

/// <summary>The game's tagged logger. Without a filter, only a development run writes anything.</summary>
public static class D
{
    private static readonly RunLocal<DoLogFunction?> _DefineFunc = new();

    public delegate bool DoLogFunction(LogType type, Tag tag);

    /// <summary>
    /// Each value is one bit, so tags can be combined and tested with masks; a new tag needs the
    /// next free power of two.
    /// </summary>
    [Flags]
    public enum Tag
    {
        Common = 1,
        Visual = 2,
        Gameplay = 4,
        Config = 8,
        Screens = 16,
        Modules = 32,
        Marketing = 64,
        Native = 128,
        Tools = 256,
        ThirdParty = 512,
        Debug = 1024,
    }

    public enum LogType
    {
        Log,
        Warning,
        Error,
    }

    /// <summary>Decides which lines are written.</summary>
    public static DoLogFunction? Filter
    {
        get => _DefineFunc.Value;
        set => _DefineFunc.Value = value;
    }

    public static void Log(string text) => Log(Tag.Common, text);

    public static void Log(Tag tag, string text) => Write(LogType.Log, tag, text, Engine.Log.Info);

    public static void LogWarning(string text) => LogWarning(Tag.Common, text);

    public static void LogWarning(Tag tag, string text) => Write(LogType.Warning, tag, text, Engine.Log.Warning);

    public static void LogError(string text, Exception? exception = null) => LogError(Tag.Common, text, exception);

    public static void LogError(Tag tag, string text, Exception? exception = null) =>
        Write(LogType.Error, tag, exception is null ? text : $"{text}\n{exception.Message}\n{exception.StackTrace}", Engine.Log.Error);

    /// <summary>
    /// A filter's answer is final, even a false for an error; the host's development flag counts
    /// only when no filter is set.
    /// </summary>
    public static bool ShouldLog(Tag tag, LogType type) => Filter?.Invoke(type, tag) ?? App.Current.Host.IsDevelopment;

    private static void Write(LogType type, Tag tag, string text, Action<string> sink)
    {
        if (ShouldLog(tag, type))
        {
            // Combined tags print by name: Visual | Config, 2 + 8, gives [Visual, Config].
            sink($"[{tag}] {text}");
        }
    }
}
