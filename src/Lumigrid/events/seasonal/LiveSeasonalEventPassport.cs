namespace CustomEvent;

public partial class LiveSeasonalEventPassport
{
    public SeasonalEventNotification[] GetNotifications() => [];

    public void Init()
    {
    }
}
