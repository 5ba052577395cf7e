/*
 * Accepts refresh calls without acting on them; SkipAnimations is static, so one setting applies
 * to all banners.
 */
namespace Controllers.Feature.Goals;

public sealed class GoalsBanner : Component
{
    private static readonly RunLocal<bool> Skips = new();

    public void Refresh()
    {
    }

    public void InstantRefresh()
    {
    }

    public void RefreshForDate(DateTime date)
    {
    }

    public static bool SkipAnimations
    {
        get => Skips.Value;
        set => Skips.Value = value;
    }
}
