namespace Lumigrid;

/// <summary>A routine together with its runner, and one action that tells of its end.</summary>
public sealed class CoroutineAnimation(IEnumerator<Wait> routine, Component? runner)
{
    private Component? _coroutiner = runner;
    private Routine? _coroutine;
    private Action? _onComplete;

    /// <summary>Stays set after a stop without finish.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The action is dropped once it has been called.</summary>
    public void SetOnComplete(Action? onComplete) => _onComplete = onComplete;

    public void Start(Component? runner = null)
    {
        Stop(withFinish: false);
        if (runner.Exists())
        {
            _coroutiner = runner;
        }

        if (_coroutiner.Exists())
        {
            _coroutine = _coroutiner.StartRoutine(RunToEnd());
        }
    }

    public void Stop(bool withFinish)
    {
        _coroutine?.Stop();
        if (withFinish)
        {
            Finish();
        }
    }

    public void Finish()
    {
        if (!IsRunning)
        {
            return;
        }

        var onComplete = _onComplete;
        (IsRunning, _onComplete) = (false, null);
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> RunToEnd()
    {
        IsRunning = true;
        yield return Wait.For(routine);
        Finish();
    }
}
