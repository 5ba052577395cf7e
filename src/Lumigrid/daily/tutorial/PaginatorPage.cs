/*
 * Grows or shrinks a dot's marker towards 1 or 0 as its page is switched on or off.
 */
namespace Velmora.DailyChallenge.View;

/// <summary>A page's dot, whose marker grows while the page is shown.</summary>
public sealed class PaginatorPage : Component
{
    private const float Speed = 10;

    public required Node marker { get; init; }

    /// <summary>
    /// Starts full, so the first SwitchOff has something to shrink.
    /// </summary>
    private float _scale = 1;

    public void SwitchOn()
    {
        if (_scale < 1)
        {
            ScaleTo(1);
        }
    }

    public void SwitchOff()
    {
        if (_scale > 0)
        {
            ScaleTo(0);
        }
    }

    private void ScaleTo(float target)
    {
        // A hidden dot takes its final scale at once, without a routine.
        if (Node.IsActive)
        {
            StopRoutines();
            StartRoutine(Scaling(target));
        }
        else
        {
            SetScale(target);
        }
    }

    private IEnumerator<Wait> Scaling(float target)
    {
        // Each step covers a share of what is left, a sixth at 60 frames a second, so the loop
        // stops within 0.01 and the exact target is set after it.
        while (Math.Abs(_scale - target) > 0.01f)
        {
            SetScale(Maths.Lerp(_scale, target, Speed * Time.Delta));
            yield return Wait.NextFrame;
        }

        SetScale(target);
    }

    private void SetScale(float scale) => marker.Scale = new Vector2(_scale = scale);
}
