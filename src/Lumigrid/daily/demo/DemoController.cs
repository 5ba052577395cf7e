/*
 * Runs the calendar on a store of its own. Activate loads the records, subscribes to play requests
 * and opens the calendar; RequestPlaying closes it, waits, records full progress and opens it
 * again. Deactivate ends the subscription that Activate made.
 */
namespace Velmora.DailyChallenge.Demo;

/// <summary>Hosts the calendar without the game: every day that is played solves itself.</summary>
public sealed class DemoController : Component
{
    public const string StoreFile = "daily-demo.json";

    private const string ProgressKey = LumigridDCController.ProgressKey;
    private const float PlayTime = 1;

    private DCData? _dcData;

    public required DCController dcController { get; init; }

    public static StoreData dailyProgress
    {
        get => StoreDataJson<DailyLevelInfo, DailyLevelProgress>.Load(ProgressKey);
        set => value.Save(ProgressKey);
    }

    public void Activate()
    {
        // The demo's records are not the game's, and go under the same key.
        Prefs.UseSeparateStore(StoreFile);
        // Loaded once and captured by the save callback, because each read of dailyProgress loads
        // a new store and would miss unsaved changes.
        var store = dailyProgress;
        // The level comes from the date: 14 March gives pack 3, level 14.
        _dcData = new DCData(store, date => new DailyLevelInfo(date.Month, date.Day), () => dailyProgress = store);
        _dcData.InitDebug(new DailyLevelProgress(0), new DailyLevelProgress(1));
        _dcData.OnPlayRequested += RequestPlaying;
        dcController.Initialize(_dcData);
        dcController.Open(restoreSelection: false);
    }

    public void Deactivate()
    {
        _dcData?.OnPlayRequested -= RequestPlaying;
        _dcData = null;
    }

    public void RequestPlaying(DateTime date, IDailyLevelInfo? level, IDailyLevelProgress? progress)
    {
        Log.Info($"Start game with {date}");
        dcController.Close();
        // Drops a completion still waiting from an earlier request, so two cannot overlap.
        CancelCalls();
        CallAfter(PlayTime, () =>
        {
            dcController.CompleteLevel(new DailyLevelProgress(1), date);
            dcController.Open(restoreSelection: true);
        });
    }

    protected override void OnStart() => Activate();

    protected override void OnDestroy() => Deactivate();
}
