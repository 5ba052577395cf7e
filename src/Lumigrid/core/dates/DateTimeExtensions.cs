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
        if (backwardCompatibility && DateTime.TryParse(text, CultureInfo.CurrentCulture, out dateTime))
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
        var binary = dateTime.Kind == DateTimeKind.Local ? Clock.ToUtc(dateTime).Ticks | LocalBit : dateTime.ToBinary();
        return binary.ToString(CultureInfo.InvariantCulture);
    }

    public static bool TryFromBin(this string? text, out DateTime dateTime)
    {
        var binary = NumberIn(text);
        var (ticks, isLocal) = (binary & TicksMask, (binary & LocalBit) != 0);

        // East of Greenwich the first local hours lie before tick 0, and wrap round to the top of the range.
        ticks = isLocal && ticks > UtcBit - TimeSpan.TicksPerDay ? 0 : ticks;
        if (binary == 0 || !IsInRange(ticks))
        {
            dateTime = DateTime.MinValue;
            return false;
        }

        dateTime = isLocal ? DateTime.SpecifyKind(Clock.ToLocal(new DateTime(ticks)), DateTimeKind.Local) : DateTime.FromBinary(binary);
        return true;
    }

    /// <summary>Day, month and year of the Gregorian calendar, whatever the player's culture.</summary>
    public static string ToStringSafe(this DateTime dateTime, bool withSeconds = false)
    {
        var text = FormattableString.Invariant(
            $"{dateTime.Day:00}.{dateTime.Month:00}.{dateTime.Year} {dateTime.Hour:00}:{dateTime.Minute:00}");
        return withSeconds ? FormattableString.Invariant($"{text}:{dateTime.Second}") : text;
    }

    private static long NumberIn(string? text) => long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static bool IsInRange(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;
}
