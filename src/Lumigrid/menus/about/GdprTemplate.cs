namespace Lumigrid;

public static class GdprTemplate
{
    public static GdprScreen Build()
    {
        var screen = new GdprScreen { _version = Kit.Caption(), AppearAnimation = MenuScreen.ScreenAnimation.Slide };
        var maker = Kit.ListCard(
            Row("games", "gdpr_more_games", () => screen.OpenPage(WebPage.DeveloperPage)),
            Row("link", "gdpr_web_site", () => screen.OpenPage(WebPage.VelmoraPage)),
            Row("share", "gdpr_social", () => screen.OpenPage(WebPage.VelmoraFacebook)));
        screen._simplePromo = [maker];
        return Kit.Page(
            screen,
            Kit.TopBar("settings_about", screen.CloseMenu, Kit.IconButton("close", screen.CloseSettings)),
            Kit.ScrollColumn(
                Space.Large,
                Kit.Column(Space.Medium, Kit.Logo(), screen._version).Padded(new Insets(0, Space.Large)),
                Kit.ListCard(
                    Row("shield", "gdpr_privacy_settings", screen.OpenPrivacySettings),
                    Row("lock", "settings_privacy", screen.OpenPrivacyPolicy),
                    Row("document", "settings_terms", screen.OpenTermsOfService),
                    Row("code", "gdpr_licenses", screen.OpenLicenses)),
                maker));
    }

    private static Button Row(string icon, string key, Action onClick) => Kit.LinkRow(Kit.Icon(icon), Kit.RowLabel(key), onClick);
}
