/*
 * Plays the menu's carousel, tab bar, slide show pop-up, tooltip and picture frame through taps,
 * drags and time, then checks what is shown. Each test starts a game past the tutorial and puts
 * its widget on screen; apart from the slide show, which opens as a pop-up, the widgets stand on a
 * screen named "Chrome" that Open registers and opens. OpenChrome builds the carousel and the tab
 * bar together, and the banners it adds write their presses into a list that the carousel test
 * compares.
 */
using Lumigrid.Tests.Widgets;
using VZ;

namespace Lumigrid.Tests;

public sealed class WidgetJourneys
{
    /// <summary>
    /// Filled by the press callbacks made in Banner, so it holds the taps in their order. The test
    /// framework makes a new instance for each test, so it starts empty.
    /// </summary>
    private readonly List<BannerType> opened = [];

    [Fact]
    public void TheCarouselReachesEveryBannerAndClosesItsGaps()
    {
        using var game = TestGame.PastTutorial();
        // DC is passed twice, yet four children are expected: adding a type that is already there
        // must not add a second cell.
        var banners = OpenChrome(game, [.. Enum.GetValues<BannerType>(), BannerType.DC]);
        var middle = banners.scroll.Node.WorldRect.Center;
        Assert.Equal((4, 3), (banners.scroll.Content.Children.Count, banners.scroll.paginator!.Indicators.Count));
        game.Tap("Tournaments");

        game.Drag(middle + new Vector2(-200, 0), middle);
        game.Settle().Screenshot("carousel").Tap("Event");
        game.TurnWheel(middle, 1);
        game.Settle().Tap("DC");
        Assert.Equal([BannerType.Tournaments, BannerType.Event, BannerType.DC], opened);

        // No time passes between these calls, so Event is removed, added and removed again while
        // the first removal may still be under way. Two children must remain, without a gap and
        // without the dots.
        banners.RemoveBanner(BannerType.Event);
        banners.RemoveBanner(BannerType.TimedPack);
        banners.AddBanner(Banner(BannerType.Event), BannerType.Event);
        banners.RemoveBanner(BannerType.Event);
        game.Advance(1.5);

        game.See("DC").See("Tournaments").Screenshot("carousel-two");
        Assert.Equal(2, banners.scroll.Content.Children.Count);
        Assert.False(game.Sees("Dots"));

        // A lone banner keeps the cell that each banner has.
        banners.RemoveBanner(BannerType.Tournaments);
        game.Advance(1.5);
        var lone = banners.GetBanner<BannerView>(BannerType.DC)!.Node;
        game.See("DC").Screenshot("carousel-one");
        Assert.Equal((BannerView.Size.X, BannerCarouselTemplate.CellWidth), (lone.Width, lone.Parent!.Width));
    }

    [Theory]
    [InlineData("de", false)]
    [InlineData("zh-TW", false)]
    [InlineData("fr-CA", true)]
    public void TheTabBarFitsAndLeadsBackToTheStartScreen(string language, bool isTablet)
    {
        using var game = TestGame.PastTutorial(new GameSetup { Display = isTablet ? DisplayMetrics.Tablet.Turned() : DisplayMetrics.Phone });
        // The language is set before the widgets are built, so that their texts are made in it.
        LocalizationManager.SetApplicationLanguage(language);
        OpenChrome(game, Enum.GetValues<BannerType>());
        game.See($"{Clock.Now.Day}").Screenshot($"tab-bar-{language}");
        Assert.Empty(game.BrokenTexts());

        // Sounds made while the screen opened are dropped, so that the single one counted below
        // belongs to the tap.
        game.Sounds.Clear();
        game.Tap("Tab collection");
        // OpenChrome has already chosen the collection tab, so tapping it plays its sound but
        // opens nothing.
        Assert.Equal("Chrome", MenuController.Instance.CurrentScreen?.Name);
        Assert.Single(game.Sounds);

        game.Tap("Tab main");
        Assert.Equal(ScreenName.MainMenu, MenuController.Instance.CurrentScreen?.Name);
    }

