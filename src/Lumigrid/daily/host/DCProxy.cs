using Velmora.DailyChallenge.Controller;

namespace Velmora.DailyChallenge.Lumigrid;

/// <summary>Lets a host drive the calendar without knowing its controllers.</summary>
public sealed class DCProxy : Component
{
    public event Action<DateTime, IDailyLevelInfo?>? OnDailyLevelPlay;

    public required DCController dcController { get; init; }

    public StoreData? dailyProgress { get; private set; }

    public DCData? dcData { get; private set; }

    /// <summary>The host's own, made anew by each <see cref="Init"/>; the calendar reports through its controller's.</summary>
    public DailyAnalytics? dailyAnalytics { get; private set; }

    /// <param name="locale">Not needed: the calendar reads the game's language itself.</param>
    public void Init(StoreData store, Func<DateTime, IDailyLevelInfo?> provideLevel, Action saveProgress, string? locale = null)
    {
        dailyProgress = store;
        dcData = new DCData(store, provideLevel, saveProgress);
        dcData.OnPlayRequested += RequestPlaying;
        dailyAnalytics = new DailyAnalytics();
        dcController.Initialize(dcData);
    }

    /// <param name="source">Not needed: the host records where the calendar is opened from.</param>
    public void Open(DCSource source = DCSource.Main) => dcController.Open(restoreSelection: false);

    public void Close() => dcController.Close();

    public void SaveLevelResult(DateTime date, IDailyLevelProgress progress) => dcController.SaveLevelResult(progress, date);

    public void FinishLevel(DateTime date, IDailyLevelProgress progress) => dcController.CompleteLevel(progress, date);

    public void RequestPlaying(DateTime date, IDailyLevelInfo? level, IDailyLevelProgress? progress) =>
        OnDailyLevelPlay?.Invoke(date, level);
}
