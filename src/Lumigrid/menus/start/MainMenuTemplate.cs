/*
 * Builds the node tree of the start screen and the MenuMain that runs it. The banners, tab bar,
 * goals and buttons come first, because the logo's aligner, the tooltip and the happy hours
 * counter refer to them. The screen is then made with references to its parts, and the handlers
 * that need the screen are added after it. Finally the parts are placed on a page, where some
 * parent and child links matter to MenuMain's layout code.
 */
using Controllers.Feature.Goals;
using Menu;

namespace Lumigrid;

/// <summary>
/// The daily and the goals banner are found among the <see cref="Assets"/>, where their features register a template.
/// </summary>
public static class MainMenuTemplate
{
    public static MenuMain Build()
    {
        var (banners, tabBar) = (BannerCarouselTemplate.Build(), TabBarTemplate.Build());
        // Null when no goals template is registered. The aligner then uses the buttons in its
        // place, and MenuMain skips its calls to the goals banner.
        var goals = Assets.Find<ITemplate<GoalsBanner>>()?.Build();
        var buttons = new ButtonsSet { _buttonPrefab = new Template<MenuButton>("Button", PlayButton) }
            .With(new VerticalGroup()).Named("Buttons").Grow();
        // The aligner starts disabled; LayOutHead turns it on only for phones with active goals.
        var logo = Kit.Logo(Kit.Pt(MenuController.IsIPad ? 72 : 48)).Fitted(width: true).Node
            .Add(new BetweenAligner { ElementsTopAndDown = [banners, goals?.Node ?? buttons.Node], Enabled = false });
        // RefreshAwards shows and hides the badge as the parent of this count, so the label has to
        // stay directly inside it.
        var (awards, awardsCount) = (Kit.IconButton("trophy"), Kit.Number());
        var screen = new MenuMain
        {
            _buttonsSet = buttons,
            _closeIcon = Art.Load("icons/close"),
            dcTemplate = Assets.Find<ITemplate<DCStartScreenPanel>>(),
            _tabBar = tabBar,
            _mcTooltip = CollectionTooltip(tabBar),
            _awardsNewIndicator = awardsCount,
            _awardsEntryPoint = awards.Containing(Kit.Badge(awardsCount, Palette.Heart).At(Anchor.TopRight)),
            _bannerSystem = banners,
            _coinsCounter = CoinsCounterTemplate.Build(),
            _happyCounter = HappyHoursTemplates.Counter(above: buttons),
            _velGamesButton = Kit.IconButton("games").With(new ObjectPulsation { MinScale = 1, MaxScale = 1.12f }),
            _goalsBanner = goals,
            _logo = logo,
            allowPopupInterruption = true,
        };
        awards.OnClick(() => screen.OpenMenu("Awards"));

        // ShowLogo hides the logo's parent along with it, so the logo needs this room to itself.
        var body =
            Kit.Column(Space.Large, new Node("Logo room", logo).With(new RoomFor { Content = logo }).Grow(1.5f), goals, buttons)
            .Padded(new Insets(Space.Margin, 0, Space.Margin, Space.Wide));
        // The head starts with no height. FitCarousel sets one on the banners' parent, so the
        // banners must stay directly inside the head.
        return Kit.Page(
                screen,
                Kit.TopBar(null, null, Kit.Row(0, screen._velGamesButton, awards, SettingsButton(screen))),
                new Node("Head", banners.Across(Anchor.Top)).High(0),
                new ShrinkToFit { Column = body }.Named("Body").AtMost(width: Sizes.ContentWidth).Grow().Containing(body),
                screen._happyCounter)
            .Showing(screen._coinsCounter)
            .Above(tabBar);
    }

    // The screen's own handlers play the click.
    private static MenuButton PlayButton() => Kit.PrimaryButton().Silent();

    private static Button SettingsButton(MenuScreen screen)
    {
        var count = Kit.Number();
        var badge = Kit.Badge(count, Palette.Heart).At(Anchor.TopRight);
        return Kit.IconButton("settings", () => screen.OpenMenu("Settings"))
            .Containing(badge.With(new ZendeskMessageIndicator { Background = badge, Text = count }));
    }

    private static Tooltip CollectionTooltip(TabBarView tabBar)
    {
        // The tab can be the last one, so the bubble leans to the left.
        var tip = new Vector2(0.8f, 0);
        // The tooltip's pivot and its child's anchors share one point. With 0.8, a bubble 300 wide
        // reaches 240 to the left of that point and 60 to the right.
        var tooltip =
            TooltipTemplate.Build().Edit(node => node.Pivot = node.Children[0].AnchorMin = node.Children[0].AnchorMax = tip);
        tooltip.AppearDelay = 0.5f;
        tooltip.Clicked.Bind(tabBar.OpenCollectionScreen);
        // First throws when no tab matches, so the tab bar has to hold the collection tab even
        // where that feature is off.
        tabBar.Buttons.First(tab => tab.MatchingState == TabBarView.TabBarState.MyCollection).Containing(tooltip);
        return tooltip;
    }
}
