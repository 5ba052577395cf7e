using VZ;

namespace CustomEvent;

public partial class LiveSeasonalEventPassport
{
    /// <summary>
    /// How every remaining time is written. A whole last day reads as 24 hours, and a whole last hour as 60 minutes.
    /// </summary>
    public static string TimeSpanToString(TimeSpan time, bool shortView)
    {
        time = time < TimeSpan.Zero ? TimeSpan.Zero : time;
        var (days, hours, minutes) = (time.Days, time.Hours, time.Minutes);
        if (hours == 0 && days > 0)
        {
            (days, hours) = (days - 1, 24);
        }

        if (days == 0 && hours > 0 && minutes == 0)
        {
            (hours, minutes) = (hours - 1, 60);
        }

        var (larger, smaller) = (days, hours) switch
        {
            ( > 0, _) => (Amount(days, "ce_t_d"), Amount(hours, "ce_t_h")),
            (_, > 0) => (Amount(hours, "ce_t_h"), Amount(minutes, "ce_t_m")),
            _ => (Amount(minutes, "ce_t_m"), Amount(time.Seconds, "ce_t_s")),
        };
        return !shortView ? $"{larger} {smaller}" : time.TotalMinutes < 1 ? smaller : larger;
    }

    private static string Amount(int count, string unitKey) => $"{count}{LocalizationManager.GetTranslation(unitKey)}";
}
