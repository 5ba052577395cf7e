/*
 * Drives large boards by wheel, buttons, fingers and the on-screen cursor, and checks both the
 * view and the cells that end up filled. Many tests start from ClassicGame, take screen points
 * from PointOf, send presses, moves and releases, and compare Marked with an exact list. How long
 * a press is held decides whether it pans, paints or draws a line, so the Advance calls and drag
 * times are part of each scenario.
 */
using Quiltor;

namespace Lumigrid.Tests;

public sealed class LargeBoardJourneys
{
    /// <summary>
    /// The centre of the 15 by 15 board that "Hard" opens, where its cursor also starts.
    /// </summary>
    private static readonly Vector2Int Middle = new(7, 7);

    [Fact]
    public void OnlyTheFirstLargeBoardTeachesZoom()
    {
        using var game = TestGame.PastTutorial().ChooseGame("Hard");
        game.See("Zooming in").Tap("Next").Tap("Next").Tap("Got it");

        game.Relaunch().Tap("New Game").Tap("Hard").Advance(2);

        // A zoom lesson would have come up within the two seconds; the game being the current
        // screen shows that none did, even after a relaunch.
        Assert.IsType<MenuGame>(MenuController.Instance.CurrentScreen);
    }

    [Fact]
    public void OnAZoomedBoardADragPansAClickPaintsAndAHeldPressDrawsALine()
    {
        using var game = ClassicGame();
        var (board, zoom) = (game.Board, ZoomOf(game));

        game.TurnWheel(board.PointOf(Middle), 5);
        game.Settle();
        Assert.Equal(1.45f, zoom.ZoomValue, 0.01);
        // Five turns of the wheel are reported as one use.
        Assert.Single(game.Events, sent => sent.Name == "g_zoom_use_plus");

        var before = board.PointOf(Middle);
        // The board follows the finger one to one: the middle cell moves by the very vector of the
        // drag, and nothing is painted.
        game.Drag(before, before + new Vector2(100, -60), seconds: 0.1);
        Assert.Equal(0, Vector2.Distance(before + new Vector2(100, -60), board.PointOf(Middle)), 1.0);
        Assert.Equal(0, board.FilledCount);

        // A press of 0.15 s that slips by a few units still counts as a click on its cell.
        game.Press(board.PointOf(new(5, 5)));
        game.Advance(0.15);
        game.Release(board.PointOf(new(5, 5)) + new Vector2(3, 2));
        Assert.Equal(CellState.Marked, board[new(5, 5)].State);

        game.Press(board.PointOf(Middle));
        // Holding for 0.3 s before moving turns the press into a line instead of a pan.
        game.Advance(0.3);
        game.MoveTo(board.PointOf(new(8, 7)));
        // The pointer skips column 9 and strays into row 8, yet the line stays in row 7 and fills
        // the skipped cell.
        game.MoveTo(board.PointOf(new(10, 8)));
        game.Settle().Screenshot("game-zoomed");
        // The line joins the count only on release; until then only the clicked cell is in it.
        Assert.Equal(1, board.FilledCount);
        game.Release(board.PointOf(new(10, 8)));
        Assert.Equal([new(5, 5), Middle, new(8, 7), new(9, 7), new(10, 7)], Marked(board));
    }

