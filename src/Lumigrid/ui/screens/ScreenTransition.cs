namespace Lumigrid;

/// <summary>Waits out a screen's appear or disappear animation, and keeps count of all such waits however they end.</summary>
internal sealed class ScreenTransition : Component
{
    private static readonly RunLocal<int> Running = new();
    private static readonly RunLocal<Action<bool>?> Listeners = new();

    private bool isWaiting;

    public static event Action<bool> Completed
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static int RunningCount => Running.Value;

    /// <summary>Replaces the wait that is still running, if any.</summary>
    public void Begin(float seconds, bool appearing, Action finish)
    {
        End();
        if (IsRunning)
        {
            isWaiting = true;
            Running.Value++;
            StartRoutine(Steps());
        }

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            Release();
            finish();
            Listeners.Value?.Invoke(appearing);
        }
    }

    public void Abandon()
    {
        if (isWaiting)
        {
            End();
            MenuController.Instance.OnMenuAnimationComplete(false);
        }
    }

    protected override void OnDisable() => Abandon();

    private void End()
    {
        StopRoutines();
        Release();
    }

    private void Release()
    {
        Running.Value -= isWaiting ? 1 : 0;
        isWaiting = false;
    }
}
