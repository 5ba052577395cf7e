/*
 * Plays the game through a TestGame, by taps, drags and the back key, and checks which screens lie
 * on the MenuController stack, where their panels stand and what colour they show. Each test
 * builds its own game with a using declaration, so the game is disposed when the test ends. The
 * controller is reached through its static instance, so the stack is read again after each step.
 * Where a check depends on a finished transition, Settle runs first; Advance stops partway through
 * one instead.
 */
using Quiltor;
using ScrollExtensions;

namespace Lumigrid.Tests.Journeys;

public sealed class ScreenJourneys
{
    private static MenuController Menus => MenuController.Instance;
    /// <summary>
    /// Runs the query anew at each enumeration, so an assertion sees the stack of that moment. The
    /// bottom screen comes first: index 0 is the main menu.
    /// </summary>
    private static IEnumerable<string> Stack => Menus.Stack.Select(screen => screen.Name);

    [Fact]
    public void The_bank_pushes_the_start_screen_aside_and_takes_the_back_key_only_once_it_has_arrived()
    {
        using var game = TestGame.PastTutorial();
        var start = Menus.Stack[0];

        game.Click(game.Find("Coins").WorldRect.Center);
        // Stops while the slide is still running. Back pressed here must do nothing, which the
        // bank still lying on the stack after Settle proves.
        game.Advance(0.27);
        game.PressBack();
        game.Screenshot("slide-midway");
        Assert.True(start.panel.AnchoredPosition.X < -100);
        game.Settle();
        Assert.Equal(["Main Menu", ShopScreens.Bank], Stack);

        game.Back().Tap("settings");
        Assert.Equal(["Main Menu", "Settings"], Stack);
    }

    [Fact]
    public void The_fourth_new_level_needs_a_connection_and_the_back_key_closes_only_that_news()
    {
        using var game = TestGame.PastTutorial(InternetTests.Offline("ab_internet_start_new")).SkipLessons();
        for (var level = 1; level <= 3; level++)
        {
            game.Tap($"Play level {level}").Board.Solve();
            game.LeaveWinForMenu();
        }

        game.Tap("Play level 4").See("No connection").Screenshot("popup-no-internet");
        Assert.Equal(["Main Menu", "No Internet Game"], Stack);

        // One press takes off the pop-up alone: the main menu stays and the game is not minimised.
        game.Back();
        Assert.Equal(["Main Menu"], Stack);
        Assert.Equal(0, game.TimesMinimised);
        // Assert.Single fails on no match and on two, so the whole test may send this event just
        // once.
        Assert.Contains("action=back", $"{Assert.Single(game.Events, sent => sent.Name == "g_screen_action")}");

        Web.IsReachable = true;
        game.Tap("Play level 4");
        Assert.IsType<MenuGame>(Menus.CurrentScreen);
    }

    [Fact]
    public void A_level_refused_from_the_win_screen_can_be_tried_again_there()
    {
        using var game = TestGame.PastTutorial(InternetTests.Offline("ab_internet_start_new")).SkipLessons();
        game.Tap("Play level 1");
        for (var level = 1; level <= 3; level++)
        {
            // Continuing after levels 1 and 2 opens the next one; the third continue asks for
            // level 4 and is refused.
            game.Board.Solve();
            game.ContinueFromWin();
        }

        game.See("No connection").Tap("OK").Screenshot("win-after-refusal");
        Web.IsReachable = true;
        game.Tap("Win continue").Settle().See("Level 4");

        Assert.Equal(["Main Menu", "Game"], Stack);
        // An empty board shows that level 4 was really opened, not the solved level 3 shown again.
        Assert.Equal(0, game.Board.FilledCount);
    }

    [Fact]
    public void The_calendars_welcome_turns_by_button_and_by_drag_with_its_dots()
    {
        using var game = TestGame.PastTutorial();
        var strip = game.Tap("Tab daily").Find("Slides").GetInChildren<SnapScrollRect>()!;

        game.Tap("Continue").Screenshot("slide-show");
        Assert.Equal(1, LitDot(strip));

        var middle = strip.Node.WorldRect.Center;
        game.Drag(middle, middle + new Vector2(200, 0));
        game.Settle();
        Assert.Equal((0, 0), (LitDot(strip), strip.ScrollValue));
    }

