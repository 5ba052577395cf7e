/*
 * Builds the about screen: a top bar, the logo with the version, a card of legal rows and a card
 * of the maker's links. The screen object is created first, because the rows and the bar's buttons
 * call its methods, and Kit.Page then joins it with the layout.
 */
namespace Lumigrid;

public static class GdprTemplate
{
    public static GdprScreen Build()
    {
        var screen = new GdprScreen { _version = Kit.Caption(), AppearAnimation = MenuScreen.ScreenAnimation.Slide };
        var maker = Kit.ListCard(
            Row("games", Palette.Coin, "gdpr_more_games", () => screen.OpenPage(WebPage.DeveloperPage)),
            Row("link", Palette.Primary, "gdpr_web_site", () => screen.OpenPage(WebPage.VelmoraPage)),
            Row("share", Palette.Heart, "gdpr_social", () => screen.OpenPage(WebPage.VelmoraFacebook)));
        // The same card is placed last in the column below, so hiding it from the screen removes
        // the maker's three rows together.
        screen._simplePromo = [maker];
        return Kit.Page(
            screen,
            Kit.TopBar("settings_about", screen.CloseMenu, Kit.IconButton("close", screen.CloseSettings)),
            Kit.ScrollColumn(
                Space.Large,
                Kit.Column(Space.Medium, Kit.Logo(), screen._version).Padded(new Insets(0, Space.Large)),
                Kit.ListCard(
                    Row("shield", Palette.Success, "gdpr_privacy_settings", screen.OpenPrivacySettings),
                    Row("lock", Palette.Violet, "settings_privacy", screen.OpenPrivacyPolicy),
                    Row("document", Palette.Primary, "settings_terms", screen.OpenTermsOfService),
                    Row("code", Palette.Coral, "gdpr_licenses", screen.OpenLicenses)),
                maker));
    }

    // On a tile, as the rows of the settings that lead here.
    private static Button Row(string icon, Color color, string key, Action onClick) =>
        Kit.LinkRow(Kit.IconTile(icon, color), Kit.RowLabel(key), onClick);
}
