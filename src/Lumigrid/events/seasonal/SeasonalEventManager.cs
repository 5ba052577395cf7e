namespace CustomEvent;

public sealed class SeasonalEventManager
{
    public LiveSeasonalEventPassport? CurrentEvent => null;
    public bool EventIsLoaded => false;

    public sealed record AwardAchieved(string EventId, int CardNum);
}
