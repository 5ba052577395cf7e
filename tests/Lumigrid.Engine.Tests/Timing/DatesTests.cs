/*
 * Checks that date arithmetic stops at the ends of the calendar where DateTime would throw, and
 * that stored moments are judged sensibly when the clock has been set back.
 */
namespace Lumigrid.Engine.Tests;

public class DatesTests
{
    private static readonly DateTime Last = DateTime.MaxValue;

    /// <summary>
    /// Days and smaller units stop at exactly the first or last moment, and NaN adds nothing.
    /// Months stop at the first or last month and keep the day and time: from 31 March of year 1,
    /// going back without end gives 31 January.
    /// </summary>
    public static TheoryData<string, DateTime, DateTime> Sums => new()
    {
        { "a day in the middle", Dates.PlusDays(new DateTime(2027, 3, 10, 12, 0, 0), 1.5), new DateTime(2027, 3, 12) },
        { "a day past the end", Dates.PlusDays(new DateTime(9999, 12, 31, 23, 59, 30), 1), Last },
        { "seconds past the end", Dates.PlusSeconds(new DateTime(9999, 12, 31, 23, 59, 30), 31), Last },
        { "hours before the start", Dates.PlusHours(new DateTime(1, 1, 1, 5, 0, 0), -6), DateTime.MinValue },
        { "minutes without end", Dates.PlusMinutes(DateTime.MinValue, double.PositiveInfinity), Last },
        { "no number of days", Dates.PlusDays(new DateTime(2027, 3, 10), double.NaN), new DateTime(2027, 3, 10) },
        { "the largest span", Dates.Plus(new DateTime(2027, 3, 10), TimeSpan.MaxValue), Last },
        { "the smallest span", Dates.Plus(new DateTime(2027, 3, 10), TimeSpan.MinValue), DateTime.MinValue },
        { "a month to a shorter one", Dates.PlusMonths(new DateTime(2027, 1, 31, 18, 30, 0), 1), new DateTime(2027, 2, 28, 18, 30, 0) },
        { "a month past the end", Dates.PlusMonths(new DateTime(9999, 12, 31, 23, 0, 0), 1), new DateTime(9999, 12, 31, 23, 0, 0) },
        { "months before the start", Dates.PlusMonths(new DateTime(1, 3, 31), int.MinValue), new DateTime(1, 1, 31) },
    };

    [Theory]
    [MemberData(nameof(Sums))]
    public void Date_arithmetic_stops_at_the_ends_of_the_calendar(string what, DateTime sum, DateTime expected) =>
        Assert.True(sum == expected, $"{what}: {sum:O} instead of {expected:O}");

    /// <summary>
    /// DateTime.MaxValue has no kind of its own, so a sum stopped at the end must be given that of
    /// its date.
    /// </summary>
    [Fact]
    public void A_sum_keeps_the_kind_of_its_date() =>
        Assert.Equal(DateTimeKind.Utc, Dates.PlusDays(new DateTime(9999, 12, 31, 0, 0, 0, DateTimeKind.Utc), 2).Kind);

    // A clock set back by a time zone, the end of summer time or a correction leaves its last hours' moments ahead of
    // it: those are no age at all. Beyond the widest time zone change a moment is endlessly old.
    [Theory]
    [InlineData(24, 24)]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    [InlineData(-26, 0)]
    [InlineData(-27, -1)]
    [InlineData(-70 * 365 * 24, -1)]
    public void A_stored_moment_ahead_of_now_is_no_age_until_it_is_far_ahead_and_then_endlessly_old(int hoursAgo, int ageHours)
    {
        // Negative hours lie ahead of now. At 26 ahead, the span between the zones UTC-12 and
        // UTC+14, the age is still zero. At 27 it is TimeSpan.MaxValue, which -1 stands for in the
        // cases.
        var now = new DateTime(2027, 3, 10);
        var age = Dates.AgeAt(now.AddHours(-hoursAgo), now);
        Assert.Equal(ageHours < 0 ? TimeSpan.MaxValue : TimeSpan.FromHours(ageHours), age);
    }

    /// <summary>
    /// Uses the same bound as the age: a moment 26 hours ahead is not passed, one 27 ahead is, and
    /// one equal to now is not.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-26, false)]
    [InlineData(-27, true)]
    public void Now_passes_a_moment_behind_it_or_far_ahead(int hoursAgo, bool isPassed)
    {
        var now = new DateTime(2027, 3, 10);
        Assert.Equal(isPassed, now.AddHours(-hoursAgo).IsPassedAt(now));
    }
}
