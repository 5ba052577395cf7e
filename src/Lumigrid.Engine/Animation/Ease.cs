/*
 * Turns linear progress into eased progress. Evaluate splits an ease into family and form by its
 * number; In holds the curve of a family, from which the out and in-out forms are mirrored.
 */
namespace Lumigrid.Engine;

/// <summary>
/// Linear must stay 0 and a new family must add its three together, or Evaluate picks the wrong
/// curve.
/// </summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
}

public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    /// <param name="ease">The ease.</param>
    /// <param name="t">Progress from 0 to 1.</param>
    /// <param name="overshoot">How far the back eases swing out.</param>
    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        // Keeps the ends exact: InExpo's formula would give about 0.001 at 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
        {
            return Maths.Clamp01(t);
        }

        // The members come in threes: in, out, in-out.
        var form = ((int)ease - 1) % 3;
        // OutCubic is 8: its form is 7 % 3 = 1, its family 8 - 1 = 7, InCubic.
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, overshoot),
            1 => 1 - In(family, 1 - t, overshoot),
            _ when t < 0.5f => In(family, 2 * t, overshoot * 1.525f) / 2,
            _ => 1 - (In(family, 2 - (2 * t), overshoot * 1.525f) / 2),
        };
    }

    /// <summary>
    /// InBack has no arm of its own and takes the last one, as would a new family.
    /// </summary>
    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        _ => t * t * (((overshoot + 1) * t) - overshoot),
    };
}
