namespace Velmora.DailyChallenge.View;

/// <summary>A page's dot, whose marker grows while the page is shown.</summary>
public sealed class PaginatorPage : Component
{
    private const float Speed = 10;

    public required Node marker { get; init; }

    public void SwitchOn() => ScaleTo(1);

    public void SwitchOff() => ScaleTo(0);

    private void ScaleTo(float target)
    {
        StopRoutines();
        if (Node.IsActive)
        {
            StartRoutine(Scaling(target));
        }
        else
        {
            marker.Scale = new Vector2(target);
        }
    }

    private IEnumerator<Wait> Scaling(float target)
    {
        while (Math.Abs(marker.Scale.X - target) > 0.01f)
        {
            marker.Scale = new Vector2(Maths.Lerp(marker.Scale.X, target, Speed * Time.Delta));
            yield return Wait.NextFrame;
        }

        marker.Scale = new Vector2(target);
    }
}
