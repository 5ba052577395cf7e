/*
 * Static front to one shared EngineLog. One switch governs messages and warnings, the other errors
 * and exceptions, so a build can keep failures and drop the chatter.
 */
using System.Diagnostics;

namespace Velmora.Logging;

/// <summary>Debug output of the maker's modules. Calls are compiled away unless the build defines their switch.</summary>
public static class VDebug
{
    public const string DevLog = "DEV_LOG";
    public const string ErrorLog = "ERROR_LOG";

    private static readonly EngineLog Sink = new();

    public delegate void MessageCallback(object? message);

    public delegate void ExceptionCallback(Exception exception);

    /// <summary>
    /// The symbol is tested where the calling code is compiled. Without it the arguments are not
    /// evaluated either, so they must not do work the program needs.
    /// </summary>
    [Conditional(DevLog)]
    public static void Log(object? message) => Sink.Log(message);

    [Conditional(DevLog)]
    public static void LogWarning(object? message) => Sink.LogWarning(message);

    [Conditional(ErrorLog)]
    public static void LogError(object? message) => Sink.LogError(message);

    [Conditional(ErrorLog)]
    public static void LogException(Exception exception) => Sink.LogException(exception);
}
