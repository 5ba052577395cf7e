namespace Lumigrid.Engine;

/// <summary>Engine time: seconds since the run began, advancing once a frame.</summary>
public static class Time
{
    private static readonly RunLocal<State> Current = new(() => new State());

    /// <summary>Scaled seconds at the start of this frame.</summary>
    public static double Now => Current.Value.Now;

    /// <summary>Real seconds at the start of this frame.</summary>
    public static double Real => Current.Value.Real;

    /// <summary>Seconds on the host's steady clock at this very moment: unlike the others they move within a frame.</summary>
    public static double Steady => App.Current.Host.Clock.GetTimestamp() / (double)App.Current.Host.Clock.TimestampFrequency;

    /// <summary>Seconds on the steady clock since the run began, at this very moment: small enough for single precision.</summary>
    public static double SinceStart => Steady - Current.Value.StartedAt;

    public static float Delta => Current.Value.Delta;
    public static float RealDelta => Current.Value.RealDelta;
    public static long Frame => Current.Value.Frame;

    public static float Scale
    {
        get => Current.Value.Scale;
        set => Current.Value.Scale = value;
    }

    /// <summary>The most that one frame adds to scaled time, so that a stall does not swallow an animation.</summary>
    public static double LongestFrame
    {
        get => Current.Value.LongestFrame;
        set => Current.Value.LongestFrame = value;
    }

    internal static void Advance(double seconds)
    {
        var state = Current.Value;
        var scaled = Math.Min(seconds, state.LongestFrame) * state.Scale;
        state.Frame++;
        state.Real += seconds;
        state.RealDelta = (float)seconds;
        state.Now += scaled;
        state.Delta = (float)scaled;
    }

    private sealed class State
    {
        public double Now;
        public double Real;
        public float Delta;
        public float RealDelta;
        public long Frame;
        public float Scale = 1;
        public double LongestFrame = 1.0 / 3;
        public double StartedAt = Steady;
    }
}
