/*
 * Turns goal changes into analytics events. The public methods choose the event, the private
 * helpers each add one group of parameters, and Fire sends the result. Task events read the goal
 * as it stands, so its target and alternative flag must be set before the call.
 */
using Quiltor;

namespace Controllers.Feature.Goals;

/// <summary>What the goals report to analytics. Segments are counted from 1 there.</summary>
internal static class GoalEvents
{
    public static void TaskGiven(DayGoal goal, int index, DateTime date) => Fire("g_tg_get", Task(goal, index, date).Day(date));

    public static void TaskDone(DayGoal goal, int index, DateTime date) =>
        Fire("g_tg_done", Task(goal, index, date).TimeTaken(goal).Day(date));

    public static void SecretLevelGiven(SecretLevelsData.SecretLevelInfo level)
    {
        // Both times are on the game clock, so the difference is the real time left.
        var left = GoalsController.Instance.GetTimerFinish() - GameData.GameTime;
        Fire("g_secret_lvl_get", Level(level).WithBare("alloted_time", (int)left.TotalSeconds).Segment(level.Date));
    }

    public static void FireEventsFinishGoal(DayGoal goal, DateTime date)
    {
        // The level event needs a current secret level; the event for the finished goal is sent
        // either way.
        if (SecretLevelsData.Data.GetCurrentLevel() is { } level)
        {
            // Halves go to the even number: 2.5 gives 2 and 3.5 gives 4. Missing level data counts
            // as 0.
            var played = (int)Math.Round(GameController.CurrentData?.LevelDuration ?? 0, MidpointRounding.ToEven);
            Fire("g_secret_lvl_done", Level(level).Segment(date).WithBare("time_1s", played));
        }

        Fire("g_all_tg_done", new EventParams().Segment(date).TimeTaken(goal).Day(date));
    }

    private static void Fire(string name, EventParams parameters) => Marketing.Instance.FireCustomEvent(name, parameters);

    private static EventParams Task(DayGoal goal, int index, DateTime date) => new EventParams
    {
        ["task_id"] = goal.Tasks[index].Task().ToString(),
        ["value"] = (int)goal.Tasks[index].target,
        ["is_alt"] = goal.IsTaskAlt(index) ? 1 : 0,
    }.Segment(date);

    private static EventParams Level(SecretLevelsData.SecretLevelInfo level) =>
        new() { ["level_id"] = level.GetPictureName(), ["difficulty"] = level.Dif.ToString(), ["type"] = "normal" };

    /// <summary>
    /// Segment 0 is reported as 1, and a missing balance, -1, as 0.
    /// </summary>
    private static EventParams Segment(this EventParams parameters, DateTime date) =>
        parameters.WithBare("tg_segment", GoalsController.SegmentForDate(date) + 1);

    /// <summary>
    /// Both values count seconds from BeginOfTime: generated at 1000 and finished at 1600 gives
    /// 600.
    /// </summary>
    private static EventParams TimeTaken(this EventParams parameters, DayGoal goal) =>
        parameters.WithBare("time_1s", BaseGoalsController.TimeInSecFromStart() - goal.GenerationTime);

    /// <summary>
    /// Today is 0, yesterday -1.
    /// </summary>
    private static EventParams Day(this EventParams parameters, DateTime date) =>
        parameters.WithBare("tg_day", BaseGoalsController.DaysFromToday(date));
}
