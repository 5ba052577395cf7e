/*
 * Starts a component's routines and timed calls and remembers them, so that they can be ended with
 * it, while the run's Scheduler is handed each one to carry on. Routines need an active node;
 * timed calls need only a living component and outlast a deactivation. Finished entries stay
 * listed until the next one of their kind is added.
 */
namespace Lumigrid.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;
    private List<TimedCall>? calls;

    /// <summary>Runs the steps at once up to their first wait. The routine ends when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsAlive || !Node.IsActive)
        {
            Log.Warning($"A routine was not started because \"{Name}\" is not active.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsDone);
        // Listed before its first step, so that a step which deactivates the node still finds the
        // routine here and stops it.
        routines.Add(routine);
        Scheduler.Current.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    public TimedCall CallAfter(double seconds, Action action) => Schedule(new TimedCall(action, seconds, null));

    public TimedCall CallRepeatedly(double firstAfter, double interval, Action action) =>
        Schedule(new TimedCall(action, firstAfter, interval));

    /// <summary>
    /// Delegates match by method and target, so a method group of the same object is found again,
    /// but a lambda with newly captured variables is not.
    /// </summary>
    public bool HasCall(Action action) => calls?.Exists(call => !call.IsDone && call.Action == action) ?? false;

    /// <summary>Cancels this component's calls of one method, or all of its calls.</summary>
    public void CancelCalls(Action? action = null) => calls?.ForEach(call =>
    {
        if (action is null || call.Action == action)
        {
            call.Cancel();
        }
    });

    private TimedCall Schedule(TimedCall call)
    {
        // After the end nothing would cancel the call, so it is handed back cancelled and never
        // reaches the scheduler.
        if (!IsAlive)
        {
            call.Cancel();
            return call;
        }

        calls ??= [];
        calls.RemoveAll(static earlier => earlier.IsDone);
        calls.Add(call);
        Scheduler.Current.Add(call);
        return call;
    }
}