    [Fact]
    public void ASlideShowAdvancesByButtonAndDragThenClosesItsPopUp()
    {
        using var game = TestGame.PastTutorial();
        var row = new MenuPoPup.PopUpSettings
        {
            Name = "Slides",
            caption = "ui_offline_title",
            action_text = "ui_ok",
            prefab = () => SlideShowTemplate.Build(
                new(Kit.Picture("common/gift"), "ui_offline_text", "tabbar_main"),
                new(Kit.Picture("common/offline"), "ui_offline_level_text", "tabbar_daily"),
                new(Kit.Picture("common/notice"), "ui_offline_text", "tabbar_games")),
        };
        ScreenSet.AddPopUp(row);
        var popUp = MenuController.Instance.OpenPopUp(row.Name)!;
        var show = popUp.GetMainObject<SliderControl>()!;
        List<string> heard = [];
        // OnSlide is raised while currentIndex still names the slide being left. The tap on the
        // first slide is therefore heard as 0>1 and the drag as 1>2; the tap on the last slide
        // closes instead.
        show.OnSlide += slide => heard.Add($"{show.currentIndex}>{slide}");
        show.OnClose += () => heard.Add("closed");

        game.Tap(popUp.buttonAction);
        // The button's caption now comes from the third argument of the second slide,
        // tabbar_daily.
        Assert.Equal("Daily", popUp.buttonAction.Caption.Text);
        var middle = show.scroller.Node.WorldRect.Center;
        game.Drag(middle, middle - new Vector2(200, 0));
        game.Settle().Tap(popUp.buttonAction);

        Assert.Equal(["0>0", "0>1", "1>2", "closed"], heard);
        Assert.False(popUp.IsAlive);
    }

    [Fact]
    public void ATooltipGoesByItselfOrAtATouch()
    {
        using var game = TestGame.PastTutorial();
        var tooltip = TooltipTemplate.Build("ui_offline_text");
        Open(game, Kit.Spacer(), Kit.PrimaryButton("ui_ok", tooltip.ShowTooltip).Containing(tooltip), Kit.Spacer());

        game.Tap("ui_ok").See("Tooltip").Screenshot("tooltip");
        game.Advance(tooltip.ActiveTime + 0.2);
        Assert.False(tooltip.IsRunning);

        // The second time the tooltip is not left to run out: a click at (1, 1), away from the
        // button, must end it within 0.35.
        game.Tap("ui_ok").See("Tooltip").Click(Vector2.One);
        game.Advance(0.35);
        Assert.False(tooltip.IsRunning);
    }

    [Fact]
    public void APictureFrameShowsItsAnimationWhileItPlaysAndFreesItsPicture()
    {
        using var game = TestGame.PastTutorial();
        var texture = Texture.FromPixels(2, 2, [Palette.Heart, Palette.Coin, Palette.Success, Palette.Highlight]);
        var frame = PictureFrameTemplate.Build();
        // The key has a space at either end and must still come out as the translated
        // "Collection".
        frame.SetupPicture(new Sprite(texture), isDynamicSprite: true, " tabbar_collection ");
        Open(game, Kit.Spacer(), frame, Kit.Spacer());
        frame.AnimateAppear();
        game.Settle().See("Collection").Screenshot("picture-frame");
        Assert.Empty(game.BrokenTexts());

        frame.AddAnimation(GifImageTests.Blinker(loops: 1));
        // Waiting first for the picture to be hidden proves that the animation began; without it
        // the next wait would pass at once.
        game.WaitUntil(() => !frame.picture.Enabled);
        game.WaitUntil(() => frame.picture.Enabled);

        frame.UnloadTexture();
        Assert.False(texture.IsAlive);
    }

    private static void Open(TestGame game, params Node[] children)
    {
        ScreenSet.Add("Chrome", () => Kit.Page(new MenuScreen(), children));
        MenuController.Instance.OpenMenu("Chrome");
        game.Settle();
    }

    /// <summary>
    /// Returns the carousel after the banners were added to the opened screen and had time to
    /// settle. Types are added in the order given.
    /// </summary>
    private BannerSystem OpenChrome(TestGame game, BannerType[] types)
    {
        var (banners, tabs) = (BannerCarouselTemplate.Build(), TabBarTemplate.Build());
        Open(game, Kit.TopBar(null, null), banners, Kit.Spacer(), tabs);
        tabs.Set(TabBarView.TabBarState.MyCollection);
        Array.ForEach(types, type => banners.AddBanner(Banner(type), type));
        game.Advance(1);
        return banners;
    }

    private Template<PlainBanner> Banner(BannerType type) => new("Banner", () =>
    {
        // The enum's value picks the colour, so a type with a value above 3 would run past the
        // four colours and throw.
        var card = Kit.Surface(new[] { Palette.Hero, Palette.Warm, Palette.Fresh, Palette.Royal }[(int)type]);
        var banner = Kit.Pressable(card, () => opened.Add(type)).Node.Add(new PlainBanner());
        return banner.Containing(banner.Caption.Saying($"{type}").Colored(Color.White).Fill());
    });

    private sealed class PlainBanner : BannerView
    {
        public override Label Caption { get; } = Kit.Heading();
    }
}
