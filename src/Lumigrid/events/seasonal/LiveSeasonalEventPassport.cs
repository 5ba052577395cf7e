/*
 * Gives the common face of an event, which SeasonalEventManager reads to choose the current one.
 * The members here answer as an event with nothing to show: its state is None, it opens no pop-up
 * and has no notifications. The dates and the win screen customizer are virtual, so a derived
 * passport can supply its own.
 */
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

    /// <summary>
    /// SeasonalEventCommonSettings.GetParamsForPopup looks up a shared pop-up by this value.
    /// </summary>
    public enum PopupType
    {
        StartEvent,
        Reminder,
        Tutorial,
        EventIsOver,
        EventIsOverNextTime,
        Win,
        ComingSoon,
        Congratulations,
    }

    public bool BannerHasBeenSeen { get; set; }
    public bool StartPopupShown { get; set; }
    public bool ReminderPopupTodayShown { get; set; }
    public bool EventIsOverPopupShown { get; set; }
    public bool CongratulationsPopupShown { get; set; }
    /// <summary>
    /// When true for the expired event that CurrentEvent picked, that event goes ahead of an active
    /// one.
    /// </summary>
    public bool ShouldShowPopupIsOver => false;
    public bool ReminderPopupEnabled => false;
    public float PopupsDelay => 0;

    public MenuCustomPopup? OpenPopup(PopupType type, Action? onSubmit, Action? onCancel) => null;

    public string EventScreenName => "Event Screen";
    public virtual EventWinScreenCustomizer? WinScreenCustomizer => null;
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
