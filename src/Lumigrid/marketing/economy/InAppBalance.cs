/*
 * Holds the balance's starting coins and milestone progress, which are zero throughout; FromJson
 * returns false with a null balance for every text, so callers must check its result.
 */
namespace Lumigrid;

public class InAppBalance
{
    public InAppEconomics Economics { get; } = new(0);
    public InAppProgressBarMotivation ProgressBarMotivation { get; } = new();

    public static bool FromJson(string json, out InAppBalance? balance)
    {
        balance = null;
        return false;
    }

    public sealed record InAppEconomics(int StartCoins);

    public sealed class InAppProgressBarMotivation
    {
        public (int Progress, int TargetValue, int Number, int Reward) GetMilestoneProgress() => default;
    }
}
