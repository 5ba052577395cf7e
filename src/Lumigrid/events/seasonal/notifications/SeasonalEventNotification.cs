namespace CustomEvent;

/// <summary>A reminder that an event asks for: on a day worked out from its dates, at a set time on the player's clock.</summary>
public sealed class SeasonalEventNotification
{
    private const int LastSilentHour = 9;

    public int _hour;
    public int _minute;
    public TimeSpanInspector _timeInterval = new();
    public DateTimeInspector _exactDate = DateTime.MinValue;
    public bool _previousDayIfSilenceTime;

    public enum SeasonalEventNotificationType
    {
        ExactTime,
        BeforeExpiration,
        AfterStart,
    }

    public string Title { get; init; } = "";

    public string Body { get; init; } = "";

    public SeasonalEventNotificationType Type { get; init; }

    /// <summary>Also for a player who has won everything, or for whom the event is not running.</summary>
    public bool IncludeForAll { get; init; }

    public DateTime FireTime { get; private set; }

    public bool IsValid => FireTime > GameData.GameTime;

    public int Delay => (int)(FireTime - GameData.GameTime).TotalSeconds;

    public void SetTime(LiveSeasonalEventPassport passport) => SetTime(Type switch
    {
        SeasonalEventNotificationType.BeforeExpiration => BeforeExpirationOf(passport),
        SeasonalEventNotificationType.AfterStart => Shift(passport.StartDate, _timeInterval.TimeSpan),
        _ => _exactDate,
    });

    public void SetTime(DateTime day) => FireTime = TimeOn(_previousDayIfSilenceTime && day.Hour <= LastSilentHour ? DayBefore(day) : day);

    // An event with broken dates sits at the very start of the calendar.
    private static DateTime Shift(DateTime time, TimeSpan by) => new(Math.Clamp(time.Ticks + by.Ticks, 0, DateTime.MaxValue.Ticks));

    private static DateTime DayBefore(DateTime time) => Shift(time, TimeSpan.FromDays(-1));

    private DateTime BeforeExpirationOf(LiveSeasonalEventPassport passport)
    {
        var day = Shift(passport.ExpirationDate, -_timeInterval.TimeSpan);
        return TimeOn(day) > passport.ExpirationDateLocal ? DayBefore(day) : day;
    }

    private DateTime TimeOn(DateTime day) => new(day.Year, day.Month, day.Day, _hour, _minute, 0);
}
