namespace Lumigrid;

/// <summary>Waits out a screen's appear or disappear animation, and keeps count of all such waits however they end.</summary>
internal sealed class ScreenTransition : Component
{
    private static readonly RunLocal<int> Running = new();
    private static readonly RunLocal<Action<bool>?> Listeners = new();

    private Action? finish;
    private bool isAppearing;

    public static event Action<bool> Completed
    {
        add => Handlers.Add(ref Listeners.Value, value);
        remove => Handlers.Remove(ref Listeners.Value, value);
    }

    public static int RunningCount => Running.Value;

    /// <summary>Replaces the wait that is still running, if any. Where no routine can run the wait ends at once.</summary>
    public void Begin(float seconds, bool appearing, Action finish)
    {
        End();
        (this.finish, isAppearing) = (finish, appearing);
        Running.Value++;
        if (IsRunning)
        {
            StartRoutine(Steps());
        }
        else
        {
            Finish();
        }

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            Finish();
        }
    }

    /// <summary>Drops the wait and what it would have run.</summary>
    public void Abandon()
    {
        if (finish is not null)
        {
            End();
            MenuController.Instance.OnMenuAnimationComplete(false);
        }
    }

    // A screen that stops running while it closes is still closed, or it would linger off the stack for good. One
    // covered while it appears gets its input back when it is uncovered, and one being destroyed needs nothing more.
    protected override void OnDisable()
    {
        if (IsAlive && !isAppearing)
        {
            Finish();
        }
        else
        {
            Abandon();
        }
    }

    private void Finish()
    {
        if (finish is { } owed)
        {
            var appearing = isAppearing;
            End();
            owed();
            Listeners.Value?.Invoke(appearing);
        }
    }

    private void End()
    {
        StopRoutines();
        Running.Value -= finish is null ? 0 : 1;
        finish = null;
    }
}
