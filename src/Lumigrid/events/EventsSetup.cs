/*
 * Puts the seasonal event manager together from the shipped events, maps and shared pop-ups,
 * registers it as an asset, and adds the two event screens.
 */
using CustomEvent;

namespace Lumigrid;

public static class EventsSetup
{
    public static void Install()
    {
        Assets.Register(new SeasonalEventManager
        {
            _events = ShippedEvents.CardEvents(),
            _universalController = new UniversalSeasonalEventController { _commonData = ShippedEvents.Maps() },
            CommonData = new SeasonalEventCommonSettings
            {
                StartScreenBanner = new Template<SeasonalEventBanner>("Event banner", EventBannerTemplate.Build),
                BackTemplate = new Template<ImageGradient>("Event background", () => ImageGradient.Build()),
                TutorialPopup = EventPopups.CardTutorial,
                _popups = EventPopups.Shared,
            },
        });
        // This name must match LiveSeasonalEventPassport.EventScreenName, or the screen would not
        // be found by it.
        ScreenSet.Add("Event Screen", EventScreenTemplate.Build);
        ScreenSet.Add("Map Screen", MapScreenTemplate.Build);
    }
}
