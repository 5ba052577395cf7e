/*
 * Applies task progress and solved levels to a goal. Both paths change the goal, store it and then
 * report it, so the events describe a state that is already saved.
 */
namespace Controllers.Feature.Goals;

public abstract partial class BaseGoalsController
{
    /// <summary>
    /// Argument order matters: CurrentGoal may move _cachedDate to a new day, and the date is read
    /// after it.
    /// </summary>
    public virtual void OnGoalTaskProgress(GoalType kind, int count) =>
        AddProgressToGoal(kind, count, CurrentGoal(), _cachedDate);

    // A secret level belongs to the date on which it was opened, which may be yesterday by now.
    public virtual void OnLevelComplete(DateTime date) => AddSolvedLevel(GetGoalForDate(date, create: true), date, 1);

    /// <summary>Answers whether the goal changed.</summary>
    public bool AddProgressToGoal(GoalType kind, int count, DayGoal? goal, DateTime date)
    {
        var index = Array.FindIndex(goal?.Tasks ?? [], task => task.Task() == kind);
        // A finished task takes no more progress, but a negative count can still lower it.
        if (goal is null || index < 0 || count == 0 || (count > 0 && goal.Tasks[index].IsComplete))
        {
            return false;
        }

        var before = goal.Tasks[index];
        // Adding as long avoids overflow; 8 + 5 with a target of 10 stores 10.
        goal.Tasks[index] = before with { progress = (ushort)Math.Clamp((long)before.progress + count, 0, before.target) };
        goal.Unlocked = goal.Tasks.All(task => task.IsComplete);
        Store(date, goal);
        if (!before.IsComplete && goal.Tasks[index].IsComplete)
        {
            GoalEvents.TaskDone(goal, index, date);
        }

        return true;
    }

    public virtual bool AddSolvedLevel(DayGoal? goal, DateTime date, int count)
    {
        if (goal is null)
        {
            return false;
        }

        var wasDone = goal.Done;
        // A count of 0 or less clears the mark.
        goal.Done = count > 0;
        Store(date, goal);
        if (goal.Done && !wasDone)
        {
            GoalEvents.FireEventsFinishGoal(goal, date);
        }

        return true;
    }
}
