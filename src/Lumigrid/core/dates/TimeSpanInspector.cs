namespace Lumigrid;

/// <summary>A length of time in editable parts, each of which may exceed its usual range.</summary>
public sealed class TimeSpanInspector(int days = 0, int hours = 0, int minutes = 0, int seconds = 0, int milliseconds = 0)
{
    [Serialized] private int _days = days;
    [Serialized] private int _hours = hours;
    [Serialized] private int _minutes = minutes;
    [Serialized] private int _seconds = seconds;
    [Serialized] private int _milliseconds = milliseconds;

    public TimeSpan TimeSpan => new(_days, _hours, _minutes, _seconds, _milliseconds);
}
