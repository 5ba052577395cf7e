/*
 * Plays the real game through TestGame and checks where the puzzle screen puts its parts. A test
 * opens a board past the tutorial, changes something such as the device, the window's height, a
 * turn or a move, lets the game settle, and only then reads world rectangles, which hold for that
 * moment alone. The rectangles grow upwards: Y is the lower edge and Top the upper, so a board
 * stands above its controls when board.Y is at least controls.Top. Screenshots are taken along the
 * way, but the assertions decide the result.
 */
using static Lumigrid.GameData;

namespace Lumigrid.Tests;

public sealed class PuzzleLookJourneys
{
    [Theory]
    [InlineData(Difficulty.basic, "phone")]
    [InlineData(Difficulty.medium, "phone")]
    [InlineData(Difficulty.hard, "phone")]
    [InlineData(Difficulty.expert, "phone")]
    [InlineData(Difficulty.multicolor, "phone")]
    [InlineData(Difficulty.basic, "tablet")]
    [InlineData(Difficulty.medium, "tablet")]
    [InlineData(Difficulty.hard, "tablet")]
    [InlineData(Difficulty.expert, "tablet")]
    [InlineData(Difficulty.medium, "landscape")]
    [InlineData(Difficulty.expert, "landscape")]
    [InlineData(Difficulty.multicolor, "landscape")]
    [InlineData(Difficulty.multicolor, "tablet")]
    public void EveryBoardFitsTheDisplay(Difficulty difficulty, string device)
    {
        // Anything but "phone" gets the tablet's metrics, so "landscape" is a tablet that opens
        // upright and is turned afterwards.
        var display = device == "phone" ? DisplayMetrics.Phone : DisplayMetrics.Tablet;
        using var game = TestGame.PastTutorial(new GameSetup { Display = display }).SkipLessons().OpenGame(difficulty);
        if (device == "landscape")
        {
            game.Turn();
        }

        // The integer division rounds down: of 100 solid cells, 66 are left. The board is thus
        // checked partly played, with mistakes on it.
        game.Board.MakeMistakes().Solve(leave: game.Board.SolidCells.Count * 2 / 3);
        game.Settle().Screenshot($"game-{difficulty}-{device}");

        var (board, controls) = (game.Board.Controller.Board.Content.WorldRect, game.Find("Mode switch").WorldRect);
        Assert.True(board.X >= 0 && board.Right <= Display.Width && controls.Right <= Display.Width && controls.Y > 0);
        // One side is enough: the controls lie wholly below the board, or wholly to its right.
        Assert.True(board.Y > controls.Top || board.Right < controls.X, "The controls are neither under the board nor beside it.");
        Assert.Empty(game.BrokenTexts());

        // Turned, a large board takes the height that the controls leave free by standing beside it.
        if (device == "landscape" && difficulty == Difficulty.expert)
        {
            Assert.True(board.Height >= 0.7f * Display.Height, $"{board.Height} of {Display.Height}");
        }
    }

    [Fact]
    public void ThePuzzleFollowsEachChangeOfTheWindowsSize()
    {
        using var game = TestGame.PastTutorial().SkipLessons().OpenGame(Difficulty.expert);
        // The heights go down and then up again, so the layout must grow back as well as shrink.
        foreach (var height in (int[])[1700, 1500, 1944])
        {
            // The copy changes the height alone; the width and the other metrics stay as they
            // were.
            Display.Metrics = Display.Metrics with { Height = height };
            game.Frames(2);
            game.Settle();
            var (board, controls) = (game.Board.Controller.Board.Content.WorldRect, game.Find("Mode switch").WorldRect);
            // Read from the bottom up: the display's edge, the controls, the board, the display's
            // top. Controls beside the board, which EveryBoardFitsTheDisplay accepts, fail here.
            Assert.True(controls.Y >= 0 && controls.Top <= board.Y && board.Top <= Display.Height, $"{height}: {board} {controls}");
        }
    }

    [Fact]
    public void TheLayoutFollowsEveryTurnOfATablet()
    {
        using var game = TestGame.PastTutorial(new GameSetup { Display = DisplayMetrics.Tablet }).OpenGame();
        var controller = game.Board.Controller;
        // Entry 0 is the upright start and each turn adds one, so 1 and 3 are turned and 2 is
        // upright again.
        List<Vector2[]> sizes = [Sizes()];
        // The scale expected after each turn: 0.6 turned, 1.1 upright, 0.6 turned again.
        foreach (var scale in (float[])[0.6f, 1.1f, 0.6f])
        {
            game.Turn();
            game.Settle();
            sizes.Add(Sizes());
            Assert.Equal((scale, scale), (controller.Controls.Node.Scale.X, controller.Hearts.Node.Scale.X));
        }

        Assert.Equal(sizes[0], sizes[2]);
        Assert.Equal(sizes[1], sizes[3]);
        // Without this, sizes that never changed would satisfy both comparisons above.
        Assert.NotEqual(sizes[0], sizes[1]);

        // Looks the parts up afresh and returns a new array at each call, in a fixed order, so
        // that entries can be compared one to one.
        Vector2[] Sizes() => [.. new[] { "Hint", "Mode switch", "Heart" }.Select(name => game.Find(name).WorldRect.Size)];
    }

