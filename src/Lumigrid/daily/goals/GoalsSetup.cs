namespace Controllers.Feature.Goals;

public static class GoalsSetup
{
    /// <summary>Comes after the daily challenge, whose benchmarks the secret levels share.</summary>
    public static void Install()
    {
        Assets.Register(new GoalsData { BenchmarkProvider = Assets.FindAll<DCBenchmarkProvider>().First() });
        Assets.Register(new Template<GoalsBanner>("Goals banner", GoalsBannerTemplate.Build));
    }
}
