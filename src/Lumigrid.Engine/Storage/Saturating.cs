namespace Lumigrid.Engine;

/// <summary>
/// Adds to a stored count without wrapping round: past the largest value a count stays there, so that a balance near
/// the top plus a purchase does not become nothing, and a sum of stored counts does not throw.
/// </summary>
public static class Saturating
{
    public static int Plus(this int count, long amount) => (int)Math.Clamp(((long)count).Plus(amount), int.MinValue, int.MaxValue);

    public static long Plus(this long count, long amount) =>
        amount > 0 && count > long.MaxValue - amount ? long.MaxValue
        : amount < 0 && count < long.MinValue - amount ? long.MinValue
        : count + amount;

    /// <summary>Summed in 64 bits, which no list of 32-bit counts overflows, and then held to the range.</summary>
    public static int SaturatingSum(this IEnumerable<int> counts) => 0.Plus(counts.Aggregate(0L, (sum, count) => sum + count));

    public static int SaturatingSum<T>(this IEnumerable<T> items, Func<T, int> count) => items.Select(count).SaturatingSum();
}
