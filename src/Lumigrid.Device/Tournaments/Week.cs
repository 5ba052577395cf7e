/*
 * Numbers weeks from the first Monday after the Unix epoch, and turns a time into its week and a
 * week into its bounds.
 */
using System.Globalization;

namespace Lumigrid.Device;

/// <summary>A tournament's window: from one Monday, 00:00 UTC, to the next. Times are Unix seconds.</summary>
internal readonly record struct Week(int Number)
{
    public const long Hour = 3600;
    public const long Length = 7 * 24 * Hour;

    /// <summary>
    /// The epoch was a Thursday, so Monday came four days later.
    /// </summary>
    private const long FirstMonday = 4 * 24 * Hour;

    public static long Now => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
    public static Week Current => Holding(Now);

    public long Start => FirstMonday + (Number * Length);
    public long End => Start + Length;
    public string Id => DateTime.UnixEpoch.PlusSeconds(Start).ToString("'week-'yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>
    /// Floor puts times before the first Monday in negative weeks: time 0 gives -4/7, so week -1.
    /// </summary>
    public static Week Holding(long time) => new((int)Math.Floor((time - (double)FirstMonday) / Length));
}
