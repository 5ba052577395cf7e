using System.Globalization;

namespace Lumigrid;

/// <summary>The text forms in which dates are stored and logged.</summary>
public static class DateTimeExtensions
{
    private const long UtcBit = 1L << 62;
    private const long TicksMask = UtcBit - 1;
    private const long LocalBit = long.MinValue;

    /// <summary>The tick count; the kind is not kept.</summary>
    public static string ToStableString(this DateTime dateTime) => dateTime.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>With backward compatibility, a date written in the current culture is accepted too.</summary>
    public static bool TryFromStableString(this string? text, out DateTime dateTime, bool backwardCompatibility = false)
    {
        if (backwardCompatibility && TryFromCultureText(text, out dateTime))
        {
            return true;
        }

        var ticks = NumberIn(text);
        var isValid = ticks != 0 && IsInRange(ticks);
        dateTime = isValid ? new DateTime(ticks) : DateTime.MinValue;
        return isValid;
    }

    /// <summary>The ticks with the kind in the top two bits. A local time is stored as UTC, by the run's own time zone.</summary>
    public static string ToBinString(this DateTime dateTime)
    {
        if (dateTime.Kind != DateTimeKind.Local)
        {
            return dateTime.ToBinary().ToString(CultureInfo.InvariantCulture);
        }

        // East of Greenwich the first local hours lie before tick 0, and wrap round to the top of the range.
        var utcTicks = dateTime.Ticks - Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified)).Ticks;
        return ((utcTicks < 0 ? utcTicks + UtcBit : utcTicks) | LocalBit).ToString(CultureInfo.InvariantCulture);
    }

    public static bool TryFromBin(this string? text, out DateTime dateTime)
    {
        var binary = NumberIn(text);
        var ticks = binary & TicksMask;
        if ((binary & LocalBit) != 0)
        {
            // No zone is a day away from UTC, so a value further out names no local time at all.
            var utcTicks = ticks > UtcBit - TimeSpan.TicksPerDay ? ticks - UtcBit : ticks;
            ticks = utcTicks > DateTime.MaxValue.Ticks + TimeSpan.TicksPerDay ? -1 : LocalTicks(utcTicks);
        }

        if (binary == 0 || !IsInRange(ticks))
        {
            dateTime = DateTime.MinValue;
            return false;
        }

        dateTime = (binary & LocalBit) != 0 ? new DateTime(ticks, DateTimeKind.Local) : DateTime.FromBinary(binary);
        return true;
    }

    /// <summary>Day, month and year of the Gregorian calendar, whatever the player's culture.</summary>
    public static string ToStringSafe(this DateTime dateTime, bool withSeconds = false)
    {
        var text = FormattableString.Invariant(
            $"{dateTime.Day:00}.{dateTime.Month:00}.{dateTime.Year} {dateTime.Hour:00}:{dateTime.Minute:00}");
        return withSeconds ? FormattableString.Invariant($"{text}:{dateTime.Second}") : text;
    }

    private static bool TryFromCultureText(string? text, out DateTime dateTime)
    {
        try
        {
            dateTime = DateTime.Parse(text ?? "", CultureInfo.CurrentCulture);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException)
        {
            D.LogError(D.Tag.Tools, $"Couldn't parse date time: {text}", exception);
            dateTime = DateTime.MinValue;
            return false;
        }
    }

    private static long LocalTicks(long utcTicks)
    {
        var moment = new DateTime(Math.Clamp(utcTicks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
        var ticks = utcTicks + Clock.Zone.GetUtcOffset(moment).Ticks;
        return ticks < 0 ? ticks + TimeSpan.TicksPerDay : ticks;
    }

    private static long NumberIn(string? text) => long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static bool IsInRange(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;
}
