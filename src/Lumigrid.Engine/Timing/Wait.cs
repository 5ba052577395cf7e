namespace Lumigrid.Engine;

/// <summary>What a routine yields: the thing it waits for. It resumes in a later frame, or at the end of this one.</summary>
public abstract class Wait
{
    public static readonly Wait NextFrame = new Condition(() => true);

    /// <summary>Resumes after this frame's layout, just before it is drawn.</summary>
    public static readonly Wait EndOfFrame = new Condition(() => true);

    public abstract bool IsDone { get; }

    public static Wait Seconds(double seconds)
    {
        var end = Time.Now + seconds;
        return new Condition(() => Time.Now >= end);
    }

    public static Wait RealSeconds(double seconds)
    {
        var end = Time.Real + seconds;
        return new Condition(() => Time.Real >= end);
    }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Runs other steps as part of the waiting routine: they start at once, and stop when it stops.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new NestedSteps(steps);

    private sealed class Condition(Func<bool> test) : Wait
    {
        public override bool IsDone => test();
    }
}

internal sealed class NestedSteps(IEnumerator<Wait> steps) : Wait
{
    public IEnumerator<Wait> Steps => steps;

    public override bool IsDone => true;
}
