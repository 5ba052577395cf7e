/*
 * Prepares the menu by registering its controller and theme catalogue, then filling the shipped
 * screen set with sprites and pop-ups. Screens are handed over as builder methods, which Install
 * itself does not call.
 */
using Menu;

namespace Lumigrid;

public static class UiSetup
{
    public static void Install()
    {
        Display.PixelsPerPoint = MenuController.PixelsPerPoint;
        var splash = new Template<MenuScreen>("Splash Screen", SplashTemplate.Build);
        Assets.Register(new MenuController(splash, ScreenSet.Shipped));
        Assets.Register(DefaultTheme.Catalog());
        ScreenSet.Shipped._replacedSprites =
        [
            new(MenuScreensSettings.ReplacedSpriteId.AppIcon, Art.Load("common/app_icon")),
            new(MenuScreensSettings.ReplacedSpriteId.AppLogo, Art.Load("common/logo")),
        ];

        ScreenSet.Add(MenuCustomPopup.TemplateName, PagedPopUpTemplate.Build);
        ScreenSet.Add("Alert GameMode", AlertTemplate.Build);
        ScreenSet.Add("Quit Popup", QuitTemplate.Build);
        // The two offline pop-ups differ only in name and message, so each can be opened by its
        // own name with a text that fits the situation.
        AddOfflinePopUp("No Internet", "ui_offline_text");
        AddOfflinePopUp(NoInternetChecker.PopUpName, "ui_offline_level_text");
    }

    private static void AddOfflinePopUp(string name, string text) => ScreenSet.AddPopUp(new MenuPoPup.PopUpSettings
    {
        Name = name,
        caption = "ui_offline_title",
        text = text,
        icon = "common/offline",
        action_text = "ui_ok",
    });
}
