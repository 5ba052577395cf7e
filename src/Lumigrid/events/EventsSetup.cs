using Controllers.Tournaments;
using CustomEvent;

namespace Lumigrid;

public static class EventsSetup
{
    public static void Install()
    {
        Assets.Register(new SeasonalEventManager());
        Assets.Register(new TournamentsConfig());
    }
}
