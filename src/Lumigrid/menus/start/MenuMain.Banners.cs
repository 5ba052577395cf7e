/*
 * Keeps the banner carousel in step with the daily puzzle, the seasonal event, the starter pack
 * and the tournaments. InitBanners runs on activation, on regained focus and when the seasonal
 * event changes, so its steps are written to be repeated. They add and remove banners through
 * ShowBanner and RemoveBanner, which also refit the carousel.
 */
using Controllers.Feature.Goals;
using CustomEvent;
using Velmora.DailyChallenge.View;

namespace Lumigrid;

public sealed partial class MenuMain
{
    /// <summary>
    /// The day of the last InitDc. Until then it is the default date, which differs from today, so
    /// the tick also sets up the daily once the tutorial is passed.
    /// </summary>
    private DateTime _dcDate;

    private void InitBanners()
    {
        if (Game.TutorialPassed)
        {
            InitDc();
            InitSeasonalEvent();
            InitInApps();
            InitTournaments();
        }
    }

    // Otherwise the banner would offer yesterday's puzzle, and start today's.
    private void RenewDcAtMidnight()
    {
        // If another screen is current at midnight, the date stays old and the renewal happens on
        // a tick after the return.
        if (Game.TutorialPassed && _dcDate != DateUtils.Today && Screens.CurrentScreen == this)
        {
            InitDc();
        }
    }

    private void InitDc()
    {
        // Stamped before the feature check, so that with the daily turned off RenewDcAtMidnight
        // still runs this once a day and not on every tick.
        _dcDate = DateUtils.Today;
        _tabBar.Set(TabBarView.TabBarState.Main);
        _mcTooltip.Disable();
        if (!Feature.DailyChallenge.Enabled())
        {
            return;
        }

        DCData.SetSource(DCSource.Banner);
        CanvasConfig.isAdnroidTab = MenuController.IsIPad;
        // An active daily goal passes null, which removes the banner and skips Init.
        ShowBanner(BannerType.DC, GoalsController.Instance.IsActiveDaily ? null : dcTemplate)?.Init();
    }

    private void InitSeasonalEvent()
    {
        InitEventPopups();
        _awardsEntryPoint.SetActive(Feature.SeasonalEvent.Enabled());
        if (!Events.HasRunningEvent && !NeedsToShowEventIsOver)
        {
            RemoveBanner(BannerType.Event);
            return;
        }

        var passport = Game.CurrentSeasonalEvent;
        // ShowBanner keeps a banner that is already there, so one for another event has to go
        // first. With no current event the ids differ too, and the old banner goes.
        if (_bannerSystem.GetBanner<SeasonalEventBanner>(BannerType.Event) is { } shown
            && shown.EventPassport?.EventId != passport?.EventId)
        {
            RemoveBanner(BannerType.Event);
        }

        if (passport is null)
        {
            return;
        }

        ShowBanner(BannerType.Event, Events.CommonData.StartScreenBanner)?.Init(passport);
        if (!passport.BannerHasBeenSeen)
        {
            passport.BannerHasBeenSeen = true;
        }
    }

    private void InitInApps()
    {
        var offers = Game.InAppController;
        var template = offers.IsStarterPackAvailable ? offers.StarterPackTemplate : null;
        ShowBanner(BannerType.TimedPack, template)?.Init(offers.StarterPackEndsTime);
    }

    private void InitTournaments()
    {
        if (Game.TutorialPassed)
        {
            var tournaments = Game.TournamentsController;
            var isVisible = tournaments.HasVisibleTournament || tournaments.HasVisibleTournamentInfo;
            ShowBanner(BannerType.Tournaments, isVisible ? tournaments.Config?.BannerPrefab : null);
        }
    }

    /// <summary>Adds the banner unless it is there. Without a template, takes it away.</summary>
    private T? ShowBanner<T>(BannerType type, ITemplate<T>? template)
        where T : BannerView
    {
        if (template is null)
        {
            RemoveBanner(type);
            return null;
        }

        // Init runs on the returned banner even when it was already there, which refreshes its
        // data.
        _bannerSystem.AddBanner(template, type);
        FitCarousel();
        return _bannerSystem.GetBanner<T>(type);
    }

    private void RemoveBanner(BannerType type)
    {
        _bannerSystem.RemoveBanner(type);
        FitCarousel();
    }
}
