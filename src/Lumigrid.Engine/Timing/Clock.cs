namespace Lumigrid.Engine;

/// <summary>The calendar clock and time zone of the host.</summary>
public static class Clock
{
    private static readonly RunLocal<TimeSpan> Ahead = new();

    /// <summary>How far this run's clock is set ahead of the host's. For developer tools.</summary>
    public static TimeSpan Offset { get => Ahead.Value; set => Ahead.Value = value; }

    public static TimeZoneInfo Zone => App.Current.Host.Clock.LocalTimeZone;
    public static DateTime UtcNow => App.Current.Host.Clock.GetUtcNow().UtcDateTime.Plus(Offset);

    /// <summary>Local time. Its kind is unspecified, so that nothing converts it by the machine's own zone.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime Today => Now.Date;

    public static DateTime ToLocal(DateTime utc)
    {
        var offset = Zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc));
        return Shift(utc, offset, DateTimeKind.Unspecified);
    }

    /// <summary>A time already marked as UTC is answered as it is.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        var offset = Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return local.Kind == DateTimeKind.Utc ? local : Shift(local, -offset, DateTimeKind.Utc);
    }

    private static DateTime Shift(DateTime time, TimeSpan offset, DateTimeKind kind) =>
        DateTime.SpecifyKind(time.Plus(offset), kind);
}
