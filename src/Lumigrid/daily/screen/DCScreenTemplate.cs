/*
 * Puts the daily challenge calendar on a screen with its own canvas sizes. Build creates the tab
 * bar, calendar and host controller, passes the screen through Around, and adds the overlays last
 * so that they cover the tab bar too. Around works for any TieredScreen: it sets the custom appear
 * animation and light status bar, attaches the canvas with the sizes from Tiers, and then builds
 * the page.
 */
namespace Velmora.DailyChallenge.View;

public static class DCScreenTemplate
{
    public static MenuDCScreen Build()
    {
        var tabBar = TabBarTemplate.Build();
        var calendar = CalendarTemplate.Build(out var tooltip);
        var host = new LumigridDCController { DcController = calendar, Tooltip = tooltip };
        var screen = new MenuDCScreen { DailyChallenge = host, TabBar = tabBar };
        return Around(screen, calendar).With(host).Above(tabBar).Containing(CalendarTemplate.Overlays(calendar));
    }

    /// <summary>Makes the screen a page of the calendar, on the calendar's own tiers.</summary>
    public static T Around<T>(T screen, DCController calendar)
        where T : TieredScreen
    {
        (screen.AppearAnimation, screen._statusBarColor) = (MenuScreen.ScreenAnimation.Custom, MenuScreen.StatusBarColor.Light);

        // The tier comes first, so that the screen's own hook finds the new one.
        var canvas = new Canvas { SortingOrder = 0 };
        canvas.With(new CanvasConfig { canvasScaler = canvas, tiers = Tiers() }).With(screen);
        return Kit.PageOn(screen, Kit.Box(Palette.Card), calendar.Floating().Fill());
    }

    /// <summary>
    /// Each variant copies what it does not name: a new size for phone reaches phoneSafeArea, but
    /// not phoneLandscape, which sets 3072 x 2000 itself instead of swapping 1125 x 2000.
    /// </summary>
    private static CanvasTier[] Tiers()
    {
        const ScreenOrientation Upright = ScreenOrientation.Portrait, Turned = ScreenOrientation.LandscapeLeft;
        var phone = new CanvasTier("phone", DeviceSceen.Smartphone, Upright, new Vector2(1125, 2000));
        var tablet = new CanvasTier(CanvasTier.TabletId, DeviceSceen.Tablet, Upright, new Vector2(2304, 3072));
        var turnedTablet = new CanvasTier(CanvasTier.TabletLandscapeId, DeviceSceen.Tablet, Turned, new Vector2(3072, 2304));
        return
        [
            phone,
            phone with { id = "phoneSafeArea", safeArea = true },
            phone with { id = "phoneLandscape", orientation = Turned, referenceResolution = new Vector2(3072, 2000) },
            tablet,
            turnedTablet,
            tablet with { id = "longTablet", isAndroidLong = true },
            turnedTablet with { id = "longTabletLandscape", isAndroidLong = true },
        ];
    }
}
