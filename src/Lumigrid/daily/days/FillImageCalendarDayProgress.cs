namespace Velmora.DailyChallenge.View;

/// <summary>A ring that fills clockwise from the top.</summary>
public sealed class FillImageCalendarDayProgress : CalendarDayProgress
{
    private float _radius = -1;

    public required Ring imgProgress { get; init; }

    /// <summary>The dot at the ring's end. The template puts it at the top, which gives the radius.</summary>
    public Node? imgFinisher { get; init; }

    public override void SetProgress(DailyColorScheme scheme, float value)
    {
        (imgProgress.FillAmount, imgProgress.Color) = (value, scheme.progressFillColor);
        if (imgFinisher is not null)
        {
            _radius = _radius > 0 ? _radius : imgFinisher.AnchoredPosition.Y;
            var (sin, cos) = MathF.SinCos(MathF.Tau * value);
            imgFinisher.AnchoredPosition = new Vector2(sin, cos) * _radius;
        }
    }
}
