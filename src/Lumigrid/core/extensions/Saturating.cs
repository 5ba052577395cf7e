namespace Lumigrid;

/// <summary>
/// Adds to a stored count without wrapping round: past the largest value a count stays there, and a balance near the
/// top plus a purchase does not become nothing.
/// </summary>
public static class Saturating
{
    public static int Plus(this int count, long amount) => (int)Math.Clamp(((long)count).Plus(amount), int.MinValue, int.MaxValue);

    public static long Plus(this long count, long amount) =>
        amount > 0 && count > long.MaxValue - amount ? long.MaxValue
        : amount < 0 && count < long.MinValue - amount ? long.MinValue
        : count + amount;
}
