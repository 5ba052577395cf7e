namespace Lumigrid.Engine;

/// <summary>What a routine yields: the thing it waits for. It resumes in a later frame, or at the end of this one.</summary>
public abstract class Wait
{
    public static readonly Wait NextFrame = new Condition(() => true);

    /// <summary>Resumes after this frame's layout, just before it is drawn.</summary>
    public static readonly Wait EndOfFrame = new Condition(() => true);

    public abstract bool IsDone { get; }

    public static Wait Seconds(double seconds) => new Timed(Time.Now + seconds, isReal: false);

    public static Wait RealSeconds(double seconds) => new Timed(Time.Real + seconds, isReal: true);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Runs other steps as part of the waiting routine: they start at once, and stop when it stops.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new NestedSteps(steps);

    /// <summary>Real seconds until it is done, at most the given. A condition is only looked at once a frame anyway.</summary>
    internal virtual double SecondsUntilDone(double most) => this == NextFrame || this == EndOfFrame ? 0 : most;

    /// <summary>Real seconds in which that much scaled time passes, at most the given.</summary>
    internal static double RealSecondsUntil(double scaled, double most) =>
        scaled <= 0 ? 0 : Time.Scale <= 0 ? most : Math.Min(most, scaled / Time.Scale);

    private sealed class Condition(Func<bool> test) : Wait
    {
        public override bool IsDone => test();
    }

    private sealed class Timed(double end, bool isReal) : Wait
    {
        public override bool IsDone => (isReal ? Time.Real : Time.Now) >= end;

        internal override double SecondsUntilDone(double most) =>
            isReal ? Math.Clamp(end - Time.Real, 0, most) : RealSecondsUntil(end - Time.Now, most);
    }
}

internal sealed class NestedSteps(IEnumerator<Wait> steps) : Wait
{
    public IEnumerator<Wait> Steps => steps;

    public override bool IsDone => true;
}