    [Fact]
    public void An_events_rules_turn_by_drag_and_by_button_and_close_on_the_last_page()
    {
        using var game = TestGame.PastTutorial();
        game.Settle().Tap(Scene.FindAll<BannerSystem>().Single().GetBanner<BannerView>(BannerType.Event)!.Caption.Node);
        // The pop-up must be more than the current screen: its raycaster has to be enabled before
        // the taps below are sent.
        game.WaitUntil(() => Menus.CurrentScreen is MenuCustomPopup { raycaster.Enabled: true });
        var strip = ((MenuCustomPopup)Menus.Stack[^1])._scroller;
        var middle = strip.Node.WorldRect.Center;

        game.Tap("Next").Screenshot("popup-paged-event");
        Assert.Equal(1, LitDot(strip));
        game.Drag(middle, middle + new Vector2(200, 0));
        Assert.Equal(0, LitDot(strip));

        // The drag went back to page 0, so Next is needed once more before the button reads Got
        // it.
        game.Tap("Next").Tap("Got it");
        Assert.Equal(["Main Menu", "Map Screen"], Stack);
    }

    [Fact]
    public void With_sound_off_a_move_is_felt_and_not_heard()
    {
        using var game = TestGame.PastTutorial(new() { HasHaptics = true });
        game.Tap("settings").Tap("Settings").Tap("Sound").Tap("close").Tap("Play level 1");
        // The taps that led here leave their own sounds and vibrations, so both lists are emptied
        // to hold the move alone.
        game.Sounds.Clear();
        game.Vibrations.Clear();

        game.Board.Fill(game.Board.FirstSolidCell);

        Assert.Empty(game.Sounds);
        Assert.Contains(HapticKind.LightImpact, game.Vibrations);
    }

    [Fact]
    public void A_sheet_keeps_to_the_bottom_of_a_tablet_that_is_turned()
    {
        using var game = Content.Playing.ByDifficulty(Devices.Setup("tablet", "en-CA")).Relaunch();
        game.Tap("New Game").Screenshot("sheet-tablet");
        var (panel, upright) = (Menus.Stack[^1].panel, Menus.Stack[^1].panel.AnchoredPosition.Y);
        var size = panel.Size;

        game.Turn();
        game.Settle().See("Easy").Screenshot("sheet-tablet-landscape");

        Assert.Equal(size, panel.Size);
        // The turned sheet must sit at least one unit lower than it did upright, yet no lower than
        // the medium space.
        Assert.InRange(panel.AnchoredPosition.Y, Space.Medium, upright - 1);
    }

    // The window around the display takes the shade that the page takes under a pop-up: beside a turned tablet, it shows.
    [Fact]
    public void A_pop_ups_shade_reaches_the_window_around_a_turned_tablet()
    {
        using var game = Content.Playing.ByDifficulty(Devices.Setup("tablet", "en-CA")).Relaunch();
        game.Turn();
        // Has to lie on bare page beside the sheet, so that only the shade can change its colour.
        var blank = new Vector2(200, 340);
        Assert.Equal((Palette.Page, Palette.Page), (PixelAt(blank), Renderer.Around(Palette.Page)));

        game.Tap("New Game").Settle().See("Easy").Screenshot("sheet-shade-tablet-landscape");
        var (shaded, around) = (PixelAt(blank), Renderer.Around(Palette.Page));
        Assert.NotEqual(Palette.Page, shaded);
        Assert.Equal(shaded.ToHex(), around.ToHex());

        game.Tap("Cancel").Settle();
        Assert.Equal(Palette.Page, Renderer.Around(Palette.Page));

        Color PixelAt(Vector2 point)
        {
            using var picture = Renderer.Capture();
            // Pixels are stored row by row: in a picture 1000 wide, the point (200, 340) is at
            // index 340200.
            return picture.GetPixels()[((int)point.Y * picture.Width) + (int)point.X];
        }
    }

    /// <summary>
    /// Gives the index of the first dot in the primary colour, so 1 means the second page, and -1
    /// that no dot is lit.
    /// </summary>
    private static int LitDot(SnapScrollRect strip) =>
        strip.paginator!.Indicators.ToList().FindIndex(dot => dot.Color == Palette.Primary);

    [Theory]
    [InlineData("phone", "fr-CA")]
    [InlineData("phone", "de")]
    [InlineData("phone", "zh-TW")]
    [InlineData("tablet", "zh-TW")]
    [InlineData("landscape", "de")]
    public void The_new_game_sheet_fits_in_every_language(string device, string locale)
    {
        using var game = Content.Playing.ByDifficulty(Devices.Setup(device, locale)).Relaunch();
        game.Tap(TestGame.Said("start_screen_new_game")).ShotFits($"sheet-{device}");
    }
}