    [Fact]
    public void TheBoardCannotBeDraggedOutOfItsWindowAndTheCluesFollowIt()
    {
        using var game = ClassicGame();
        var (board, window) = (game.Board, game.Board.Controller.Board.Relay.Node.WorldRect);
        Hold(game, "Zoom in", 1);

        // Far more than the board can move, so the pan has to stop at its edge.
        game.Drag(window.Center, window.Center + new Vector2(-900, 900), seconds: 0.1);

        var corner = board[new(14, 14)].Node.WorldRect;
        // Y is the lower edge of a rectangle, so the last cell must sit flush in the lower right
        // corner of the window.
        Assert.Equal(0, Vector2.Distance(new(window.Right, window.Y), new(corner.Right, corner.Y)), 0.5);
        // The clues of a column share the X of its cells, and those of a row their Y.
        Assert.Equal(corner.Center.X, board.Grid.GetCol(14).Node.Position.X, 0.5);
        Assert.Equal(corner.Center.Y, board.Grid.GetRow(14).Node.Position.Y, 0.5);

        Hold(game, "Zoom in", 0.2);
        Hold(game, "Zoom out", 1);
        // Zoomed out fully, the board is back in its place at its own size, with nothing left of
        // the drag.
        Assert.Equal((Vector2.Zero, Vector2.One), (board.Grid.Node.AnchoredPosition, board.Grid.Node.Scale));
        var reported = game.Events.Select(sent => sent.Name).Where(name => name.Contains("zoom_use"));
        // Zoom in was held twice but is reported once.
        Assert.Equal(["g_zoom_use_plus", "g_zoom_use_minus"], reported);
    }

