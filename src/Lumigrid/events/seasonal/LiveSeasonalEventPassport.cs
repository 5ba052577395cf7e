namespace CustomEvent;

public partial class LiveSeasonalEventPassport
{
    public enum EventState
    {
        None,
        ComingSoon,
        Active,
        Expired,
    }

    public string EventId => "";
    public EventState State => EventState.None;
    public virtual DateTime StartDate => default;
    public virtual DateTime ExpirationDate => default;
    public bool ContentIsCompleted => false;

    public sealed record AnalyticsData(string? Type, string? Action, string? ActionCancel);

    public SeasonalEventNotification[] GetNotifications() => [];

    public string TitleKey => "";

    public void OnBoardingStep(int step)
    {
    }

    public void OnFreeBoardingStep(int step)
    {
    }

    public void Init()
    {
    }
}
