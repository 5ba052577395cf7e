using Newtonsoft.Json;
using Quiltor;

namespace Controllers.Feature.Goals;

// A goal date gets its level the first time it is opened, and keeps it.
public sealed partial class SecretLevelsData
{
    public const string StoreKey = "SECRET_PROGRESS";

    private static readonly TimeSpan BenchmarkPeriod = TimeSpan.FromDays(7);
    private static readonly RunLocal<StoreData?> _secretLevelsProgress = new();

    /// <summary>Loaded on first use; setting it saves.</summary>
    public static StoreData SecretProgress
    {
        get => _secretLevelsProgress.Value ??= StoreDataJson<SecretLevelInfo, LumigridLevelProgress>.Load(StoreKey);
        set => (_secretLevelsProgress.Value = value).Save(StoreKey);
    }

    /// <summary>The goal dates that have a level, in the order in which they got it.</summary>
    public static DateTime[] AssignedOrder => SecretProgress.GetAssignedKeys();

    public static void Save() => SecretProgress.Save(StoreKey);

    public static LumigridLevelProgress? GetProgressForDate(DateTime date) =>
        SecretProgress.GetLevelProgress(date) as LumigridLevelProgress;

    public SecretLevelInfo? AssignLevelIfEmpty(DateTime date)
    {
        if (SecretProgress.CheckLevelAssignment(date))
        {
            return SecretProgress.GetAssignedLevel(date) as SecretLevelInfo;
        }

        var dif = LevelsCount == 0 ? GameData.Difficulty.easy : DrawDifficulty();
        var level = new SecretLevelInfo(LevelsCount, GetNextAssignedLevel(), dif, date);
        SecretProgress.AssignLevel(date, level);
        Save();
        GoalEvents.SecretLevelGiven(level);
        return level;
    }

    /// <summary>The next untouched picture. When none is left, an unfinished one, as long as there is a choice of them.</summary>
    public int GetNextAssignedLevel()
    {
        var (count, counter) = ((int)LMDataLoader.Instance.CategoryCount(CountPath), base.Progress);
        var inTurn = Enumerable.Range(counter, count).Select(level => level % count).ToList();
        var untouched = inTurn.FindAll(level => GetLevelFlags(level) == NotPassedLevel);
        var unfinished = inTurn.FindAll(level => (GetLevelFlags(level) & (PassedLevel | FlagIsStarted)) == FlagIsStarted);
        var next = untouched.Count > 0 ? untouched[0] : unfinished.Count > 1 ? unfinished[0] : inTurn.FirstOrDefault(counter);
        base.Progress = next + 1;
        return next;
    }

    /// <summary>The pictures that goal dates have been given, which a package must go on serving.</summary>
    public IEnumerable<(string Level, string Picture)> AssignedPictures() =>
        from date in AssignedOrder
        select SecretProgress.GetAssignedLevel(date) into assigned
        where assigned is SecretLevelInfo
        let level = (SecretLevelInfo)assigned
        select LMDataLoader.PathsOf(RootOf(level.Dif), level.Level + 1);

    private static SecretLevelInfo? AssignedAt(int num) =>
        AssignedOrder is var dates && num >= 0 && num < dates.Length
            ? SecretProgress.GetAssignedLevel(dates[num]) as SecretLevelInfo
            : null;

    private static GameData.Difficulty DrawDifficulty() => Game.GetGoalsConfig?.BenchmarkProvider is { } provider
        ? (GameData.Difficulty)provider.Init().GetBenchmark(Game.CompletionProgress.GetDifficultyStats(BenchmarkPeriod))
            .GetDifficulty()
        : GameData.Difficulty.medium;

    /// <param name="Idx">Its place in the order of assignment.</param>
    /// <param name="Level">The picture's number in its set.</param>
    /// <param name="Dif">From easy to hard.</param>
    /// <param name="Date">The goal date it belongs to.</param>
    public sealed record SecretLevelInfo(int Idx, int Level, GameData.Difficulty Dif, DateTime Date) : IDailyLevelInfo
    {
        [JsonIgnore]
        public LumigridLevelProgress? Progress => GetProgressForDate(Date);

        public string? GetPictureName() => Data.SecretLevelData(Level, Dif)?.Name;

        public PictureData GetPictureData() => Data.SecretLevel(Level, Dif);

        public Sprite? GetLevelIcon() => null;
    }
}
