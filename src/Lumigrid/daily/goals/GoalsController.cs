namespace Controllers.Feature.Goals;

public sealed class GoalsController
{
    public static void LoadConfigData(Action callback) => callback();
}

public sealed class GoalsData;
