namespace Lumigrid;

public enum CalendarDayState
{
    /// <summary>Outside the shown month.</summary>
    Incorrect = 0,
    Opened = 1,
    Completed = 2,

    /// <summary>After today.</summary>
    Locked = 3,
}
