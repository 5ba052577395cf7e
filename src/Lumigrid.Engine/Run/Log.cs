/*
 * Hands each message to the listeners of the current run and stores nothing, so a message sent
 * while no one listens is lost. Guard is how the engine calls code that may throw, such as
 * component hooks, posted actions and request callbacks: the exception becomes a log entry and the
 * caller carries on. Everything here reaches the listeners through the current run, so logging
 * where no app is running throws.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Lumigrid.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

public delegate void LogListener(string message, string stack, LogKind kind);

public static class Log
{
    private static readonly RunLocal<LogListener?> Listeners = new();

    /// <summary>Raised on the logging thread. Only errors and exceptions carry a stack, one frame to a line.</summary>
    public static event LogListener Received
    {
        // The ref points at the run's own stored delegate, so threads that subscribe at once swap
        // that one value and lose none.
        add => Handlers.Add(ref Listeners.Value, value);
        remove => Handlers.Remove(ref Listeners.Value, value);
    }

    public static void Info(string message) => Listeners.Value?.Invoke(message, "", LogKind.Info);

    public static void Warning(string message) => Listeners.Value?.Invoke(message, "", LogKind.Warning);

    /// <summary>
    /// Skipping one frame leaves out Error itself, so the stack opens with its caller. With no
    /// listener the arguments are not evaluated, and no trace is taken.
    /// </summary>
    public static void Error(string message) =>
        Listeners.Value?.Invoke(message, Describe(new StackTrace(skipFrames: 1, fNeedFileInfo: true)), LogKind.Error);

    /// <summary>
    /// The stack is that of the throw, not of the place that logs it.
    /// </summary>
    public static void Exception(Exception exception) => Listeners.Value?.Invoke(
        $"{exception.GetType().Name}: {exception.Message}",
        Describe(new StackTrace(exception, fNeedFileInfo: true)),
        LogKind.Exception);

    /// <summary>Runs the action; a failure is logged and goes no further.</summary>
    public static void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    /// <returns>Whether the action ran to its end.</returns>
    public static bool Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }

    private static string Describe(StackTrace trace)
    {
        var text = new StringBuilder();
        foreach (var frame in trace.GetFrames())
        {
            if (frame.GetMethod() is not { DeclaringType: { } type } method)
            {
                continue;
            }

            var parameters = string.Join(", ", method.GetParameters().Select(parameter => parameter.ParameterType.Name));
            var place = frame.GetFileName() is { } file ? $" in {file}:{frame.GetFileLineNumber()}" : "";
            // Gives lines such as "Lumigrid.Engine.App.Frame (Double)", followed by file and line
            // number only where debug symbols supply them.
            text.Append(CultureInfo.InvariantCulture, $"{type}.{method.Name} ({parameters}){place}\n");
        }

        return text.ToString();
    }
}
