namespace Controllers.Feature.Goals;

public sealed class GoalsController
{

    public DayGoal? CurrentGoal() => null;

    public void OnGoalTaskProgress(GoalType type, int count)
    {
    }

    public static GoalsController Instance => new();

    public bool IsActive => false;
    public bool IsDaily => false;

    public DateTime CurrentDate() => GameData.GameTime;

    public static int SegmentForDate(DateTime date) => -1;

    public DayGoal? GetGoalForDate(DateTime date, bool create) => null;

    public DateTime HasNewDateToHighlight() => DateTime.MinValue;

    public void OnLevelComplete(DateTime date)
    {
    }

    public bool IsActiveDaily => false;

    public int GetNewAvailableLevels(bool reset) => 0;

    public void RenewNotifications(int debugDelayInSec)
    {
    }

    public static void LoadConfigData(Action callback) => callback();
}

public sealed class GoalsData;
