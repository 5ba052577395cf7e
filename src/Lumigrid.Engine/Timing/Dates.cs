namespace Lumigrid.Engine;

/// <summary>
/// Date arithmetic that stays inside the calendar, and the age of a stored moment. A clock may be set to any date the
/// system allows, and whatever is reckoned from it must neither throw near either end nor trust a date it has not reached.
/// </summary>
public static class Dates
{
    private static readonly long LastTick = DateTime.MaxValue.Ticks;

    /// <summary>Stops at the first or last moment of the calendar rather than throwing; the kind is kept.</summary>
    public static DateTime Plus(this DateTime time, TimeSpan span) =>
        new(span.Ticks > LastTick - time.Ticks ? LastTick : span.Ticks < -time.Ticks ? 0 : time.Ticks + span.Ticks, time.Kind);

    public static DateTime PlusDays(this DateTime time, double days) => time.Plus(Units(days, TimeSpan.TicksPerDay));

    public static DateTime PlusHours(this DateTime time, double hours) => time.Plus(Units(hours, TimeSpan.TicksPerHour));

    public static DateTime PlusMinutes(this DateTime time, double minutes) => time.Plus(Units(minutes, TimeSpan.TicksPerMinute));

    public static DateTime PlusSeconds(this DateTime time, double seconds) => time.Plus(Units(seconds, TimeSpan.TicksPerSecond));

    /// <summary>As calendar months, the day cut to the length of the month reached; the time of day is kept.</summary>
    public static DateTime PlusMonths(this DateTime time, int months)
    {
        var reached = Math.Clamp(((time.Year - 1) * 12L) + time.Month - 1 + months, 0, (9999 * 12) - 1);
        var (year, month) = ((int)(reached / 12) + 1, (int)(reached % 12) + 1);
        var day = Math.Min(time.Day, DateTime.DaysInMonth(year, month));
        return new DateTime(year, month, day, 0, 0, 0, time.Kind) + time.TimeOfDay;
    }

    /// <summary>
    /// The farthest a clock goes back by a change of time zone, from UTC+14 to UTC-12; the end of summer time and a hand
    /// correction fall within it.
    /// </summary>
    public static readonly TimeSpan ClockSlack = TimeSpan.FromHours(26);

    /// <summary>
    /// A stored moment ahead of now by more than a clock goes back was written under a clock set far ahead; trusted, it
    /// would hold its rule until the calendar reaches it.
    /// </summary>
    public static bool IsFarAhead(this DateTime stored, DateTime now) => stored > now.Plus(ClockSlack);

    /// <summary>
    /// How long ago a stored moment was. One a little ahead of now was written just now, under a clock since set back,
    /// and is no age at all; one far ahead is endlessly old, so that a cache keyed on it is outdated and a cooldown or
    /// once-a-day rule is over.
    /// </summary>
    public static TimeSpan AgeAt(this DateTime stored, DateTime now) =>
        stored.IsFarAhead(now) ? TimeSpan.MaxValue : stored > now ? TimeSpan.Zero : now - stored;

    /// <summary>Whether now has passed a stored moment: it lies before now, or far ahead.</summary>
    public static bool IsPassedAt(this DateTime stored, DateTime now) => stored < now || stored.IsFarAhead(now);

    // Whole units and the fraction apart, as the calendar's own arithmetic does; beyond the calendar's length is as far.
    private static TimeSpan Units(double count, long ticksPerUnit)
    {
        var most = (double)LastTick / ticksPerUnit;
        var units = double.IsNaN(count) ? 0 : Math.Clamp(count, -most, most);
        var whole = Math.Truncate(units);
        return TimeSpan.FromTicks(((long)whole * ticksPerUnit) + (long)((units - whole) * ticksPerUnit));
    }
}
