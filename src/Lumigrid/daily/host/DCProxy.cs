using Velmora.DailyChallenge.Controller;

namespace Velmora.DailyChallenge.Lumigrid;

/// <summary>Lets a host drive the calendar without knowing its controllers.</summary>
public sealed class DCProxy : Component
{
    public event Action<DateTime, IDailyLevelInfo?>? OnDailyLevelPlay;

    public required DCController dcController { get; init; }

    public DailyAnalytics dailyAnalytics => dcController.analytics;

    /// <param name="locale">Not needed: the calendar reads the game's language itself.</param>
    public void Init(StoreData store, Func<DateTime, IDailyLevelInfo?> provideLevel, Action saveProgress, string? locale = null)
    {
        var data = new DCData(store, provideLevel, saveProgress);
        data.OnPlayRequested += RequestPlaying;
        dcController.Initialize(data);
    }

    /// <param name="source">Not needed: the host records where the calendar is opened from.</param>
    public void Open(DCSource source = DCSource.Main) => dcController.Open(restoreSelection: false);

    public void Close() => dcController.Close();

    public void SaveLevelResult(DateTime date, IDailyLevelProgress progress) => dcController.SaveLevelResult(progress, date);

    public void FinishLevel(DateTime date, IDailyLevelProgress progress) => dcController.CompleteLevel(progress, date);

    public void RequestPlaying(DateTime date, IDailyLevelInfo? level, IDailyLevelProgress? progress) =>
        OnDailyLevelPlay?.Invoke(date, level);
}
