/*
 * Marks the app as started on activation, gives a first session its defaults, stamps the session
 * start and syncs progress.
 */
namespace Lumigrid;

public sealed partial class Marketing
{
    public bool AppStarted { get; private set; }
    public bool McVisited { get; set; }
    public bool IsGdprAccepted => true;
    public LevelStatsManager StatsManager => field ??= new LevelStatsManager();

    public void OnAppActive(bool active)
    {
        if (!active)
        {
            return;
        }

        AppStarted = true;
        var model = GameData.Instance;
        // An empty stamp means that no session was recorded yet. The test must precede the write
        // below, or the defaults would never be applied.
        if (data["lastsessionstart", 1].Length == 0)
        {
            (model.IsNoVibroSwitchMode, model.NewAwards, model.AllowDifficulties) = (true, 0, false);
        }

        data["lastsessionstart", 1] = GameData.GameTime.ToStableString();
        model.SyncProgress();
    }

    public void InitConfigKeys() => LumigridConfigController.Init();

    public int RenewNotification() => 0;

    public void CheckRewarded()
    {
    }

    public void FireAutoEvent(string eventName, object? link)
    {
    }
}
