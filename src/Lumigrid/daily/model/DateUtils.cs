/*
 * Supplies the calendar's date arithmetic, with the current day taken from the game's clock rather
 * than the system's, so callers agree on what today is.
 */
namespace Lumigrid;

public static class DateUtils
{
    public static DateTime Today => GameData.GameTime.Date;

    public static int DaysInMonth(DateTime date) => DateTime.DaysInMonth(date.Year, date.Month);

    public static DateTime GetFirstDayOfMonth(DateTime date) => new(date.Year, date.Month, 1);

    public static DateTime GetLastDayOfMonth(DateTime date) => new(date.Year, date.Month, DaysInMonth(date));

    public static IEnumerable<DateTime> DaysOfMonth(DateTime date) =>
        Enumerable.Range(1, DaysInMonth(date)).Select(day => new DateTime(date.Year, date.Month, day));

    /// <summary>
    /// A part of a month counts as a whole one: from 1 January to 15 March gives 3. MonthsAgo
    /// passes first days of months, so its count has no such parts. It is 0 when max is not after
    /// min.
    /// </summary>
    public static int GetMonthsNumberBetween(DateTime min, DateTime max)
    {
        var months = 0;
        for (; max > min; max = max.PlusMonths(-1))
        {
            months++;
        }

        return months;
    }

    /// <summary>How many months the date's month lies before the current one.</summary>
    public static int MonthsAgo(DateTime date) => GetMonthsNumberBetween(GetFirstDayOfMonth(date), GetFirstDayOfMonth(Today));

    public static DateTime Earlier(DateTime first, DateTime second) => first < second ? first : second;

    public static DateTime Later(DateTime first, DateTime second) => first > second ? first : second;
}
