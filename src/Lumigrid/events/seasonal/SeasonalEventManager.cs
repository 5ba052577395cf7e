namespace CustomEvent;

public sealed class SeasonalEventManager
{
    public static DateTime SeasonalTime => Clock.UtcNow;

    public LiveSeasonalEventPassport? CurrentEvent => null;
    public LiveSeasonalEventPassport? LastCompletedEvent => null;
    public SeasonalEventCommonSettings CommonData { get; } = new();
    public bool HasEvent => false;
    public bool HasRunningEvent => false;
    public bool EventIsLoaded => false;

    public sealed record AwardAchieved(string EventId, int CardNum);
}
