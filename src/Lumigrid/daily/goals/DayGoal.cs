namespace Controllers.Feature.Goals;

public sealed class DayGoal
{
    public static bool IsAnyDcDone => false;

    public bool Done => false;

    public bool Unlocked => false;
}
