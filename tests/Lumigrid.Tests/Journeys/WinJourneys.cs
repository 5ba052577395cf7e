/*
 * Solves boards and follows what comes after a win: the reveal, the coins, the buttons, rewarded
 * videos, adverts, pop-ups and the way on to the next picture. A test starts a game past the
 * tutorial, opens a board in one of several ways, calls Solve and then waits, mostly through
 * AwaitWinButtons, because the buttons come only after the reveal. Outcomes are read from the
 * shared GameData, from the name of the current screen and from the win screen itself. Other tests
 * turn the device or measure contrast and pixels to check the layout.
 */
using Quiltor;

namespace Lumigrid.Tests;

public class WinJourneys
{
    /// <summary>
    /// Reads the instance anew at each use, so it follows the running game instead of holding on to
    /// an earlier one.
    /// </summary>
    private static GameData Model => GameData.Instance;
    private static string? Top => MenuController.Instance.CurrentScreen?.Name;

    [Fact]
    public void AWinShowsThePictureAndItsCoinsAndLeadsToTheNext()
    {
        using var game = TestGame.PastTutorial().Tap("Play level 1").Settle();
        // Both are taken before the win: the coins as the base for the reward, the picture because
        // the board will hold another one by the time its id and texture are checked.
        var (coins, solved) = (Model.CoinsAmount, game.Board.Controller.Picture!);
        var title = VZ.LocalizationManager.GetTranslationForContent(solved.Id);

        game.Board.Solve();
        var reward = Model.InAppController.Balance.Economics.LevelCompletedCoins;
        // The model is paid at once, before any time passes. The counter on screen catches up
        // later, which is why it is waited for further down.
        Assert.Equal(coins + reward, Model.CoinsAmount);
        game.Advance(3);
        // Back is pressed on the finished win screen and the title must still be there, so the key
        // does not leave the screen.
        game.Screenshot("win-reveal").AwaitWinButtons().Back().See(title).See("Level completed!").See("Added to your collection");
        Assert.Equal(1, Marketing.Instance.NewLevelsInCollection);
        game.WaitUntil(() => game.WinScreen.CoinsCounter!.Coins == coins + reward);
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("1/", StringComparison.Ordinal));
        game.Tap("Gift bar").Screenshot("win-tooltip");
        game.Advance(3);
        game.Screenshot("win");
        Assert.Empty(game.BrokenTexts());

        game.Tap("Continue").Settle();
        Assert.Equal("Game", Top);
        Assert.NotEqual(solved.Id, game.Board.Controller.Picture!.Id);
        // Moving on to the next picture must release the texture of the solved one.
        Assert.False(solved.texFrom!.IsAlive);

        game.Back().ReplayOnlyPicture();
        Assert.Equal(solved.Id, game.Board.Controller.Picture!.Id);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAVideoWatchedToItsEndPaysAndContinues(bool watches)
    {
        using var game = TestGame.PastTutorial().OpenGame(GameData.Difficulty.one_line);
        game.Board.Solve();
        // Read after Solve, so the win's own reward is already in it and the difference below is
        // the video's alone.
        var coins = Model.CoinsAmount;

        game.AwaitWinButtons().Tap("Win video");
        (watches ? game.WatchVideo() : game.CloseVideo()).Screenshot($"win-video-{watches}");
        if (watches)
        {
            // The win screen's counter comes along for the coins' flight, and stands where the game keeps its own.
            var own = Assert.IsType<CoinsCounter>(game.Board.Controller.CoinsCounter);
            var flying = Assert.Single(Scene.FindAll<CoinsCounter>(), counter => counter != own && counter.Node.IsActive);
            Assert.Equal(own.Node.WorldRect.Center, flying.Node.WorldRect.Center);
        }

        game.Advance(4);

        // A video closed early pays nothing and leaves the player on the win screen; one watched
        // to its end pays WinScreenCoins and goes on to a game.
        Assert.Equal(coins + (watches ? Model.InAppController.Balance.Economics.WinScreenCoins : 0), Model.CoinsAmount);
        Assert.Equal(watches ? "Game" : "Win Screen", Top);
    }

