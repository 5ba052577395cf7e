using CustomEvent;
using static Controllers.Feature.Goals.GoalType;

namespace Controllers.Feature.Goals;

/// <summary>Which tasks a day gets, and how large they are for the player's segment.</summary>
public sealed partial class SegmentsBalance
{
    private const string PassedRegularKey = "goals_regpass";
    private const int LevelsBeforeFillTasks = 10;

    private static readonly GoalType[] Alternatives =
        [tg_dc_lvls, tg_hints, tg_lvls_nohints, tg_get_lives, tg_lvls_mistakes, tg_lvls_nomistakes];

    private readonly Dictionary<GoalType, int[]> _segments = [];
    private GoalType[] _dailyTasks = [];

    public static int PassedRegularLevels { get => Store[PassedRegularKey]; set => Store[PassedRegularKey] = value; }

    private static GameData Game => GameData.Instance;
    private static Marketing.TrackingData Store => Game.customParams;

    /// <summary>Whether the player can do such a task today.</summary>
    public static bool MeetsConditions(GoalType kind) => kind switch
    {
        // An event that is only announced counts as running, but has nothing to play yet.
        tg_any_liveops_lvls => Game.SEManager.HasRunningEvent
            && Game.CurrentSeasonalEvent is { State: LiveSeasonalEventPassport.EventState.Active, ContentIsCompleted: false },
        tg_fill_blocks => PassedRegularLevels >= LevelsBeforeFillTasks,
        tg_dc_lvls => GetAvailableDcLevels() > 0,
        tg_get_lives or tg_lvls_mistakes or tg_lvls_nomistakes => !Game.IsHeartlessMode && !Marketing.IsAdsRemoved,
        _ => true,
    };

    public static int GetAvailableDcLevels() => Math.Max(0, LumigridDCController.LiteData.CountAvailableLevels);

    public static int GetAvailableLiveopsLevels() => Math.Max(0, Game.CurrentSeasonalEvent?.CountUnfinishedLevels() ?? 0);

    /// <summary>Each day of a month has its own group of the sequence. Only today's is fitted to what can be done.</summary>
    /// <param name="date">The goal date.</param>
    /// <param name="segment">The player's segment on that date.</param>
    /// <param name="alternatives">Receives, for each task, whether it replaces the sequence's.</param>
    public DayGoal.DayTask[]? GetTasksGroup(DateTime date, int segment, bool[] alternatives)
    {
        var groups = _dailyTasks.Length / DayGoal.TaskCount;
        if (groups == 0)
        {
            return null;
        }

        var kinds = _dailyTasks.AsSpan((date.Day - 1) % groups * DayGoal.TaskCount, DayGoal.TaskCount).ToArray();
        var tasks = new DayGoal.DayTask[kinds.Length];
        for (var i = 0; i < tasks.Length; i++)
        {
            tasks[i] = GenerateTask(kinds[i], date == Today ? kinds : null, segment);
            alternatives[i] = tasks[i].Task() != kinds[i];
            kinds[i] = tasks[i].Task();
        }

        return tasks;
    }

    public DayGoal.DayTask GenerateTask(GoalType kind, GoalType[]? dayKinds, int segment)
    {
        var chosen = CheckAlternativeGoal(kind, dayKinds);
        return new DayGoal.DayTask(chosen, 0, GetTargetForGoal(chosen, segment, checkAvailability: dayKinds is not null));
    }

    /// <summary>The kind itself when it can be done, or when nothing else can.</summary>
    public GoalType CheckAlternativeGoal(GoalType kind, GoalType[]? dayKinds)
    {
        if (dayKinds is null || MeetsConditions(kind))
        {
            return kind;
        }

        var (candidate, pool) = (kind, Alternatives.Except(dayKinds).ToList());
        while (pool.Count > 0)
        {
            candidate = FirstAlternative(candidate) is { } first && !dayKinds.Contains(first)
                ? first
                : pool[Rng.Range(0, pool.Count)];
            pool.Remove(candidate);
            if (_segments.ContainsKey(candidate) && MeetsConditions(candidate))
            {
                return candidate;
            }
        }

        return kind;
    }

    public int GetTargetForGoal(GoalType kind, int segment, bool checkAvailability)
    {
        var target = _segments.TryGetValue(kind, out var row) ? row[Math.Clamp(segment, 0, row.Length - 1)] : 0;
        return kind switch
        {
            tg_dc_lvls when checkAvailability => Math.Min(target, GetAvailableDcLevels()),
            tg_any_liveops_lvls when checkAvailability => Math.Min(target, GetAvailableLiveopsLevels()),
            _ => target,
        };
    }

    private static GoalType? FirstAlternative(GoalType kind) => kind switch
    {
        tg_any_liveops_lvls => tg_fill_blocks,
        tg_fill_blocks => tg_hints,
        _ => null,
    };
}
