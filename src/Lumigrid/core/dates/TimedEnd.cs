namespace Lumigrid;

/// <summary>The end of something that lasts a known time from when it was given: unlimited hints, an event's days.</summary>
public static class TimedEnd
{
    /// <summary>
    /// The end, or now plus the length when it lies further ahead than that: it was set while the clock stood ahead, and
    /// would otherwise last for as long as the clock stood ahead once it is set back.
    /// </summary>
    public static DateTime WithinLength(this DateTime end, DateTime now, TimeSpan length) =>
        end > now.Plus(length) ? now.Plus(length) : end;
}
