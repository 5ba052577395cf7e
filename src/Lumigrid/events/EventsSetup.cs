using CustomEvent;

namespace Lumigrid;

public static class EventsSetup
{
    public static void Install()
    {
        Assets.Register(new SeasonalEventManager());
    }
}
