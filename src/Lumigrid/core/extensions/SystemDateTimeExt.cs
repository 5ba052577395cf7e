/*
 * Converts dates to and from two stored forms. Both file-time readers share ParseFileTime, which
 * yields a UTC time or null, and null becomes the caller's default. The number form goes through
 * one fixed format in both directions, so it keeps neither fractions of a second nor the kind of
 * the time.
 */
using System.Globalization;

namespace Velmora.Extensions;

/// <summary>Dates as file times, which count ticks from 1601, and as numbers of the form yyyyMMddHHmmss.</summary>
public static class SystemDateTimeExt
{
    private const string SecondsPrecision = "yyyyMMddHHmmss";

    /// <summary>A time of unspecified kind is taken as UTC.</summary>
    public static string ToFileTimeUtcString(this DateTime dateTime) =>
        (dateTime.Kind == DateTimeKind.Local ? Clock.ToUtc(dateTime) : dateTime).ToFileTimeUtc().ToString(CultureInfo.InvariantCulture);

    /// <summary>A time of unspecified kind is taken as local.</summary>
    public static string ToFileTimeString(this DateTime dateTime) => Clock.ToUtc(dateTime).ToFileTimeUtcString();

    public static DateTime GetDateTimeFromFileUtc(this string? dateTimeString, DateTime defaultValue = default) =>
        ParseFileTime(dateTimeString) ?? defaultValue;

    /// <summary>
    /// Only a parsed time is converted to local; the default is returned as given.
    /// </summary>
    public static DateTime FromFileTimeString(this string? dateTimeString, DateTime defaultValue = default) =>
        ParseFileTime(dateTimeString) is { } utc ? Clock.ToLocal(utc) : defaultValue;

    public static long ToSecondsPrecision(this DateTime dateTime) =>
        long.Parse(dateTime.ToString(SecondsPrecision, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    public static DateTime FromSecondsPrecision(this long id, DateTime defaultTime = default)
    {
        try
        {
            // A year below 1000 loses its leading zeros as a number, so D14 pads them back to the
            // fourteen digits the format needs. An id of 0 gives month 00, which fails to parse
            // and yields defaultTime.
            return DateTime.ParseExact(id.ToString("D14", CultureInfo.InvariantCulture), SecondsPrecision, CultureInfo.InvariantCulture);
        }
        catch (FormatException exception)
        {
            Log.Info($"[GE] Can't create DateTime from {id}: {exception}");
            return defaultTime;
        }
    }

    private static DateTime? ParseFileTime(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            // Text that is not a whole number counts as 0 and gives the start of 1601, not null. A
            // number outside the file-time range throws, and is logged and returned as null.
            return DateTime.FromFileTimeUtc(long.TryParse(text, CultureInfo.InvariantCulture, out var fileTime) ? fileTime : 0);
        }
        catch (ArgumentOutOfRangeException exception)
        {
            Log.Error($"DateTime parsing error! Value: {text} Error: {exception.Message}");
            return null;
        }
    }
}
