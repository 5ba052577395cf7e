/*
 * Builds the block game's start screen as a tree of nodes. Build makes the buttons first, hands
 * them to a new MenuMainKwadrino through its required fields, then lays the same objects out as a
 * page: top bar, icon with title and tagline, button column, banner. The button column is left
 * empty here; the screen fills it when it is activated.
 */
namespace Lumigrid;

public static class KwadrinoStartTemplate
{
    private const string Icon = "promo/" + VelCrossPromoScriptableConfig.KwadrinoScheme;
    private const float ButtonsHeight = 630;

    public static MenuMainKwadrino Build()
    {
        var games = Kit.SmallButton("cross_promo_title", scheme: ColorsScheme.White).Fitted(width: true, height: false);
        var get = Kit.SmallButton("cross_promo_btn_get", scheme: ColorsScheme.White);
        var buttons = Kit.ButtonColumn().Padded(new Insets(0, 0, 0, -30)).High(ButtonsHeight);
        buttons.Node.Require<VerticalGroup>().Spacing = Space.Large;
        // Banner places the get button inside itself, and the CanvasGroup added to its node lets
        // the screen fade and move the whole banner as one.
        var screen = new MenuMainKwadrino
        {
            buttonsSet = buttons,
            velGamesButton = games.Button,
            getGameButton = get.Button,
            bannerCanvasGroup = Banner(get).Fill().Node.Add<CanvasGroup>(),
        };
        // The screen must exist by now, since the settings button takes it as an argument.
        return Kit.Page(
            screen,
            Kit.TopBar(null, null, BlockGameTemplate.SettingsButton(screen)).Containing(games.At(Anchor.Left, Space.Margin)),
            Kit.Content(
                0,
                Kit.Column(
                    Space.Small,
                    Kit.Picture(Icon),
                    Kit.Text("cross_promo_kwadrino", TextSize.Display, Font.Bold, Palette.Ink).OneLine(),
                    Kit.Body("kwadrino_tagline")).Grow(),
                buttons,
                new Node("Banner", screen.bannerCanvasGroup).High(Kit.Pt(92))));
    }

    /// <summary>
    /// The text column starts at width 0 and grows, taking the room the icon and button leave.
    /// </summary>
    private static Shape Banner(MenuButton get) => Kit.Surface(Palette.Fresh)
        .With(new HorizontalGroup { Spacing = Space.Medium, Padding = Space.Medium })
        .Containing(
            Kit.Picture(Icon, Kit.Pt(52)),
            Kit.Column(
                0,
                Kit.Title("kwadrino_banner_title").Colored(Color.White).OneLine().Aligned(Anchor.Left),
                Kit.Caption("kwadrino_banner_text").Colored(Color.White).Aligned(Anchor.Left)).Wide(0).Grow(),
            get);
}
