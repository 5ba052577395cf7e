/*
 * Runs the life of the start screen, from creation to destruction. OnCreate logs in to the
 * tournaments and subscribes to the ticker, and OnStart lays out the head and adds the focus and
 * session handlers. OnActivate rebuilds the buttons and refreshes the banners and counters each
 * time the screen comes up. OnTick goes on under other screens, so what it does there checks for
 * itself whether it may interrupt. OnDestroy takes back the screen's own subscriptions.
 */
using Controllers.Feature.Goals;
using Menu;

namespace Lumigrid;

/// <summary>The start screen. It stays at the bottom of the stack, and runs the game's timed checks from there.</summary>
public sealed partial class MenuMain : MenuScreen
{
    private const double AppearEventDelay = 0.2;

    private static readonly RunLocal<bool> IsBackLocked = new();

    public required ButtonsSet _buttonsSet;
    public required Sprite? _closeIcon;
    public required ITemplate<DCStartScreenPanel>? dcTemplate;
    public required TabBarView _tabBar;
    public required Tooltip _mcTooltip;

    /// <summary>Its parent is the badge.</summary>
    public required Label _awardsNewIndicator;

    public required Node _awardsEntryPoint;
    public required BannerSystem _bannerSystem;
    public required CoinsCounter _coinsCounter;
    public required HappyCounter _happyCounter;
    public required Button _velGamesButton;
    /// <summary>
    /// Null when no goals template was found, so each use has to allow for that.
    /// </summary>
    public required GoalsBanner? _goalsBanner;
    public required BetweenAligner _logo;

    /// <summary>While set, no event pop-up starts.</summary>
    public static bool BackLocked { get => IsBackLocked.Value; set => IsBackLocked.Value = value; }

    public bool HasTutorial => Game.HasTutorial;

    private static GameData Game => GameData.Instance;
    private static MenuController Screens => MenuController.Instance;

    public override void OnBackButton() => GameLoader.QuitGame();

    public override void OnActivate()
    {
        base.OnActivate();
        ConfigureButtons();
        // Drops a call still pending from an earlier activation, so two activations within 0.2
        // seconds send one event.
        CancelCalls(SendOnAppearEventIfActive);
        CallAfter(AppearEventDelay, SendOnAppearEventIfActive);
        InitBanners();
        ShowCrossPromoIfNeeded();
        RefreshAwards();
        UpdateCoinsBalance();
        // The ordinary refresh comes later, in OnAppear; this one brings the banner up to date at
        // once when animations are skipped.
        if (GoalsBanner.SkipAnimations)
        {
            _goalsBanner?.InstantRefresh();
        }

        CheckHhEvent();
        CheckVelGames();
        RestartEverySecondTracker();
    }

    public override void OnAppear()
    {
        base.OnAppear();
        _goalsBanner?.Refresh();
    }

    public override void OnReturnToScreen()
    {
        // A return counts as an appearance, so the goals banner is refreshed here as well.
        OnAppear();
        if (Feature.MyCollection.Enabled())
        {
            TryToShowTooltip();
        }

        Backend?.CheckScheduledRequests();
    }

    /// <summary>For a tab to the right of this one, in place of its own slide out.</summary>
    /// <returns>The seconds that the slide takes.</returns>
    public float AnimateAppearFromLeft(MenuScreen from)
    {
        Node.SetActive(true);
        animFader?.Node.SetActive(true);
        raycaster.Enabled = false;
        // Puts the other screen one step below, 9 under 10 for example, so that this one slides in
        // over it.
        from.SortingOrder = SortingOrder - 1;
        return GetAnimationTime(AnimationSlideOn(animFader, -Vector2.UnitX, from.panel));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LogInToTournaments();

        // On a first run the tutorial covers the screen before it has started, and the player may go on from there for hours.
        Game.Ticker.Tick += OnTick;
        ListenToTournaments();
    }

    protected override void OnEnable() => Marketing.Instance.StartScreenVisits = Marketing.Instance.StartScreenVisits.Plus(1);

    protected override void OnStart()
    {
        LayOutHead();
        Marketing.Instance.OnDelayedFocus += UpdateReminderPopup;
        GameLoader.OnSessionStarted += OnSessionStarted;
    }

    protected override void OnDestroy()
    {
        // Matches the subscriptions made in OnStart and OnCreate. A new one needs its removal here
        // too, or the longer-lived publisher would keep calling a destroyed screen. If OnStart
        // never ran, removing its handlers does nothing.
        Marketing.Instance.OnDelayedFocus -= UpdateReminderPopup;
        GameLoader.OnSessionStarted -= OnSessionStarted;
        Game.Ticker.Tick -= OnTick;
        StopListeningToTournaments();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            return;
        }

        // Set only around the call, so that later events do not carry the wake-up as their source.
        Marketing.Instance.ScreenFromForced = "wakeup";
        SendOnAppearEventIfActive();
        Marketing.Instance.ScreenFromForced = null;
        // The day, the offers or the event may have changed while the game was in the background.
        InitBanners();
        _goalsBanner?.Refresh();
        _tabBar.Set(TabBarView.TabBarState.Main);
    }

    private void SendOnAppearEventIfActive() => Marketing.Instance.FireAutoEvent("g_startscreen");

    // Runs whichever screen is on top.
    private void OnTick()
    {
        if (CanInterrupt && Feature.InApps.Enabled() && Game.InAppController.IsStarterPackLastChance)
        {
            Game.InAppController.StarterPackLastChance();
        }

        // Neither of these waits for CanInterrupt: the first checks that this screen is current,
        // and the second opens nothing.
        RenewDcAtMidnight();
        TrackHappyHoursEnd();
        // Asked again and not kept from above, since the starter pack's last chance may have
        // changed the current screen.
        if (CanInterrupt)
        {
            DeliverTournamentNews();
        }
    }

    /// <summary>
    /// With no current screen the pattern fails, so the answer is false.
    /// </summary>
    private static bool CanInterrupt =>
        !Marketing.DisableAllActivity && Screens.CurrentScreen is { AllowPopUpInterruption: true };
}
