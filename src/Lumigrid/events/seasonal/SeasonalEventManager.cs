namespace CustomEvent;

public sealed class SeasonalEventManager
{
    public LiveSeasonalEventPassport? CurrentEvent => null;
    public bool EventIsLoaded => false;
}
