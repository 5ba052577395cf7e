namespace Lumigrid;

// What outlives the calendar screen, and what the rest of the game reads.
public sealed partial class LumigridDCController
{
    public const string ProgressKey = "DAILY_PROGRESS";

    private static readonly RunLocal<StoreData?> _dailyProgress = new();
    private static readonly RunLocal<DCData?> _dcData = new();
    private static readonly RunLocal<DCData> _dcDataLite = new(() => new DCData(DailyProgress, null, null));

    /// <summary>Loaded on first use; setting it saves.</summary>
    public static StoreData DailyProgress
    {
        get => _dailyProgress.Value ??= StoreDataJson<LumigridLevelInfo, LumigridLevelProgress>.Load(ProgressKey);
        set => (_dailyProgress.Value = value).Save(ProgressKey);
    }

    /// <summary>A model that can only be read.</summary>
    public static DCData LiteData => _dcDataLite.Value;

    /// <summary>The model of the calendar screen, while there is one.</summary>
    public static DCData? ActualData => _dcData.Value;

    public static void SaveDCProgress() => DailyProgress.Save(ProgressKey);

    public static string GetDateString(DateTime date) => DCData.MonthText(date, "day", date.Day);
}
