namespace Controllers.Feature.Goals;

public enum GoalsType
{
    None,
    Adaptive,

    /// <summary>The goals unlock the calendar's daily puzzles instead of secret levels.</summary>
    DailyAdaptive,
}

/// <summary>Three tasks a day, which unlock that day's secret level.</summary>
public interface IGoalsController
{
    /// <summary>False while the goals run silently.</summary>
    bool IsActive { get; }

    /// <summary>Whether the goals are bound to the calendar.</summary>
    bool IsDaily { get; }

    bool IsActiveDaily { get; }

    /// <summary>Generated when missing; absent only while there is no balance.</summary>
    DayGoal? CurrentGoal();

    DayGoal? GetGoalForDate(DateTime date, bool create);

    void OnGoalTaskProgress(GoalType kind, int count);

    /// <summary>Marks the secret level of a goal date as solved.</summary>
    void OnLevelComplete(DateTime date);

    int GetLevelsAvailable();

    int GetNewAvailableLevels(bool reset);

    /// <summary>The minimum date when there is none.</summary>
    DateTime HasNewDateToHighlight();

    /// <summary>When today's timer ends, by the game clock.</summary>
    DateTime GetTimerFinish();

    /// <summary>The goal date, which turns at the goal day's start hour.</summary>
    DateTime CurrentDate();

    /// <summary>Schedules the reminder of what is left to do today.</summary>
    void RenewNotifications(int debugDelayInSec);
}
