/*
 * Builds the map event's screen: a clamped scroll view with the clocks over it. The two map
 * templates wrap builders with different numbers of bends, and the screen instantiates one of them
 * according to its count of levels.
 */
namespace CustomEvent;

public static class MapScreenTemplate
{
    public static MenuEventMap Build()
    {
        var content = new Node("Content").Across(Anchor.Bottom);
        var scroll = new ScrollView { Content = content, Movement = ScrollMovement.Clamped }.Named("Scroll").Grow();
        var screen = new MenuEventMap
        {
            _caption = Kit.Title(),
            _clocks = EventParts.Clocks(Palette.Card, Palette.Ink).At(Anchor.Top, 0, -Space.Medium),
            _scroll = scroll,
            _mapMapToLoad_Def = new Template<SeasonalEventMapInfo>("Map", () => MapTemplate.Build(bends: 11, places: 0)),
            _mapMapToLoad_50 = new Template<SeasonalEventMapInfo>("Long map", () => MapTemplate.Build(bends: 18, places: 50)),
            AppearAnimation = MenuScreen.ScreenAnimation.Slide,
        };
        screen._clocks.Require<Shape>().Shadow = Palette.CardShadow;
        var viewport = Kit.Box(MapTemplate.Meadow).Named("Viewport").With(new Mask()).Fill().Containing(content);
        // The clocks are a sibling of the viewport, not part of its content, so they stay put over
        // the moving map.
        return Kit.PageOn(screen, Kit.Box(Palette.Card), EventParts.TopBar(screen), scroll.Containing(viewport, screen._clocks));
    }
}
