using static Lumigrid.SeasonalEventTextCountdown;

namespace Lumigrid;

public static partial class Kit
{
    /// <summary>The label as a countdown, after a small running clock in its colour.</summary>
    public static SeasonalEventTextCountdown Countdown(
        Label label,
        DeadlineTime deadline = DeadlineTime.Manual,
        BannerTineZone zone = BannerTineZone.Local,
        bool shortView = false)
    {
        var size = label.FontSize * 1.15f;
        // Both hands turn together: against a short hand that stood still, the long one would lie along it or straight
        // across from it at some quarter, and the two would read as one stroke, not as a clock. They stand at a right
        // angle: at a wider one, the short hand over a long one pointing down reads as the dot of an "i".
        var hand = Icon("clock_hand", label.Color, size);
        label.OneLine().TabularDigits = true;
        var countdown = new SeasonalEventTextCountdown
        {
            _text = label,
            _arrowAnim = hand,
            _deadlineTime = deadline,
            _timeZone = zone,
            _shortView = shortView,
        };
        return countdown.Named("Countdown").With(new HorizontalGroup { Spacing = Space.Tiny })
            .Containing(Icon("clock_face", label.Color, size).Containing(hand), label);
    }
}
