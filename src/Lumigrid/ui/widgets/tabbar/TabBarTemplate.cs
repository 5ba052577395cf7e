/*
 * Builds the bar of four tabs and ties each one to the screen it opens. A click runs the tab's
 * OnClick, which raises Chosen, and Build has bound that signal to one of the view's opening
 * methods. Above then attaches a finished bar to a screen.
 */
using static Lumigrid.TabBarView;

namespace Lumigrid;

public static class TabBarTemplate
{
    public const float Height = 62 * Kit.Point;

    private const float IconSize = 28 * Kit.Point;

    /// <summary>The bar, for the end of a page's column. Its screen calls <see cref="TabBarView.Set"/> when activated.</summary>
    public static TabBarView Build()
    {
        var day = Kit.Number(Kit.Pt(11)).Sized(Kit.Pt(18), Kit.Pt(14)).At(Anchor.Center, 0, Kit.Pt(-1.5f));
        var count = Kit.Number();
        var (main, daily) = (Tab(TabBarState.Main, "main"), Tab(TabBarState.DailyChallenge, "daily"));
        var (collection, games) = (Tab(TabBarState.MyCollection, "collection"), Tab(TabBarState.VelmoraGames, "games"));
        // The view shows and hides the badge through the parent of the count label, so the label
        // has to stay directly inside it. It starts hidden until a count above zero is found.
        daily.Icon.Containing(day, Kit.Badge(count, Palette.Heart).At(Anchor.TopRight, Space.Medium, Space.Tiny).Hidden());

        var bar = new TabBarView
        {
            ColorOn = Palette.Primary,
            ColorOff = Palette.Muted,
            Buttons = [main, daily, collection, games],
            DayLabel = day,
            DcBadgeLabel = count,
        };
        // The bindings come last because the view needs its tabs first, and the signals need the
        // view.
        main.Chosen.Bind(bar.OpenStartscreen);
        daily.Chosen.Bind(bar.OpenDCScreen);
        collection.Chosen.Bind(bar.OpenCollectionScreen);
        games.Chosen.Bind(bar.OpenVelmoraGames);

        // The background runs on below the bar, under the system's own.
        return bar.Named("Tab bar").High(Height).Containing(
            Kit.Box(Palette.Card).Fill(new Insets(0, 0, 0, -2 * Height)),
            Kit.Divider().Colored(Palette.Line).Across(Anchor.Top),
            Kit.Row(0, main, daily, collection, games).Padded(new Insets(Space.Small, 0)).Fill());
    }

    /// <summary>Puts the bar under a page but outside its panel, so that it stands still while the page slides.</summary>
    public static T Above<T>(this T screen, TabBarView bar)
        where T : MenuScreen
    {
        // Reserves the bar's height inside the page, since the bar lies outside that panel and
        // would otherwise cover its end.
        screen.safeAreaZone?.Containing(Kit.Gap(Height));
        // The extra node is the parent whose anchors ApplySafeArea moves, so the bar needs it
        // around itself.
        return screen.Containing(new Node("Tab bar area", bar.Across(Anchor.Bottom)).Fill());
    }

    private static TabBarButton Tab(TabBarState state, string name)
    {
        // One name gives both keys: "daily" leads to the picture tabs/daily and the text
        // tabbar_daily.
        var icon = Kit.Picture($"tabs/{name}", IconSize).Colored(Palette.Muted).At(Anchor.Center, 0, Space.Small);
        var text = Kit.Text($"tabbar_{name}", TextSize.Caption, Font.SemiBold, Palette.Muted).OneLine()
            .High(Kit.Pt(16)).Across(Anchor.Bottom, Space.Tiny, Space.Tiny);
        var tab = new TabBarButton { MatchingState = state, Icon = icon, Text = text };
        // The tab is made before its button because the button takes the tab's OnClick as its
        // handler.
        var button = Kit.Ghost(Palette.Primary, Kit.Pt(12), tab.OnClick);
        (button.Face, button.PressedScale) = (icon, 0.88f);
        return button.Node.Add(tab).Named($"Tab {name}").High(Height - Space.Small).Grow().AtMost(width: Sizes.ContentWidth / 4)
            .Containing(icon, text);
    }
}