    [Fact]
    public void AVideoWatchedThroughALongAbsencePaysAndLeavesTheStartScreenStanding()
    {
        using var game = TestGame.PastTutorial().SkipLessons().OpenCalendar();
        game.Tap("Play").Advance(1.5);
        game.Board.Solve();
        game.AwaitWinButtons().Tap("Win video").See("Rewarded video");
        // Read while the video is still open, so that whatever the seven hours away and the
        // video's end add is measured against it.
        var coins = Model.CoinsAmount;

        game.LeaveFor(TimeSpan.FromHours(7));
        game.WatchVideo().Advance(2);

        Assert.Equal(coins + Model.InAppController.Balance.Economics.WinScreenCoins, Model.CoinsAmount);
        // The whole stack is compared and not just its top: neither the win screen nor the game
        // may be left beneath or above the start screen.
        Assert.Equal([ScreenName.MainMenu], MenuController.Instance.Stack.Select(screen => screen.Name));
    }

    [Fact]
    public void WithDifficultiesContinueOffersThemInOrder()
    {
        using var game = TestGame.PastTutorial().OpenGame(GameData.Difficulty.easy);
        game.Board.Solve();

        game.ContinueFromWin().Screenshot("new-game");
        // Y grows upwards here, so the larger Y means that Easy stands above Medium.
        Assert.True(game.Find("Easy").WorldRect.Y > game.Find("Medium").WorldRect.Y);
        game.Tap("Cancel");
        Assert.Equal("Win Screen", Top);

        game.Tap("Win continue").Tap("Medium").Advance(1);
        // Cancelling must not use up the button: the second press offers the choice again, and
        // Medium starts with no cell filled.
        Assert.Equal(("Game", GameData.Difficulty.medium, 0), (Top, Model.CurrentDifficulty, game.Board.FilledCount));
    }

    [Fact]
    public void ThePracticeLeadsFromPictureToPictureAndThenToTheDifficulties()
    {
        using var game = TestGame.PastTutorial().ChooseGame("Easy").Back().Tap("Practice").Settle();
        // Leaves two pictures to play: with ten levels this is 8, and the two wins below bring it
        // to 10. The first win therefore leads to another practice picture, the second to the
        // difficulties. The board is left and opened again so that it starts from the new
        // progress.
        Model.Progress = Model.DifficultyInfo().LevelsCount - 2;
        game.Back().Tap("Practice").Settle().Board.Solve();

        game.AwaitWinButtons().Advance(4);
        game.Screenshot("win-basic").Tap("Win practice").Settle().Board.Solve();

        game.ContinueFromWin().Tap("Easy").Advance(1);
        Assert.Equal(("Game", 10), (Top, game.Board.Grid.size.X));
    }

    [Theory]
    [InlineData("fr-CA")]
    [InlineData("de")]
    [InlineData("zh-TW")]
    public void TheWinScreenFitsInEveryLanguage(string locale)
    {
        using var game = TestGame.PastTutorial(new() { Locale = locale }).OpenGame(GameData.Difficulty.one_line);
        game.Board.Solve();
        game.AwaitWinButtons().Advance(4);
        game.ShotFits("win");
    }

