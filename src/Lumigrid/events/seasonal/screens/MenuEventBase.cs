using VZ;
using static CustomEvent.LiveSeasonalEventPassport;

namespace CustomEvent;

/// <summary>A screen of the event that was current when it opened. It closes itself when that event ends.</summary>
public abstract partial class MenuEventBase : MenuScreen
{
    public ParticleEmitter? _confetti;

    /// <summary>Holds the countdown.</summary>
    public required Node _clocks;
    public required Label _caption;

    protected LiveSeasonalEventPassport? _eventData;

    /// <summary>A reward is on its way, so the screen neither closes nor takes input.</summary>
    protected bool _animationInProgress;

    private Routine? _everySecondTracker;

    protected bool IsExpired => _eventData?.State == EventState.Expired;

    protected SeasonalEventTextCountdown? Countdown => _clocks.GetInChildren<SeasonalEventTextCountdown>(includeInactive: true);

    private static GameData Game => GameData.Instance;

    // The bound event counts too, since another may have become current by the time it ends.
    private bool IsOver => IsExpired || !Game.SEManager.HasEvent || Game.CurrentSeasonalEvent?.State == EventState.Expired;

    public void OnClickTutorial() => OpenTutorial();

    public void OpenTutorial() => _eventData?.OpenPopup(PopupType.Tutorial);

    public override void OnActivate()
    {
        base.OnActivate();
        if (Marketing.DisableAllActivity)
        {
            return;
        }

        RefreshContent();
        if (_eventData is { } passport)
        {
            Countdown?.UpdateManualTime(passport.ExpirationDate);
            if (!IsSilent)
            {
                Greet(passport);
            }
        }

        _everySecondTracker?.Stop();
        _everySecondTracker = StartRoutine(CloseWhenOver());
    }

    public override void OnAppear()
    {
        base.OnAppear();
        HoldInputDuringReward();
    }

    public override void OnReturnToScreen()
    {
        base.OnReturnToScreen();
        HoldInputDuringReward();
    }

    protected abstract void FixLayout();

    protected abstract void SetupScreen();

    protected abstract void RefreshContent();

    protected override void OnCreate()
    {
        base.OnCreate();
        _eventData = Game.CurrentSeasonalEvent;
        if (_eventData is null)
        {
            D.LogError("Current seasonal event is not custom.");
            return;
        }

        _eventData.Init();
        _caption.SetLocalizationKey(_eventData.TitleKey);
        SetupScreen();
        FixLayout();
    }

    protected override void OnDestroy()
    {
        Game.EventLevelData = null;
        _eventData?.OnBoardingStep(-1);
        _eventData?.OnFreeBoardingStep(-1);
    }

    private void HoldInputDuringReward() => raycaster.Enabled &= !_animationInProgress;

    private void Greet(LiveSeasonalEventPassport passport)
    {
        // The screen is met twice in each funnel: before the tutorial and after it.
        _ = passport.OnBoardingStep(3) || passport.OnBoardingStep(5);
        _ = passport.OnFreeBoardingStep(2) || passport.OnFreeBoardingStep(4);
        if (!passport.TutorialShown)
        {
            PostponeAction(OpenTutorialIfStillDue, passport.PopupsDelay);
        }
        else if (IsExpired && !_animationInProgress && raycaster.Enabled)
        {
            CloseMenu();
        }
    }

    // A level tapped meanwhile would have it open over the puzzle, and a second visit within the delay would open it twice.
    private void OpenTutorialIfStillDue()
    {
        if (IsOnTop && _eventData is { TutorialShown: false })
        {
            OpenTutorial();
        }
    }

    private IEnumerator<Wait> CloseWhenOver()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (!Marketing.DisableAllActivity && !_animationInProgress && IsOnTop && IsOver)
            {
                CloseMenu();
            }
        }
    }
}
