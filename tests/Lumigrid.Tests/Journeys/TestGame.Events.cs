using CustomEvent;

namespace Lumigrid.Tests;

public sealed partial class TestGame
{
    public LiveSeasonalEventPassport SeasonalEvent => GameData.Instance.CurrentSeasonalEvent ?? throw new DriverException("There is no current event.");

    /// <summary>Stores that many levels of a card, or of the map, as solved.</summary>
    public TestGame SolveEventLevels(int count, int card = 0)
    {
        for (var level = 0; level < count; level++)
        {
            SeasonalEvent.Progress.SaveLevelProgress(new LevelKey(card, level).ToString(), null, 1);
        }

        return this;
    }

    /// <summary>The carousel rests on its last page, and with an event running that leaves the first banner out of view.</summary>
    public TestGame TurnToFirstBanner()
    {
        this.Settle();
        TurnWheel(Scene.FindAll<BannerSystem>().Single().scroll.Node.WorldRect.Center, 1);
        return this.Settle();
    }

    // Events run on every date, banner and all, but speak up on the start screen only in the tests that ask for it.
    private static void HoldBackEventPopUps()
    {
        foreach (var passport in Assets.Find<SeasonalEventManager>()?.SeasonalEvents ?? [])
        {
            (passport._reminderPopupEnabled, passport._intervalAfterExpiration) = (false, new TimeSpanInspector());
        }
    }
}
