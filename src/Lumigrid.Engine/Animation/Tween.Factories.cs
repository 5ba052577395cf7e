namespace Lumigrid.Engine;

public abstract partial class Tween
{
    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, double seconds) =>
        new(get, set, end, seconds, float.Lerp);

    public static ValueTween<int> To(Func<int> get, Action<int> set, int end, double seconds) =>
        new(get, set, end, seconds, static (from, to, t) => (int)Math.Round(double.Lerp(from, to, t)));

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, double seconds) =>
        new(get, set, end, seconds, Vector2.Lerp);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, double seconds) =>
        new(get, set, end, seconds, Color.Lerp);

    /// <summary>Runs a number between two values.</summary>
    public static ValueTween<float> Between(float start, float end, double seconds, Action<float> set) => To(() => start, set, end, seconds);

    /// <summary>Swings a value out and lets it settle back where it was.</summary>
    /// <param name="get">Reads the resting value.</param>
    /// <param name="set">Writes the value.</param>
    /// <param name="strength">The first swing.</param>
    /// <param name="seconds">The time for all swings.</param>
    /// <param name="vibrato">Swings a second; there are at least two.</param>
    /// <param name="elasticity">How far the swings reach to the other side, from 0 to 1.</param>
    public static ValueTween<Vector2> Punch(
        Func<Vector2> get, Action<Vector2> set, Vector2 strength, double seconds, int vibrato = 10, float elasticity = 1)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        var keys = new (float Time, float Value)[swings + 1];
        for (var i = 1; i <= swings; i++)
        {
            var reach = i == swings ? 0 : 1 - ((i - 1f) / swings);
            keys[i] = (i * (i + 1f) / (swings * (swings + 1f)), i % 2 == 1 ? reach : -reach * elasticity);
        }

        var swing = new Curve(keys) { Ease = Ease.OutQuad };
        return new ValueTween<Vector2>(get, set, strength, seconds, (rest, by, t) => rest + (by * swing.Evaluate(t))).WithEase(Ease.Linear);
    }

    public static Sequence Sequence() => new();

    /// <summary>A delayed call, in real time unless told otherwise.</summary>
    public static Sequence After(double seconds, Action action, bool unscaled = true) =>
        new Sequence().AppendInterval(seconds).OnComplete(action).Unscaled(unscaled);
}
