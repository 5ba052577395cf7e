namespace Lumigrid.Engine;

public enum LoopMode
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// A change over time. It plays from its creation, is killed when it completes or its target is destroyed, and can be
/// yielded in a routine. An exception in it is logged and kills it.
/// </summary>
public abstract partial class Tween : Wait
{
    public const int Forever = -1;

    private double elapsed;
    private long pass;
    private bool hasStarted;

    private protected Tween(double duration)
    {
        Duration = duration;
        Tweens.Add(this);
    }

    /// <summary>Seconds for one pass.</summary>
    public double Duration { get; private protected set; }

    /// <summary>Seconds for all passes, without the delay.</summary>
    public double TotalDuration => Loops == Forever ? double.PositiveInfinity : Duration * Loops;

    public double Elapsed => Math.Clamp(elapsed - Delay, 0, TotalDuration);

    /// <summary>False once killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsComplete { get; private set; }
    public bool IsPaused { get; internal set; }
    public bool IsPlaying => IsAlive && !IsPaused && !IsComplete;
    public override bool IsDone => !IsAlive || IsComplete;

    public double Delay { get; internal set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;
    internal Curve? Curve { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsKept { get; set; }
    internal bool IsNested { get; set; }
    internal object? Id { get; set; }

    /// <summary>Whether the run's list of tweens holds it, which it does from its start until a frame finds it dead.</summary>
    internal bool IsListed { get; set; }
    internal object? Target { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? PassEnded { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    public void Play() => IsPaused = false;

    public void Pause() => IsPaused = true;

    /// <summary>Plays again from the start values.</summary>
    public void Restart()
    {
        (elapsed, IsPaused) = (0, false);
        Rewind();
    }

    /// <summary>Jumps to the end, running the start callback if it is still owed, and those of completion. An endless tween cannot.</summary>
    public void Complete()
    {
        if (!IsDone && Loops != Forever)
        {
            elapsed = Delay + TotalDuration;
            Run(TotalDuration);
        }
    }

    /// <summary>The kill callback runs before this returns.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }

        if (IsAlive)
        {
            IsAlive = false;
            KillParts();
            Log.Guard(Killed);
        }
    }

    internal void Advance(float scaled, float real)
    {
        if (Target is ISceneObject { IsAlive: false })
        {
            Kill();
        }
        else if (IsPlaying && (elapsed += IsUnscaled ? real : scaled) >= Delay)
        {
            Run(elapsed - Delay);
        }
    }

    /// <summary>Shows the state at a time counted from the end of the delay.</summary>
    internal void Seek(double time)
    {
        if (!hasStarted)
        {
            hasStarted = true;
            Started?.Invoke();
            Begin();
        }

        var hasEnded = time >= TotalDuration;
        var current = hasEnded ? Loops - 1 : Duration > 0 ? (long)(time / Duration) : 0;
        if (current > pass && IsAlive)
        {
            EndPass();
        }

        pass = current;
        if (IsAlive)
        {
            Show(hasEnded || Duration <= 0 ? 1 : (float)((time - (pass * Duration)) / Duration));
            Updated?.Invoke();
        }

        var completes = hasEnded && !IsComplete && IsAlive;
        IsComplete = hasEnded;
        if (completes)
        {
            PassEnded?.Invoke();
            Completed?.Invoke();
        }
    }

    /// <summary>Goes back to the start values without callbacks.</summary>
    internal void Rewind()
    {
        (pass, IsComplete) = (0, false);
        if (hasStarted)
        {
            Reset();
        }
    }

    /// <summary>
    /// Plays a tween that finished or was killed once more, as if new, with the options it had: a value that is faded
    /// to and fro, as a button's tint under a list scrolling past a resting pointer, keeps one tween for all its fades.
    /// </summary>
    private protected void Revive()
    {
        (elapsed, pass, hasStarted, IsComplete, IsPaused, IsAlive) = (0, 0, false, false, false, true);
        if (!IsListed)
        {
            Tweens.Add(this);
        }
    }

    /// <summary>
    /// Seconds of its own time in which the tween surely changes nothing: what is left of its delay, or of a pause in a
    /// sequence; none while it moves. A paused tween waits for whoever plays it.
    /// </summary>
    internal double SecondsOfStillness()
    {
        if (!IsAlive || IsComplete)
        {
            return 0;
        }

        return IsPaused ? double.PositiveInfinity : elapsed < Delay ? Delay - elapsed : StillnessAt(elapsed - Delay);
    }

    /// <summary>As <see cref="SecondsOfStillness"/>, at a time counted from the end of the delay.</summary>
    private protected virtual double StillnessAt(double time) => 0;

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin()
    {
    }

    private protected virtual void KillParts()
    {
    }

    private protected virtual void Reset() => Apply(0);

    /// <summary>Shows an eased progress, which may swing beyond 0 and 1.</summary>
    private protected abstract void Apply(float progress);

    private void Run(double time)
    {
        if (!Log.Guard((tween: this, time), static step => step.tween.Seek(step.time)) || (IsComplete && !IsKept))
        {
            Kill();
        }
    }

    private void Show(float progress)
    {
        progress = LoopMode == LoopMode.Yoyo && pass % 2 == 1 ? 1 - progress : progress;
        Apply(Curve?.Evaluate(progress * Curve.Duration) ?? Ease.Evaluate(progress, Overshoot));
    }

    private void EndPass()
    {
        Show(1);
        PassEnded?.Invoke();
        if (LoopMode == LoopMode.Restart)
        {
            Reset();
        }
    }
}