    [Theory]
    [MemberData(nameof(Devices.SixForms), MemberType = typeof(Devices))]
    public void TheWinScreensTextsStandOutFromTheirGround(string device, string locale)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, locale)).OpenGame(GameData.Difficulty.one_line);
        game.Board.Solve();
        game.AwaitWinButtons().Advance(4);
        game.Screenshot($"win-{Devices.Form(device, locale)}");

        // Small texts and headlines are held to separate contrast limits. Both calls return the
        // texts that fall short, so an empty list is a pass.
        Assert.Empty(Grounds.FaintSmallTextsBesideTheButtonBlue(game.WinScreen.Node, Palette.SmallTextContrast));
        Assert.Empty(Grounds.FaintHeadlines(game.WinScreen.Node, Palette.LargeTextContrast));
    }

    [Theory]
    [InlineData("en-CA")]
    [InlineData("de")]
    public void TurningATabletNeverSinksThePicture(string locale)
    {
        // Declared outside the block because it outlives the first game, which must be disposed
        // before the second one starts.
        Rect turned;
        using (var game = TestGame.PastTutorial(new() { Display = DisplayMetrics.Tablet, Locale = locale })
            .OpenGame(GameData.Difficulty.one_line))
        {
            game.Board.Solve();
            game.AwaitWinButtons().Advance(4);
            game.Screenshot($"win-tablet-{locale}").Turn();
            turned = game.Settle().Screenshot($"win-landscape-{locale}").WinScreen.Picture.Node.WorldRect;

            // Two more turns go to portrait and back to landscape. The rectangle must come out
            // exactly as after the first turn, so a shift that builds up with each turn would
            // show.
            game.Turn();
            game.Turn();

            Assert.Equal(turned, game.Settle().WinScreen.Picture.Node.WorldRect);
            Assert.Empty(game.BrokenTexts());
        }

        // Where the picture stands on a win that opened in landscape.
        using var opened = TestGame.PastTutorial(new() { Display = DisplayMetrics.Tablet.Turned(), Locale = locale })
            .OpenGame(GameData.Difficulty.one_line);
        opened.Board.Solve();
        opened.AwaitWinButtons().Advance(4);
        Assert.Equal(turned, opened.Settle().WinScreen.Picture.Node.WorldRect);
    }

    /// <summary>
    /// Two capture scales put the seam at different places within a pixel: an edge at 1001 falls on
    /// 500.5 at the first and on 494.494 at the second.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.494f)]
    public void TheHeadlinesGroundAndTheDatesMeetWithoutADarkSeam(float scale)
    {
        using var game = TestGame.PastTutorial(Devices.Setup("tablet", "de")).SkipLessons().OpenCalendar();
        game.Tap("Spielen").Advance(1.5);
        game.Board.Solve();
        game.AwaitWinButtons().Advance(4);
        var (headline, date) = (game.WinScreen.TitleShade, game.WinScreen.Shades[0]);
        // Guards the test itself: with either ground missing there would be no seam, and the pixel
        // check could pass without having tested anything.
        Assert.True(headline.Node.IsActive && date.Color.A > 0, "The tablet's daily win writes both on grounds of their own.");

        using var picture = Renderer.Capture(scale);
        var pixels = picture.GetPixels();
        float Luminance(int x, int y) => pixels[(y * picture.Width) + x].Luminance;

        // Across the date's ground, between its rounded ends, where the two grounds meet: nothing there is darker than
        // either ground a few pixels away. The texts on them are white.
        var rect = date.Node.WorldRect;
        var seam = Maths.RoundToInt(rect.Top * scale);
        var darker = new List<string>();
        // Starts and stops one height in from the ends to skip their rounding. For a ground at X
        // 100, 400 wide and 40 high, at scale 0.5, x runs from 70 up to but not including 230.
        for (var x = (int)((rect.X + rect.Height) * scale); x < (rect.Right - rect.Height) * scale; x++)
        {
            // The darker of the rows four pixels to either side is the measure. With the seam at
            // row 100 these are rows 96 and 104, and rows 98 to 102 are tested; a ground of 0.30
            // lets 0.295 pass and reports 0.285.
            var ground = Math.Min(Luminance(x, seam - 4), Luminance(x, seam + 4));
            darker.AddRange(Enumerable.Range(seam - 2, 5).Where(y => Luminance(x, y) < ground - 0.01f)
                .Select(y => $"({x}, {y}) {Luminance(x, y):0.000} against {ground:0.000}"));
        }

        Assert.Empty(darker);
    }

    [Fact]
    public void TurningATabletDuringTheRevealKeepsThePictureOverTheBoard()
    {
        using var game = TestGame.PastTutorial(new() { Display = DisplayMetrics.Tablet }).OpenGame();
        game.Board.Solve();
        game.Advance(0.3);

        game.Turn();
        game.Frames(3);

        var (picture, board) = (game.WinScreen.Picture.Node.WorldRect, game.Board.Controller.Board.Relay.Node.WorldRect);
        // Y and width are packed into one vector so that a single distance bounds both: 0.3 off in
        // Y and 0.4 in width makes 0.5, within the tolerance of 1.
        Assert.Equal(0, Vector2.Distance(new(picture.Y, picture.Width), new(board.Y, board.Width)), 1.0);
    }

    [Fact]
    public void AnAdvertAfterTheRevealHoldsTheButtonsBackUntilItCloses()
    {
        using var game = TestGame.PastTutorial().OpenGame();
        game.Board.Solve();

        game.AllowInterstitial().AwaitReveal().Advance(2);
        // The reveal is over and time has passed, but the open advert keeps the animation
        // unfinished. Dismissing it lets the buttons come.
        Assert.False(game.WinScreen.IsAnimationComplete);

        game.DismissInterstitial().ContinueFromWin().See("Medium");
    }

    [Fact]
    public void TheButtonsWaitWholeUnderTheScreenUntilTheyRise()
    {
        using var game = TestGame.PastTutorial().OpenGame();
        game.Board.Solve();

        // Waits just for the screen to become current. AwaitWinButtons would go past the moment
        // that is tested here.
        game.WaitUntil(() => MenuController.Instance.CurrentScreen is MenuGameFinished);
        game.Advance(1);
        game.Screenshot("win-appearing");
        var panel = game.WinScreen.Buttons.Panel;
        // The bottom of the screen is at 0, so a top edge at or below it means that no part of the
        // panel shows.
        Assert.True(panel.WorldRect.Top <= 0, $"{panel.WorldRect}");
        // A panel without a CanvasGroup counts as opaque: it must be hidden by its place, not by
        // fading.
        Assert.Equal(1, panel.Get<CanvasGroup>()?.Alpha ?? 1);

        game.ContinueFromWin().See("Medium");
    }

    [Fact]
    public void AfterAVideoCancellingTheChoiceLeavesTheButtonsWorking()
    {
        using var game = TestGame.PastTutorial().OpenGame();
        game.Board.Solve();

        game.AwaitWinButtons().Tap("Win video").WatchVideo().Tap("Cancel").Tap("Win menu").Advance(3);

        Assert.Equal("Main Menu", Top);
    }

    [Fact]
    public void TheTenthWinBringsTheGiftAndThenTheStarterPackOnce()
    {
        var quiet = new GameSetup { DeviceJson = """{ "config": { "tnts_request": 0 } }""" };
        using var game = TestGame.PastTutorial(quiet).OpenGame(GameData.Difficulty.one_line);
        List<string> popUps = [];

        for (var win = 1; win <= 11; win++)
        {
            game.Board.Solve();
            // Goes round once for each pop-up that covers the win screen: notes it with the number
            // of the win, closes it with Back and gives the next one time to open. With no pop-up
            // the body is skipped.
            for (game.AwaitReveal().Advance(6); Top != "Win Screen"; game.Back().Advance(6))
            {
                popUps.Add($"{win} {Top}");
                // Stops a pop-up that will not close from looping for ever, and lists what had
                // opened so far.
                Assert.True(popUps.Count < 9, string.Join(", ", popUps));
            }

            Assert.Equal(Model.CoinsAmount, game.WinScreen.CoinsCounter!.Coins);
            game.Tap("Win continue").Settle();
        }

        // The eleventh win is played to show that neither the gift nor the pack comes again
        // straight after the tenth.
        Assert.Equal(["5 PassedLevelsReward", "6 Rate Bonus Level", "10 PassedLevelsReward", "10 Starter Pack"], popUps);
    }

    [Fact]
    public void TheToastRoundsTheRateAndGoesAtATap()
    {
        using var game = TestGame.PastTutorial().OpenGame();

        // 73.6 is to be shown as 74%. The pop-up is not shown instantly, so the test settles
        // before it taps.
        game.Board.Controller.WinRatePopup!.Show(73.6f, instant: false);

        game.Settle().Screenshot("win-rate").Tap("74% of players solved this picture");
        Assert.False(game.Sees("Win rate"));
    }
}
