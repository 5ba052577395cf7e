namespace Velmora.Extensions;

public static partial class Optimize
{
    public static TimeSpan GetTimeZoneOffset() => Clock.Zone.GetUtcOffset(Clock.UtcNow);

    /// <summary>Whole seconds since 1970. A time not marked as UTC is taken as local.</summary>
    public static long FromLocalTimeToUnixTimeStamp(this DateTime dateTime) =>
        new DateTimeOffset(Clock.ToUtc(dateTime)).ToUnixTimeSeconds();

    public static DateTime ConvertFromUnixTimestamp(double timestamp) => DateTime.UnixEpoch.PlusSeconds(timestamp);

    /// <summary>Starts nothing on a component that is gone or whose node is switched off.</summary>
    public static Routine? SafeStartCoroutine(this Component? obj, IEnumerator<Wait> routine) =>
        obj.Exists() && obj.Node.ActiveSelf ? obj.StartRoutine(routine) : null;

    public static void SafeStopCoroutine(this Component? behaviour, Routine? routine)
    {
        if (behaviour.Exists())
        {
            routine?.Stop();
        }
    }

    public static Routine? DoAfterFrame(this Component? obj, Action? completed) =>
        obj.SafeStartCoroutine(EngineComponentExt.After(Wait.EndOfFrame, completed));

    public static Routine? WaitForSeconds(this Component? behaviour, int seconds, Action? complete) =>
        behaviour.SafeStartCoroutine(EngineComponentExt.After(Wait.Seconds(seconds), complete));

    public static int FindIndex<T>(this T[] array, Predicate<T> predicate) => Array.FindIndex(array, predicate);
}
