/*
 * Calls an action later, through a routine on the component. The InvokeAction overloads close over
 * their arguments and pass the call to Delayed, which chooses a wait from the size of the delay,
 * while DelayFrames counts frame ends. Both ways lead to After, which does the waiting and then
 * the call. The Routine handed back can stop a call still pending.
 */
namespace Velmora.Extensions;

// A negative delay calls at once. With no delay, a plain action waits for the next frame, and one with arguments
// for the end of this one.
public static partial class EngineComponentExt
{
    /// <summary>
    /// Delays strictly between -0.001 and 0.001 count as none: 0.0005 takes the shortest wait,
    /// while 0.001 is already a timed one.
    /// </summary>
    private const float NoDelay = 0.001f;

    public static Routine InvokeAction(this Component behaviour, Action? action, float delay, bool isRealTime = false) =>
        behaviour.StartRoutine(Delayed(action, delay, isRealTime, Wait.NextFrame));

    public static Routine InvokeAction<T>(this Component behaviour, Action<T>? action, float delay, T arg, bool isRealtime = false) =>
        behaviour.StartRoutine(Delayed(() => action?.Invoke(arg), delay, isRealtime, Wait.EndOfFrame));

    public static Routine InvokeAction<T1, T2>(this Component behaviour, Action<T1, T2>? action, T1 first, T2 second, float delay) =>
        behaviour.StartRoutine(Delayed(() => action?.Invoke(first, second), delay, isRealTime: false, Wait.EndOfFrame));

    public static Routine InvokeAction<T1, T2, T3>(
        this Component behaviour, Action<T1, T2, T3>? action, T1 first, T2 second, T3 third, float delay) =>
        behaviour.StartRoutine(Delayed(() => action?.Invoke(first, second, third), delay, isRealTime: false, Wait.EndOfFrame));

    public static Routine DelayFrames(this Component behaviour, Action? action, int frames) =>
        behaviour.StartRoutine(After(Wait.EndOfFrame, action, frames));

    public static Routine DelayFrames<T>(this Component behaviour, Action<T>? action, T arg, int frames) =>
        behaviour.DelayFrames(() => action?.Invoke(arg), frames);

    /// <summary>
    /// With times at zero or below, the loop is skipped and the action runs on the routine's first
    /// step, with no wait.
    /// </summary>
    internal static IEnumerator<Wait> After(Wait wait, Action? action, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            yield return wait;
        }

        action?.Invoke();
    }

    private static IEnumerator<Wait> Delayed(Action? action, float delay, bool isRealTime, Wait shortest) => delay switch
    {
        <= -NoDelay => After(shortest, action, times: 0),
        < NoDelay => After(shortest, action),
        _ => After(isRealTime ? Wait.RealSeconds(delay) : Wait.Seconds(delay), action),
    };
}
