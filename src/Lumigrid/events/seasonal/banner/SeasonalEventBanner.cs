/*
 * Presents one event passport as a carousel page and routes its clicks. Init derives State from
 * the passport and activates the matching node; clicks then go by that stored value, to the coming
 * soon pop-up or to the event's screen. A passport that moves on to another stage therefore needs
 * a new Init before the page follows.
 */
using VZ;
using static CustomEvent.LiveSeasonalEventPassport;

namespace CustomEvent;

/// <summary>The current event's page of the start screen's carousel.</summary>
public sealed class SeasonalEventBanner : BannerView
{
    public required Node _comingSoonObject;
    public required Node _activeEventObject;
    public required Node _completeObject;
    public required Label _caption;

    public enum SeasonalEventBannerState
    {
        ComingSoon,
        Active,
        Complete,
    }

    public override Label Caption => _caption;

    public LiveSeasonalEventPassport? EventPassport { get; private set; }

    public SeasonalEventBannerState State { get; private set; }

    public void Init(LiveSeasonalEventPassport passport)
    {
        EventPassport = passport;
        // Coming soon is tested first, so completed content counts only after that stage. An
        // expired event has no state of its own here: it shows as Complete or Active, and its
        // clocks are stopped below.
        State = passport.State == EventState.ComingSoon ? SeasonalEventBannerState.ComingSoon
            : passport.ContentIsCompleted ? SeasonalEventBannerState.Complete
            : SeasonalEventBannerState.Active;
        _comingSoonObject.SetActive(State == SeasonalEventBannerState.ComingSoon);
        _activeEventObject.SetActive(State == SeasonalEventBannerState.Active);
        _completeObject.SetActive(State == SeasonalEventBannerState.Complete);
        _caption.SetLocalizationKey(passport.TitleKey);
        Node.GetInChildren<SeasonalEventCards>(includeInactive: true)?.Init(passport);
        if (passport.State == EventState.Expired)
        {
            StopCountdowns();
        }
    }

    public void OnBannerClick()
    {
        MenuController.PlayButtonSound();
        if (State == SeasonalEventBannerState.ComingSoon)
        {
            OnComingSoonClick();
        }
        else
        {
            OnActiveEventClick();
        }
    }

    private void OnComingSoonClick() => EventPassport?.OpenPopup(PopupType.ComingSoon);

    private void OnActiveEventClick()
    {
        if (EventPassport is not { } passport)
        {
            return;
        }

        // The step is reported once per passport. Without a current event the flag stays unset, so
        // a later click can still report it.
        if (GameData.Instance.CurrentSeasonalEvent is { } current && !passport.BannerHasBeenClicked)
        {
            passport.BannerHasBeenClicked = true;
            current.OnFreeBoardingStep(1);
        }

        MenuController.Instance.OpenMenu(passport.EventScreenName);
    }

    // They follow the current event, and would go on to show the next one's time under this one's title.
    private void StopCountdowns()
    {
        // Two of the three state nodes have just been hidden, and each has its own clock, so
        // inactive ones are searched too.
        foreach (var countdown in Node.GetAllInChildren<SeasonalEventTextCountdown>(includeInactive: true))
        {
            countdown.Deactivate();
            countdown.SetTime();
        }
    }
}