    [Theory]
    [MemberData(nameof(Devices.SixForms), MemberType = typeof(Devices))]
    public void TheNumbersOfAZoomedBoardCoverNoClueAndCostTheirLinesNoSize(string device, string locale)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, locale)).SkipLessons().OpenGame(GameData.Difficulty.expert);
        var lines = game.Board.Grid.Columns;
        // Checked before and after zooming, so that neither the numbers nor the zoom may shrink
        // the clues.
        AssertNumberedLinesWrittenAsLarge(lines);
        Hold(game, "Zoom in", 1);
        game.Settle().Screenshot($"game-zoomed-{Devices.Form(device, locale)}");
        AssertNumberedLinesWrittenAsLarge(lines);

        // Get gives null for a line without a number, and OfType drops those.
        var badges = lines.Select(line => line.Node.Get<LineNumber>()).OfType<LineNumber>().Select(number => number.Badge).ToList();
        Assert.All(badges, badge => Assert.True(badge.IsActive));
        var clues = lines.Select(line => line.text_mp).Where(text => text.Text.Length > 0).ToList();
        Assert.All(badges, badge => Assert.DoesNotContain(clues, clue => clue.Node.WorldRect.Overlaps(badge.WorldRect)));
        Assert.DoesNotContain(clues, clue => clue.IsOverflowing);

        var window = game.Board.Controller.Board.Relay.Node.WorldRect;
        game.Drag(window.Center, window.Center + (new Vector2(-window.Width, window.Height) * 0.6f), seconds: 0.1);
        game.Settle().Screenshot($"game-zoomed-moved-{Devices.Form(device, locale)}");
    }

    [Fact]
    public void TheNumbersOfAZoomedColourBoardCoverNoChip()
    {
        using var game = TestGame.PastTutorial().SkipLessons().OpenGame(GameData.Difficulty.multicolor);
        // A board of ten or fewer would not do here, so a larger level is opened first.
        OpenTheFirstLevelLargerThanTen(game);
        Hold(game.Settle(), "Zoom in", 1);
        game.Settle().Screenshot("game-zoomed-multicolor");

        var badges = game.Board.Grid.Columns.Select(line => line.Node.Get<LineNumber>()?.Badge).OfType<Node>().ToList();
        var chips = Scene.FindAll<ColoredIndicator>().Where(chip => chip.Node.IsActive).ToList();
        // With no chips at all, the check below would pass without testing anything.
        Assert.NotEmpty(chips);
        Assert.All(badges, badge => Assert.DoesNotContain(chips, chip => chip.Node.WorldRect.Overlaps(badge.WorldRect)));
    }

    [Fact]
    public void TwoFingersPinchAndASecondFingerEndsAStroke()
    {
        using var game = ClassicGame();
        var (board, across) = (game.Board, new Vector2(100, 0));
        var center = board.PointOf(Middle);

        game.Press(board.PointOf(new(0, 0)), finger: 0);
        game.MoveTo(board.PointOf(new(1, 0)), finger: 0);
        // The second finger ends the stroke, so the later moves of the first to columns 5 and 6
        // add nothing to the two cells already drawn.
        game.Press(center, finger: 1);
        game.MoveTo(board.PointOf(new(5, 0)), finger: 0);
        game.Release(center, finger: 1);
        game.Release(board.PointOf(new(6, 0)), finger: 0);
        game.Frames();
        Assert.Equal([new(0, 0), new(1, 0)], Marked(board));

        game.Press(center - across, finger: 0);
        game.Press(center + across, finger: 1);
        // The fingers go from 200 units apart to 250, and 250 / 200 gives the zoom of 1.25.
        game.MoveTo(center + (across * 1.5f), finger: 1);
        game.Release(center + (across * 1.5f), finger: 1);
        game.Release(center - across, finger: 0);
        Assert.Equal(1.25f, ZoomOf(game).ZoomValue, 0.01);
        Assert.Equal(2, board.FilledCount);
    }

    [Fact]
    public void TheCursorChangesItsCellOnATapAndDrawsAfterALongPress()
    {
        using var game = ClassicGame("""{ "groups": { "ab_difficulty": "ab_difficulty_20x20cursor" } }""");
        var board = game.Board;
        // The pad lies far from the cursor, which moves by 0.9 of the finger's way. Dividing one
        // cell's distance by 0.9 gives the finger movement that takes the cursor exactly one cell
        // on.
        var (pad, cellStep) = (board.PointOf(new(2, 12)), (board.PointOf(new(1, 0)) - board.PointOf(new(0, 0))) / 0.9f);

        // A tap anywhere on the pad changes the cell under the cursor, not the one under the
        // finger.
        game.Click(pad);
        Assert.Equal([Middle], Marked(board));

        // Two steps take the cursor from column 7 to 9 without painting, so the line drawn next
        // covers columns 9 to 11.
        game.Drag(pad, pad + (cellStep * 2), seconds: 0.1);
        game.Settle().Screenshot("game-cursor");
        game.Press(pad);
        game.Advance(0.5);
        game.MoveTo(pad + cellStep);
        game.MoveTo(pad + (cellStep * 2));
        game.Settle().Screenshot("game-cursor-line").Release(pad + (cellStep * 2));
        Assert.Equal([Middle, new(9, 7), new(10, 7), new(11, 7)], Marked(board));
        Assert.Equal(1, board.Controller.CursorPercentage);

        // With the cursor switched off, a click reaches the cell under the pointer again.
        game.Tap("Cursor");
        Assert.Equal(CellState.Marked, board.Click(new(0, 0))[new(0, 0)].State);
    }

    [Fact]
    public void TheCursorsSignOfWhatATapWouldDoGoesAtOnceWhenALineIsDrawn()
    {
        using var game = ClassicGame("""{ "groups": { "ab_difficulty": "ab_difficulty_20x20cursor" } }""");
        var sign = game.Board.Controller.Board.Cursor.Indicator;
        game.Settle();
        Assert.Equal(Vector2.One, sign.Scale);

        game.Press(game.Board.PointOf(new(2, 12)));
        game.Advance(0.42);
        // Read without settling, so a sign still shrinking would be caught.
        Assert.Equal(Vector2.Zero, sign.Scale);
        game.Release(game.Board.PointOf(new(2, 12)));
    }

    // Beyond the window of a zoomed board lie rows that cannot be seen, so the cursor's pad below it is put away.
    [Fact]
    public void OnAZoomedBoardAPressBelowItsWindowChangesNoHiddenCell()
    {
        using var game = ClassicGame();
        var (board, window) = (game.Board, game.Board.Controller.Board.Relay.Node.WorldRect);
        Hold(game, "Zoom in", 1);
        var below = new Vector2(window.Center.X, window.Y - 20);
        // Makes sure that a hidden cell really lies under the point; otherwise the click would
        // prove nothing.
        Assert.True(board.Grid.HasCell(board.Grid.GetCoordByPos(board.Grid.Node.ToLocal(below), ignoreRestriction: true)));

        game.Click(below);

        Assert.Equal(0, board.FilledCount);
    }

    // Half a cell from where the cursor starts lies a cell of the middle's other side, whichever way the board is even.
    [Fact]
    public void OnAnEvenBoardTheCursorStartsAtTheBoardsVeryMiddle()
    {
        using var game = ClassicGame("""{ "groups": { "ab_difficulty": "ab_difficulty_20x20cursor" } }""", "Expert");
        var board = game.Board;
        var (pad, cellStep) = (board.PointOf(new(2, 12)), (board.PointOf(new(1, 1)) - board.PointOf(new(0, 0))) / 0.9f);

        // On a side of 20 the middle falls between cells 9 and 10, at 9.5 in cell centres. Going
        // back 0.4 gives 9.1 and so cell 9, while a start at the centre of cell 10 would give 9.6
        // and stay there.
        game.Drag(pad, pad - (cellStep * 0.4f), seconds: 0.1);
        game.Click(pad - (cellStep * 0.4f));

        Assert.Equal(20, board.Grid.size.X);
        Assert.Equal([new(9, 9)], Marked(board));
    }

    // In classic mode any cell can be filled.
    private static TestGame ClassicGame(string? deviceJson = null, string difficulty = "Hard") =>
        TestGame.PastTutorial(new GameSetup { DeviceJson = deviceJson, Tracked = { ["autocrosses"] = 1 } })
            .SkipLessons().ChooseGame(difficulty, classic: true);

    /// <summary>
    /// Tries the levels from 0 on and stops at the first wider than ten; if the open board is
    /// already wider, nothing changes.
    /// </summary>
    private static void OpenTheFirstLevelLargerThanTen(TestGame game)
    {
        for (var level = 0; game.Board.Grid.size.X <= 10; level++)
        {
            (GameData.Instance.Progress, MenuController.Instance.ParamToOpenScreen) = (level, "Restart");
            // Activating the screen with "Restart" loads the level set in Progress, and two frames
            // pass before its size is read.
            game.Board.Controller.OnActivate();
            game.Frames(2);
        }
    }

    // Beside any line of its panel whose clues are at least as long, a numbered line's clues are no smaller.
    private static void AssertNumberedLinesWrittenAsLarge(CrossColumn[] lines)
    {
        var numbered = lines.Where(line => line.Node.Get<LineNumber>() is not null).ToList();
        Assert.NotEmpty(numbered);
        foreach (var line in numbered)
        {
            var length = line.text_mp.PreferredSize(float.PositiveInfinity);
            // Only lines of the same direction, without a number and with clues at least as wide
            // and as tall are compared, since a shorter clue may rightly be written larger. A line
            // without such peers passes.
            var peers = lines.Where(peer => peer.IsRow == line.IsRow && !numbered.Contains(peer)
                && Vector2.GreaterThanOrEqualAll(peer.text_mp.PreferredSize(float.PositiveInfinity), length));
            Assert.All(peers, peer => Assert.True(
                line.text_mp.RenderedFontSize >= peer.text_mp.RenderedFontSize - 0.01f,
                $"{line}: {line.text_mp.RenderedFontSize} beside {peer}: {peer.text_mp.RenderedFontSize}"));
        }
    }

    private static ZoomController ZoomOf(TestGame game) => Assert.IsType<ZoomController>(game.Board.Controller.ZoomController);

    /// <summary>
    /// The cells come in the order of the grid, not in the order they were painted.
    /// </summary>
    private static IEnumerable<Vector2Int> Marked(TestBoard board) =>
        board.Grid.Cells.Where(cell => cell.State == CellState.Marked).Select(cell => cell.coord);

    /// <summary>
    /// Holds the button for the given game time, which decides how far the zoom goes.
    /// </summary>
    private static void Hold(TestGame game, string button, double seconds)
    {
        var point = game.Find(button).WorldRect.Center;
        game.Press(point);
        game.Advance(seconds);
        game.Release(point);
    }
}
