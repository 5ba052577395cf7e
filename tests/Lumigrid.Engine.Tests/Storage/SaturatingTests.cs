/*
 * Checks that adding to a count, or summing several, clamps to the range of the count's type and
 * neither wraps nor throws.
 */
namespace Lumigrid.Engine.Tests;

public class SaturatingTests
{
    /// <summary>
    /// The amount is a long, so 5 plus long.MaxValue would overflow even a sum done in long.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 10, 1000, int.MaxValue)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MinValue + 1, -5, int.MinValue)]
    [InlineData(5, long.MaxValue, int.MaxValue)]
    [InlineData(5, long.MinValue, int.MinValue)]
    [InlineData(600, -75, 525)]
    public void A_count_stops_at_the_end_of_its_range(int count, long amount, int expected) =>
        Assert.Equal(expected, count.Plus(amount));

    [Theory]
    [InlineData(long.MaxValue - 1, 2, long.MaxValue)]
    [InlineData(long.MinValue + 1, -2, long.MinValue)]
    [InlineData(-3, 5, 2)]
    public void A_long_count_stops_at_the_end_of_its_range(long count, long amount, long expected) =>
        Assert.Equal(expected, count.Plus(amount));

    /// <summary>
    /// The trailing -1 tells the total clamped once, int.MaxValue, from clamping after each step,
    /// which would give int.MaxValue - 1.
    /// </summary>
    [Fact]
    public void A_sum_of_stored_counts_stops_at_the_top_instead_of_throwing() =>
        Assert.Equal((int.MaxValue, 3), (new[] { int.MaxValue, int.MaxValue, -1 }.SaturatingSum(), new[] { 1, 2 }.SaturatingSum(n => n)));
}