    /// <summary>
    /// Only the first case expects a raised area. The other two change one condition each, the turn
    /// or the difficulty, and expect the area to start at its parent's lower edge.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.multicolor, true, 0.22f)]
    [InlineData(Difficulty.multicolor, false, 0)]
    [InlineData(Difficulty.medium, true, 0)]
    public void AWidePhoneRaisesTheAreaOfAMulticolourPicture(Difficulty difficulty, bool turned, float bottom)
    {
        using var game = TestGame.PastTutorial().SkipLessons().OpenGame(difficulty);
        if (turned)
        {
            game.Turn();
        }

        game.Settle().Screenshot($"game-{difficulty}-phone-{(turned ? "turned" : "upright")}");
        var area = game.Board.Controller.AreaAligner!.Node;
        var outer = area.Parent!.WorldRect;
        // The expected edge is a share of the parent's height: in a parent at 0 that is 1000 high,
        // 0.22 gives 220. The values are compared to one decimal place.
        Assert.Equal(outer.Y + (bottom * outer.Height), area.WorldRect.Y, 1);
        Assert.True(game.Find("Mode switch").WorldRect.Y >= area.WorldRect.Y - 1);
    }

    [Theory]
    [InlineData("Medium", "phone")]
    [InlineData("Expert", "phone")]
    [InlineData("Medium", "tablet")]
    [InlineData("Medium", "landscape")]
    [InlineData("Expert", "landscape")]
    public void TheClassicControlsKeepTheirPlacesAsUndoComesAndGoesAndUndoStandsClearOfTheBoard(string difficulty, string device)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, "en-CA")).SkipLessons().ChooseGame(difficulty, classic: true);
        // Taken before the first move, as the places to which both later readings must be equal.
        var before = Places();

        // One filled cell gives Undo something to take back. Its rectangle has to be read before
        // the tap below, after which the button is no longer seen.
        game.Board.Fill(game.Board.FirstSolidCell);
        game.Settle().Screenshot($"game-classic-undo-{difficulty}-{device}");
        var (undo, board) = (game.Find("Undo").WorldRect, game.Board.Controller.Board.Content.WorldRect);
        Assert.Equal(before, Places());
        // The spacing is multiplied by the canvas's scale to be comparable with world rectangles:
        // at a scale of 2, the gap is twice Space.Small.
        var gap = Space.Small * MenuController.Instance.CurrentScreen!.canvas.ScaleFactor;
        // A gap in one direction is enough, with Undo to the right of the board or below it.
        Assert.True(undo.X - board.Right >= gap || board.Y - undo.Top >= gap, $"Undo at {undo}, the board at {board}.");

        game.Tap("Undo");
        Assert.False(game.Sees("Undo"));
        Assert.Equal(before, Places());

        Rect[] Places() => [.. new[] { "Mode switch", "Hint" }.Select(name => game.Find(name).WorldRect)];
    }

    [Theory]
    [MemberData(nameof(Devices.SixForms), MemberType = typeof(Devices))]
    public void EveryControlOfALargeBoardIsLargeEnoughForAFinger(string device, string locale)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, locale)).SkipLessons().OpenGame(Difficulty.expert);
        game.Board.Click(game.Board.FirstSolidCell);
        game.Settle().Screenshot($"game-expert-{Devices.Form(device, locale)}");

        Assert.Empty(game.BrokenTexts());

        // A turned tablet shrinks its controls and hearts to make room for the board, below a finger's size.
        if (device != "landscape")
        {
            var screen = MenuController.Instance.CurrentScreen!;
            Assert.Empty(Fingers.SmallTargets());
            // The minimum is scaled by the canvas like the heart's own world rectangle, so it
            // holds for displays of different sizes.
            Assert.True(game.Find("Heart").WorldRect.Height >= Kit.Pt(26) * screen.canvas.ScaleFactor, "The hearts are smaller than on a phone.");
        }
    }

    [Theory]
    [InlineData(Difficulty.expert)]
    [InlineData(Difficulty.multicolor)]
    public void TheCluesOfEveryPictureAreLargeEnoughToRead(Difficulty difficulty)
    {
        // Sizes are judged as if the display were shown at half its size: a label needs 20 units
        // on the display to count as the 10 pixels required below.
        const float WindowScale = 0.5f;
        using var game = TestGame.PastTutorial().SkipLessons().OpenGame(difficulty);
        for (var level = 0; level < GameData.Instance.DifficultyInfo().LevelsCount; level++)
        {
            (GameData.Instance.Progress, MenuController.Instance.ParamToOpenScreen) = (level, "Restart");
            // Activates the open controller again instead of leaving the screen. The level and the
            // "Restart" parameter must be set before this call, or it would not show the level
            // that the loop has reached.
            game.Board.Controller.OnActivate();
            game.Frames(2);

            // Hidden labels are left out. A board without any active label fails the test too, as
            // Min throws on an empty list.
            var clues = game.Board.Controller.Board.Node.GetAllInChildren<Label>().Where(label => label.Node.IsActive).ToList();
            var smallest = clues.Min(label => label.RenderedFontSize * label.Node.WorldScale.X * WindowScale);
            Assert.True(smallest >= 10, $"{game.Board.Controller.LevelId}: {smallest} pixels");
            Assert.DoesNotContain(clues, label => label.IsOverflowing);
        }

        game.Advance(1.2);
        game.Screenshot($"game-{difficulty}-last");
    }
}
