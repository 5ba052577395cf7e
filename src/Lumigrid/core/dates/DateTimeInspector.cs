/*
 * Stores six separate numbers and converts implicitly to and from DateTime. The parts are checked
 * only on conversion to a DateTime, so an impossible date can be held until then.
 */
namespace Lumigrid;

/// <summary>A date and time in editable parts, for data assets.</summary>
public sealed class DateTimeInspector(int year, int month, int day, int hour = 0, int minute = 0, int second = 0)
{
    [Serialized] private int _year = year;
    [Serialized] private int _month = month;
    [Serialized] private int _day = day;
    [Serialized] private int _hour = hour;
    [Serialized] private int _minute = minute;
    [Serialized] private int _second = second;

    /// <summary>Parts that name no date stand for the present moment.</summary>
    public static implicit operator DateTime(DateTimeInspector parts)
    {
        try
        {
            // Throws for parts such as day 30 of month 2, which leads to the fallback below; a
            // valid result has an unspecified kind.
            return new DateTime(parts._year, parts._month, parts._day, parts._hour, parts._minute, parts._second);
        }
        catch (ArgumentOutOfRangeException exception)
        {
            D.Log($"{exception.Message}\n{exception.StackTrace}");
            return Clock.Now;
        }
    }

    /// <summary>
    /// Fractions of a second and the date's kind are dropped, so a round trip may not give an equal
    /// value.
    /// </summary>
    public static implicit operator DateTimeInspector(DateTime time) =>
        new(time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second);
}
