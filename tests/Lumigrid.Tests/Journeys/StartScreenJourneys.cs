/*
 * Plays the start screen as a player would: each test starts a game of its own, taps controls by
 * their labels, then checks the screen on top, the nodes' rectangles or the game's counts. Where a
 * test calls OfferStarterPack it relaunches afterwards, so that the menu comes up with the offer
 * already in the model. The layout tests compare WorldRect edges: Y grows upwards, Y itself is the
 * lower edge and Top the upper one.
 */
using Lumigrid.Tests.Content;
using static Lumigrid.GameData;

namespace Lumigrid.Tests.Journeys;

public sealed class StartScreenJourneys
{
    /// <summary>
    /// Null while no screen is current, so a comparison with a name then fails, or goes on waiting,
    /// instead of throwing.
    /// </summary>
    private static string? Top => MenuController.Instance.CurrentScreen?.Name;

    [Theory]
    [MemberData(nameof(Devices.SixForms), MemberType = typeof(Devices))]
    public void Every_control_is_large_enough_for_a_finger(string device, string locale)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, locale));

        // Past the simulated notification of the first launch.
        game.Advance(15);
        game.Settle().Screenshot($"start-{Devices.Form(device, locale)}");

        Assert.Empty(Fingers.SmallTargets());
    }

    [Fact]
    public void Every_door_opens_and_back_returns_and_then_only_minimises()
    {
        using var game = TestGame.PastTutorial();
        game.Advance(2);
        game.Screenshot("start");

        // Each pair is the label to tap and the name that the screen on top must then have. Back
        // has to land on the main menu before the next round, since the next door is tapped from
        // there.
        foreach (var (door, screen) in new[]
        {
            ("Coins", ShopScreens.Bank), ("trophy", "Awards"), ("settings", "Settings"),
            ("Tab collection", "Collection"), ("Tab games", VelCrossPromoScreen.TemplateName),
        })
        {
            game.Tap(door).Settle();
            Assert.Equal(screen, Top);
            game.Back().Settle();
            Assert.Equal("Main Menu", Top);
        }

        // The first Back leaves the collection; the second finds nothing left to close and
        // minimises. A count of exactly 1 also shows that no Back in the loop above minimised the
        // game.
        game.OpenCalendar().Tap("Tab collection").Settle().Back().Settle();
        game.Back();
        Assert.Equal((1, "Main Menu"), (game.TimesMinimised, Top));
    }

    [Fact]
    public void Every_banner_opens_its_feature_and_back_returns()
    {
        using var game = TestGame.PastTutorial().SkipLessons().Qualify();
        game.SeasonalEvent.TutorialShown = true;
        OfferStarterPack();
        game.Relaunch().AwaitBackend();

        game.TurnToFirstBanner().TurnToFirstBanner().Screenshot("start-banners-0");
        // ToList fixes the banners before the first tap, so the walk does not depend on the
        // screens that open meanwhile.
        foreach (var (page, banner) in Scene.FindAll<BannerView>().ToList().Index())
        {
            // Pages 0 and 1 are tapped without turning the wheel. Pages 2 and 3 need one turn
            // each, which gives the screenshots numbered 1 and 2 after the 0 above.
            if (page > 1)
            {
                game.TurnWheel(Scene.FindAll<BannerSystem>().Single().scroll.Node.WorldRect.Center, -1);
                game.Settle().Screenshot($"start-banners-{page - 1}");
            }

            game.Tap(banner.Node).Advance(1.5);
            Assert.NotEqual("Main Menu", Top);
            game.Back().Settle();
            Assert.Equal("Main Menu", Top);
        }

        // Without this count a menu with no banners would pass, as the loop would have nothing to
        // check.
        Assert.Equal(4, Scene.FindAll<BannerView>().Count());
    }

    [Fact]
    public void On_one_line_a_started_picture_gives_continue_above_restart()
    {
        using var game = TestGame.PastTutorial();
        game.Tap("Play level 1").Settle();
        // A single filled cell tells the two buttons apart: Continue has to bring back 1, Restart
        // 0.
        game.Board.Fill(game.Board.FirstSolidCell);

        game.Relaunch().See("Level 1").Screenshot("start-continue");
        Assert.True(game.Find("Continue").Position.Y > game.Find("Restart").Position.Y);
        game.Tap("Continue").Settle();
        Assert.Equal(1, game.Board.FilledCount);

        game.Back().Settle().Tap("Restart").Settle();
        Assert.Equal(0, game.Board.FilledCount);
    }

    [Fact]
    public void With_difficulties_it_gives_continue_above_new_game_and_the_practice_can_be_skipped()
    {
        using var game = Playing.ByDifficulty().SkipLessons().Relaunch();
        game.Tap("New Game").Tap("Medium").Settle();
        // The board throws while no puzzle is open, so the puzzle's screen is awaited before a
        // cell is looked up.
        game.WaitUntil(() => Top == "Game");
        game.Settle().Board.Fill(game.Board.FirstSolidCell);

        game.Relaunch().See("Medium");
        Assert.True(game.Find("Continue").Position.Y > game.Find("New Game").Position.Y);

        game.Tap("Side button").Settle().Screenshot("start-skip-practice").Tap("Skip").Settle();
        Assert.False(Playing.Model.HasBasics);
        Assert.False(game.Sees("Side button"));
    }

    [Fact]
    public void A_bonus_level_that_is_due_is_played_as_one()
    {
        using var game = TestGame.PastTutorial(new() { Tracked = { ["IsBonusLevel"] = 1 } }).SkipLessons();

        game.Tap("Play bonus level").Settle();

        // A missing picture fails here too, since a null id starts with nothing.
        Assert.StartsWith("bo_", game.Board.Controller.Picture?.Id);
    }

    [Fact]
    public void The_tooltip_counts_the_new_pictures()
    {
        using var game = TestGame.PastTutorial();
        // Set while the menu is already up, so it takes the trip to the settings and back to bring
        // the tooltip. Showing it must also use the count up, hence the 0 at the end.
        Marketing.Instance.NewLevelsInCollection = 10;

        game.Tap("settings").Settle().Back().See("New in your collection: 10").Advance(0.3);
        game.Screenshot("start-tooltip");

        Assert.Equal(0, Marketing.Instance.NewLevelsInCollection);
    }

    [Theory]
    [InlineData("phone", "de")]
    [InlineData("tablet", "fr-CA")]
    [InlineData("landscape", "zh-TW")]
    public void The_fullest_screen_fits(string device, string locale)
    {
        using var game = Playing.ByDifficulty(Devices.Setup(device, locale)).SkipLessons();
        // Everything that takes up room is switched on at once: the offer, a played multicolour
        // picture, two new awards, a difficulty and a started game. The relaunch then lays the
        // menu out with all of it.
        OfferStarterPack();
        (Playing.Model.MulticolorPlayed, Playing.Model.NewAwards) = (true, 2);
        Playing.Model.SetGameDifficulty(Difficulty.easy);
        Playing.Model.SetStartedGame("started");
        game.Relaunch().Advance(3);
        game.Screenshot($"start-full-{device}");

        var start = Assert.IsType<MenuMain>(MenuController.Instance.CurrentScreen);
        Assert.Empty(game.BrokenTexts());
        // A right edge no smaller than the banner's own width means that its left edge is not
        // below 0. A banner 500 wide ending at 480 would start at -20 and fail; one ending beyond
        // the display's width fails at the other bound.
        Assert.All(Scene.FindAll<BannerView>().TakeLast(device == "phone" ? 2 : 4), banner =>
            Assert.InRange(banner.Node.WorldRect.Max.X, banner.Node.WorldRect.Size.X, Display.Width));
        Assert.True(start._buttonsSet.Buttons[^1].Node.WorldRect.Min.Y > start._tabBar.Node.WorldRect.Max.Y);
    }

    /// <summary>
    /// The first two cases bracket the height at which a phone loses its logo: 1944 pixels keep it,
    /// 1920 do not. The last two are one tablet held both ways.
    /// </summary>
    [Theory]
    [InlineData(1080, 1944, 420, true)]
    [InlineData(1080, 1920, 420, false)]
    [InlineData(1536, 2048, 264, true)]
    [InlineData(2048, 1536, 264, false)]
    public void The_logo_stands_between_the_banners_and_the_goals_but_not_on_a_short_phone_or_a_turned_tablet(
        int width, int height, int dpi, bool isShown)
    {
        using var game = TestGame.PastTutorial(new() { Display = new(width, height, dpi) }).SkipLessons();
        game.Advance(2);
        game.Screenshot($"start-logo-{width}x{height}");

        var start = Assert.IsType<MenuMain>(MenuController.Instance.CurrentScreen);
        var logo = start._logo.Node;
        Assert.Equal(isShown, logo.IsActive);
        if (isShown)
        {
            // An active logo could still be transparent, so its parent's alpha has to have reached
            // 1 as well.
            Assert.Equal(1, logo.Parent!.Require<CanvasGroup>().Alpha);
            var banners = Scene.FindAll<BannerView>().Min(banner => banner.Node.WorldRect.Y);
            // Together the two ranges keep the whole logo in the gap: its top no higher than the
            // lowest banner's lower edge, its bottom no lower than the top of the goals.
            Assert.InRange(logo.WorldRect.Top, start._goalsBanner!.Node.WorldRect.Top, banners);
            Assert.InRange(logo.WorldRect.Y, start._goalsBanner.Node.WorldRect.Top, logo.WorldRect.Top);
        }
        else
        {
            AssertNoHoleAboveTheGoals(start);
        }

        // Turning swaps the tablet's two cases, so the same logo node must now be in the opposite
        // state.
        if (MenuController.IsIPad)
        {
            game.Turn();
            game.Advance(1);
            Assert.Equal(!isShown, logo.IsActive);
            if (isShown)
            {
                AssertNoHoleAboveTheGoals(start);
            }
        }
    }

    // Where the logo is hidden, its room goes too: the goals stand no further under the banners than the button under them.
    private static void AssertNoHoleAboveTheGoals(MenuMain start)
    {
        var goals = start._goalsBanner!.Node.WorldRect;
        var banners = Scene.FindAll<BannerView>().Min(banner => banner.Node.WorldRect.Y);
        var button = start._buttonsSet.Buttons[0].Node.WorldRect.Top;
        // The lower bound of 0 forbids an overlap with the banners. With banners ending at 900,
        // goals from 880 down to 700 and a button top at 670, the gap above is 20 and the one
        // below 30, which passes.
        Assert.InRange(banners - goals.Top, 0, goals.Y - button);
    }

    private static void OfferStarterPack()
    {
        // The count goes up before OnLevelPassed runs, so each call sees the new level. Once the
        // offer is available the count is left alone. Otherwise the loop gives up after the check
        // that finds 50, and returns without an offer: starting from 0, that is 50 calls and a
        // final count of 51.
        while (!Playing.Model.InAppController.IsStarterPackAvailable && Marketing.Instance.LevelsFinished++ < 50)
        {
            Playing.Model.InAppController.OnLevelPassed();
        }
    }
}
