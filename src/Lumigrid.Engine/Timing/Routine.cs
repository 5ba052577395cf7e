/*
 * Runs an iterator of waits across frames, with nested steps held on a stack whose top runs first.
 * Resume picks the phase and frame, Step guards the run, and RunToNextWait advances until a plain
 * wait is yielded. An empty stack means done, however the routine ended.
 */
namespace Lumigrid.Engine;

/// <summary>A running routine. Yield it to wait for its end.</summary>
public sealed class Routine : Wait, IScheduled
{
    private readonly Stack<IEnumerator<Wait>> stack = new();
    private Wait waiting = NextFrame;
    private long yieldedIn;

    internal Routine(IEnumerator<Wait> steps) => stack.Push(steps);

    public override bool IsDone => stack.Count == 0;

    public void Stop() => stack.Clear();

    double IScheduled.SecondsUntilDue(double most) => waiting.SecondsUntilDone(most);

    void IScheduled.Resume(FramePhase phase)
    {
        // A wait yielded in frame 7 is first tested in frame 8's update, but EndOfFrame may resume
        // in frame 7 itself.
        var isDue = waiting == EndOfFrame ? phase == FramePhase.End : phase == FramePhase.Update && yieldedIn < Time.Frame;
        if (isDue)
        {
            Step();
        }
    }

    internal void Step()
    {
        if (!Log.Guard(this, static routine => routine.RunToNextWait()))
        {
            Stop();
        }
    }

    private void RunToNextWait()
    {
        if (!waiting.IsDone)
        {
            return;
        }

        while (stack.TryPeek(out var steps))
        {
            var hasMore = steps.MoveNext();
            // The steps may have stopped this very routine, leaving an empty stack on which Pop
            // would throw.
            if (IsDone)
            {
                return;
            }

            if (!hasMore)
            {
                stack.Pop();
            }
            else if (steps.Current is NestedSteps nested)
            {
                stack.Push(nested.Steps);
            }
            else
            {
                (waiting, yieldedIn) = (steps.Current, Time.Frame);
                return;
            }
        }
    }
}
