namespace Lumigrid.Engine;

/// <summary>A value over time, through keys in rising order of time. Outside them it holds the nearest key's value.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>How it gets from each key to the next.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    /// <summary>The last key's time.</summary>
    public float Duration => keys[^1].Time;

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var progress = Ease.Evaluate(Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
                return float.Lerp(keys[i - 1].Value, keys[i].Value, progress);
            }
        }

        return keys[^1].Value;
    }
}
