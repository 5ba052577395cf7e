/*
 * Logs each reported throwable to crashes.jsonl and stores the time of a run's first one in the
 * device state, where SecondsSinceLastCrash finds it, in later runs too.
 */
namespace Lumigrid.Device;

internal sealed class CrashReporter(DeviceState state)
{
    /// <summary>
    /// Read back as whole seconds, 90.7 as 90; a time ahead of the clock counts as 0.
    /// </summary>
    private const string LastCrashKey = "lastCrash";

    private readonly LineLog log = new("crashes.jsonl");
    private bool hasCrashed;

    /// <summary>-1 when there has been none.</summary>
    public static long SecondsSinceLastCrash(DeviceState state) =>
        state.Get<DateTime?>(LastCrashKey, null) is { } time ? Math.Max(0, (long)(Clock.UtcNow - time).TotalSeconds) : -1;

    public void Report(NativeThrowable throwable)
    {
        // The frames are a lazy query, read while Append serializes the entry.
        log.Append(new
        {
            time = Clock.UtcNow,
            version = App.Current.Host.Version,
            message = throwable.Message,
            frames = throwable.StackTrace
                .Select(frame => new { @class = frame.Class, method = frame.Method, file = frame.File, line = frame.Line }),
        });

        // Once a run, since a component may throw in every frame.
        if (!hasCrashed)
        {
            hasCrashed = true;
            state.Set(LastCrashKey, Clock.UtcNow);
        }
    }
}
