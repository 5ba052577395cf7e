namespace Controllers.Feature.Goals;

public static class GoalsBannerTemplate
{
    /// <summary>Hangs under the solved picture, where there is room for 296 by 72 points.</summary>
    public static GoalsBanner? ForWinScreen() => null;
}
