namespace Lumigrid;

/// <summary>The end of something that lasts a known time from when it was given: unlimited hints, an event's days.</summary>
public static class TimedEnd
{
    /// <summary>
    /// The end as now sees it, and the whole units left of it, to be stored for the next look. What was left at the last
    /// look bounds the end from now: an end set while the clock stood ahead would otherwise last for as long as the clock
    /// stood ahead once it is set back, and a clock set back since the last look gives only what was left then, not the
    /// time that already ran. Within a unit of that bound the end stands, since the units left are rounded to the nearest.
    /// The units left are stored, so a damaged or edited store may leave any number: one below none gives none.
    /// </summary>
    public static (DateTime End, int Left) Seen(this DateTime end, DateTime now, int left, TimeSpan unit)
    {
        left = Math.Max(left, 0);
        var within = (end - now) / unit > left + 1.0 ? now.Plus(unit * left) : end;
        return (within, (int)Math.Clamp(Math.Round((within - now) / unit), 0, left));
    }
}
