using Velmora.DailyChallenge;

namespace Lumigrid;

/// <summary>The calendar's model: which dates can be played, and what playing one takes.</summary>
/// <param name="store">The progress.</param>
/// <param name="provideLevel">Draws a date's level; absent in a model that is only read.</param>
/// <param name="saveProgress">Saves the store.</param>
public sealed partial class DCData(StoreData store, Func<DateTime, IDailyLevelInfo?>? provideLevel, Action? saveProgress)
{
    private static readonly RunLocal<DCSource> Source = new();

    public event Action<DateTime, IDailyLevelInfo?, IDailyLevelProgress?>? OnPlayRequested;

    public static DCSource source => Source.Value;

    public StoreData dailyProgress => store;

    public DailyConfig dailyConfig { get; } = LoafDailyConfig();

    public TextureProvider textureProvider { get; } = new();

    /// <summary>The first day of the week; 0 is Sunday.</summary>
    public int weekDayOffset { get; set; }

    /// <summary>The name of the benchmark of the level being played.</summary>
    public string UserLevel { get; set; } = "";

    public bool SoundOn { get; set; } = true;

    public DateTime selectedMonthDate { get; set; }

    public IDailyLevelProgress? levelProgressEmpty { get; private set; }

    public IDailyLevelProgress? levelProgressCompleted { get; private set; }

    public DateTime currentDateMonth => DateUtils.GetFirstDayOfMonth(DateUtils.Today);

    public DateTime latestMonthDate => currentDateMonth;

    public DateTime earliestMonthDate => DateUtils.Earlier(
        currentDateMonth,
        dailyConfig._useStaticEarliestDate
            ? dailyConfig.staticEarliestDate
            : DateUtils.GetFirstDayOfMonth(store.installDate).PlusMonths(-dailyConfig._monthBeforeInstallDate));

    public int totalMonths => DateUtils.MonthsAgo(earliestMonthDate) + 1;

    public int CountAvailableLevels =>
        (DateUtils.Earlier(DateUtils.Today, DCLevelProvider.DcLastDate) - earliestMonthDate).Days + 1
        - store.GetCompletedLevels().Length;

    public static void SetSource(DCSource source) => Source.Value = source;

    public static DailyConfig LoafDailyConfig() =>
        Assets.Find<DailyConfig>() ?? throw new InvalidOperationException("There is no dailyConfig.");

    public bool IsPlayable(DateTime date) => date >= earliestMonthDate && date <= DateUtils.Today;

    /// <summary>The months that are solved but whose trophy has not been collected, earliest first.</summary>
    public IEnumerable<DateTime> MonthsOwingTrophy() => Enumerable.Range(0, totalMonths).Select(months => earliestMonthDate.PlusMonths(months))
        .Where(month => store.CheckMonthCompletion(month) && !store.CheckMonthOpenning(month));

    /// <summary>Asks for the date to be played.</summary>
    public void ApplyDate(DateTime date)
    {
        if (IsPlayable(date))
        {
            OnPlayRequested?.Invoke(date, store.GetAssignedLevel(date) ?? Assign(date), store.GetLevelProgress(date));
            Save();
        }
    }

    public IDailyLevelInfo? AssignLevelIfEmpty(DateTime date)
    {
        if (!store.CheckLevelAssignment(date))
        {
            Assign(date);
            Save();
        }

        return store.GetAssignedLevel(date);
    }

    /// <summary>Only a greater progress replaces a stored record.</summary>
    public void SetLevelProgress(DateTime date, IDailyLevelProgress progress, bool needSave)
    {
        if (!IsPlayable(date))
        {
            return;
        }

        if (store.GetLevelProgress(date) is not { } stored || progress.GetProgress() > stored.GetProgress())
        {
            store.SetLevelProgress(date, progress);
        }

        if (needSave)
        {
            Save();
        }
    }

    public void Save() => saveProgress?.Invoke();

    public void InitDebug(IDailyLevelProgress empty, IDailyLevelProgress completed) =>
        (levelProgressEmpty, levelProgressCompleted) = (empty, completed);

    private IDailyLevelInfo? Assign(DateTime date)
    {
        var level = provideLevel?.Invoke(date);
        store.AssignLevel(date, level);
        return level;
    }
}
