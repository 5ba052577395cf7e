/*
 * Finds, generates and caches the goal of a date. CurrentGoal serves today's goal from the cache
 * and goes through GetGoalForDate when the date has turned; that reads the stored record or
 * generates and stores a new one. Goals cannot be generated until the configuration has prepared
 * its balance, so callers must expect null.
 */
namespace Controllers.Feature.Goals;

/// <summary>Keeps the goal days. A day is generated the first time it is asked for, and stored at every change.</summary>
public abstract partial class BaseGoalsController : IGoalsController, IDisposable
{
    private readonly GoalsData? _config;
    /// <summary>
    /// Belongs to _cachedDate; the two have to change together.
    /// </summary>
    private DayGoal? _todayGoal;
    private DateTime _cachedDate;
    /// <summary>
    /// Read from the settings at the first question and then kept for this controller's lifetime.
    /// </summary>
    private bool? _silent;

    protected BaseGoalsController(GoalsData? config)
    {
        _config = config;
        config?.InitData();
    }

    public virtual bool IsActive => !(_silent ??= GoalsData.SilentMode);

    public abstract bool IsDaily { get; }

    public virtual bool IsActiveDaily => IsDaily && IsActive;

    public abstract GoalsType Type { get; }

    private SegmentsBalance? Balance => _config?.GetBalance()?.Segment;

    /// <summary>
    /// Shifts the clock so that a goal day begins at midnight. With a start at 6:00, 05:00 on the
    /// 10th becomes 23:00 on the 9th, so the 9th's goals still apply.
    /// </summary>
    public static DateTime GoalTime() => GameData.GameTime.Plus(-GoalsData.StartTime);

    public static int TimeInSecFromStart() => (int)(GameData.GameTime - GoalsController.BeginOfTime).TotalSeconds;

    public static int DaysFromToday(DateTime date) => (date - GoalTime().Date).Days;

    public virtual DateTime CurrentDate() => GoalTime().Date;

    /// <summary>
    /// Adds the start time back to return to the game clock: goal date 9, start 6:00 and 24 hours
    /// give 6:00 on the 10th.
    /// </summary>
    public virtual DateTime GetTimerFinish() => GoalTime().Date.Plus(GoalsData.StartTime + GoalsData.AllottedTime);

    public virtual DateTime HasNewDateToHighlight() => DateTime.MinValue;

    public abstract int GetLevelsAvailable();

    public abstract int GetNewAvailableLevels(bool reset);

    public virtual DayGoal? CurrentGoal()
    {
        // Without a balance the cached goal is returned as it is, even after the date has turned.
        if (Balance is { } balance && (_todayGoal is null || _cachedDate != CurrentDate()))
        {
            balance.RefreshSegment();
            _cachedDate = CurrentDate();
            _todayGoal = GetGoalForDate(_cachedDate, create: true);
        }

        return _todayGoal;
    }

    public virtual DayGoal? GetGoalForDate(DateTime date, bool create)
    {
        if (_config?.GetProgress().GetDayGoal(date) is { Inited: true } stored)
        {
            if (Array.TrueForAll(stored.Tasks, task => task.Task() != GoalType.NONE))
            {
                return stored;
            }

            // A task of no known kind cannot be shown or done: the record was damaged.
            Log.Warning(FormattableString.Invariant($"The goals of {date:yyyy-MM-dd} are damaged, so they are made anew."));
        }

        if (!create || GenerateDayGoal(date) is not { } goal)
        {
            return null;
        }

        Store(date, goal);
        return goal;
    }

    /// <summary>Nothing while there is no balance. The caller stores it.</summary>
    public DayGoal? GenerateDayGoal(DateTime date)
    {
        if (Balance is not { } balance)
        {
            return null;
        }

        var (segment, alternatives) = (balance.GetSegmentForDate(date), new bool[DayGoal.TaskCount]);
        D.Log(FormattableString.Invariant($"* Generate Goals for {date:MMM d} (segment: {segment})"));
        var goal = new DayGoal(DayGoal.FlagInit, balance.GetTasksGroup(date, segment, alternatives), TimeInSecFromStart());
        foreach (var (index, isAlternative) in alternatives.Index())
        {
            // The flag is set before the event, which reports it.
            goal.IsTaskAlt(index, set: isAlternative);
            GoalEvents.TaskGiven(goal, index, date);
        }

        return goal;
    }

    public void Dispose()
    {
        _config?.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Store(DateTime date, DayGoal goal)
    {
        _config?.GetProgress().UpdateDayGoal(date, goal);
        // Keeps the cache on the same object as the record when today's goal is changed through
        // its date.
        if (date == _cachedDate)
        {
            _todayGoal = goal;
        }
    }
}
