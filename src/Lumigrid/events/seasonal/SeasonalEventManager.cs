namespace CustomEvent;

public sealed class SeasonalEventManager
{
    public static DateTime SeasonalTime => Clock.UtcNow;

    public LiveSeasonalEventPassport? CurrentEvent => null;
    public bool EventIsLoaded => false;

    public sealed record AwardAchieved(string EventId, int CardNum);
}
