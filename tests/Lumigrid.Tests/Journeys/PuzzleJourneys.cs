/*
 * Plays pictures through presses and strokes and checks the rules of the board: fills, automatic
 * crosses, hearts, bonus lives, colours, the win and replays. Most tests open a game past the
 * tutorial, act through TestBoard, which turns cells into screen points, and let time run with
 * Advance or Settle before they look. Where an animation is under test the time is chosen to fall
 * inside it, so changed durations can break these tests. FullRow finds a row without empty cells,
 * where a stroke can run freely.
 */
using Quiltor;
using static Lumigrid.GameData;

namespace Lumigrid.Tests;

public sealed class PuzzleJourneys
{
    [Fact]
    public void AFilledCellShowsInTheFrameOfThePress()
    {
        using var game = TestGame.PastTutorial().OpenGame(Difficulty.medium);
        var cell = game.Board.FirstSolidCell;

        game.Press(game.Board.PointOf(cell));

        // No time is advanced after the press, so a fill that waited for a later frame would fail
        // here.
        Assert.Equal(Palette.Ink, game.Board[cell].image.Color);
    }

    [Fact]
    public void AFastStrokeFillsEveryCellOfItsLineAndKeepsToIt()
    {
        using var game = TestGame.PastTutorial().OpenGame(Difficulty.medium);
        var board = game.Board;
        // In a full row no cell of the stroke can be a mistake, which would end it early.
        var y = FullRow(board);

        game.Press(board.PointOf(new(0, y)));
        game.MoveTo(board.PointOf(new(3, y)));
        // The finger skips cells 1, 2 and 4 to 6 and drifts two rows off; the stroke must fill the
        // skipped cells and stay on row y. Cells 0 to 7 make the 8 on the counter.
        game.MoveTo(board.PointOf(new(7, y + 2)));
        game.Screenshot("game-stroke").See("8");
        game.Release(board.PointOf(new(7, y + 2)));

        Assert.Equal(8, board.FilledCount);
        // State writes the rows with '/' between them, '*' for a filled cell and ':' for an
        // untouched one.
        Assert.Equal("********::", board.State.Split('/')[y]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASolvedLineCrossesItsRestUnlessThatIsSwitchedOff(bool autoCrosses)
    {
        using var game = TestGame.PastTutorial().ChooseGame("Medium");
        GameData.Instance.IsAutoCrosses = autoCrosses;
        var (board, row) = (game.Board, game.Board.Grid.GetRow(0));

        board.SolidCells.FindAll(cell => cell.Y == 0).ForEach(cell => board.Fill(cell));
        game.Advance(0.1);
        // Shortly after the last fill the wave is under way, so some cell has a colour that is
        // neither ink nor white.
        Assert.Contains(Enumerable.Range(0, 10), x => row[x].image.Color != Palette.Ink && row[x].image.Color != Color.White);
        game.Settle();

        Assert.True(row.isComplete);
        // Only row 0 has been filled, so FilledCount is its number of solid cells: with 6 of them,
        // 4 crosses complete the 10.
        Assert.Equal(autoCrosses ? 10 - board.FilledCount : 0, board.CrossedCount);
        // No cell may stay locked once the animation is over, or the player could not go on there.
        Assert.DoesNotContain(board.Grid.Cells, cell => cell.Locked);
        Assert.Equal(Palette.Faint.ToHex(), row.text_mp.Color.ToHex());
    }

    // Each cell lights up as the wave reaches it, and the whole line settles together as its clues reach their brightest.
    [Fact]
    public void ASolvedLineSettlesAllAtOnceAfterItsWaveHasReachedTheFarEnd()
    {
        using var game = TestGame.PastTutorial().OpenGame(Difficulty.medium);
        // Automatic crosses are off so that the cells can return to plain white at the end.
        GameData.Instance.IsAutoCrosses = false;
        var (grid, from) = (game.Board.Grid, 3);
        var row = grid.GetRow(0);
        // The wave starts at cell 3 and runs both ways, so the longer way decides: in a row of 10
        // that is max(7, 3) = 7 steps, or 7 * 0.0231 = 0.1617 of time.
        var far = Math.Max(row.Size - from, from);
        var cells = Enumerable.Range(0, row.Size).Select(i => row[i].image).ToList();

        // The animation is called directly on a row that nobody filled, so each colour seen is the
        // wave's own.
        grid.AnimateColumnSolved(row, from);
        game.Advance(far * 0.0231);
        Assert.All(cells, cell => Assert.NotEqual(Color.White, cell.Color));
        game.Advance(0.02625 + 0.21);

        Assert.All(cells, cell => Assert.Equal(Color.White, cell.Color));
    }

    [Fact]
    public void AMistakeCostsAHeartEndsTheStrokeAndRevealsTheCell()
    {
        using var game = TestGame.PastTutorial().OpenGame(Difficulty.medium);
        // With the cross tool chosen, the first cell of a full row is already a mistake.
        var board = game.Board.Select(fill: false);
        var y = FullRow(board);

        board.Stroke(new(0, y), new(5, y));
        game.Advance(0.2);
        game.Screenshot("game-mistake");
        // The heart goes at once, while the right content of the cell appears only later, hence 0
        // filled cells here.
        Assert.Equal((2, 0), (board.Lives, board.FilledCount));
        game.Advance(1.5);

        // Only cell 0 is revealed; cells 1 to 5 of the stroke stay untouched because the mistake
        // ended it.
        Assert.Equal("*:::::::::", board.State.Split('/')[y]);
        Assert.Equal(2, board.Controller.Hearts.FullCount);
        Assert.Single(game.Events, sent => sent.Name == "g_gamescreen_mistake");
    }

    [Fact]
    public void ABonusLifeGoesBeforeAHeart()
    {
        using var game = TestGame.PastTutorial(new GameSetup { Tracked = { ["bonusLives"] = 1 } }).OpenGame(Difficulty.medium);
        game.See("Bonus hearts").Settle().Screenshot("game-bonus-life");

        game.Board.MakeMistakes();
        // The first mistake takes the bonus life and leaves all 3 hearts; the next one costs a
        // heart.
        Assert.Equal((3, 0), (game.Board.Lives, GameData.Instance.BonusLives));
        Assert.False(game.Sees("Bonus hearts"));

        Assert.Equal(2, game.Board.MakeMistakes().Lives);
    }

    [Fact]
    public void TheBonusLivesKeepClearOfTheTournamentStars()
    {
        // Nine bonus lives and a tournament game put both displays on the screen at the same time.
        using var game = TestGame.PastTutorial(new GameSetup { Tracked = { ["bonusLives"] = 9 } }).SkipLessons().Qualify()
            .OpenGame(Difficulty.medium);
        var star = game.Board.Grid.Cells.First(cell => cell.ContainStar).coord;
        // The star may lie on a solid or an empty cell, so the move that is right for it is
        // chosen; the wrong one would be a mistake and cost a bonus life.
        _ = game.Board.SolidCells.Contains(star) ? game.Board.Fill(star) : game.Board.Cross(star);
        var bonus = game.Settle().Settle().Screenshot("game-bonus-lives-and-stars").Find("Bonus hearts");

        Assert.False(bonus.WorldRect.Overlaps(game.Find("Stars").WorldRect));
        Assert.All(game.Board.Controller.Hearts.Images.Take(3), heart => Assert.True(heart.Node.WorldRect.Right < bonus.WorldRect.X));
    }

    [Fact]
    public void SolvingThePictureRevealsItAndMovesTheDifficultyOn()
    {
        using var game = TestGame.PastTutorial().OpenGame(Difficulty.medium);
        var (board, id) = (game.Board, game.Board.Controller.LevelId);

        board.Solve();
        game.Advance(0.55);
        game.Screenshot("game-reveal").Advance(1);

        Assert.True(board.Controller.IsFinished);
        Assert.Equal((1, false), (GameData.Instance.Progress, GameData.Instance.HasStartedGame()));
        Assert.Equal(id, game.LastEvent("g_game_finish")["content_id"]);
        // The picture's first pixel belongs to cell (0, 9), so its rows count from the opposite
        // end to the board's y.
        Assert.Equal(board.Controller.Picture?.texFrom?.GetPixels()[0].ToHex(), board[new(0, 9)].image.Color.ToHex());
    }

    [Fact]
    public void TheLastHeartLostOnTheLastCellStillWins()
    {
        using var game = TestGame.PastTutorial().OpenGame(Difficulty.medium);
        // Two mistakes leave one heart, and one solid cell is left open. Crossing it costs that
        // heart but also reveals the cell, which completes the picture, and the win must take
        // precedence.
        var board = game.Board.MakeMistakes(2).Solve(leave: 1);

        board.Cross(board.FirstSolidCell);
        game.WaitUntil(() => board.Controller.IsFinished);

        Assert.DoesNotContain(game.Events, sent => sent.Name == "g_outoflives");
    }

    // Left during the reveal, by Back or by quitting, the solved board is kept, and the way back to the level wins it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastHeartLostOnTheLastCellWinsWhenThePlayerComesBack(bool quits)
    {
        using var game = TestGame.PastTutorial().SkipLessons();
        var board = game.Tap("Play level 1").Settle().Board.MakeMistakes(2).Solve(leave: 1);
        var id = board.Controller.LevelId;

        board.Cross(board.FirstSolidCell);
        // Long enough for the mistake to count, short enough to leave before the reveal has ended
        // in a win.
        game.Advance(0.2);
        _ = quits ? game.Relaunch() : game.Back().Settle();
        Assert.Equal([ScreenName.MainMenu], MenuController.Instance.Stack.Select(screen => screen.Name));

        game.Tap("Continue").AwaitReveal();
        // The finish is reported for the level that was left, and progress moves on by exactly
        // one.
        Assert.Equal((id, 1), (game.LastEvent("g_game_finish")["content_id"], GameData.Instance.Progress));
        Assert.DoesNotContain(game.Events, sent => sent.Name == "g_outoflives");
        game.LeaveWinForMenu().See("Play level 2");
    }

    // The board stays under the warning that Back brings, and its reveal, ending there, is still owed the finish.
    [Fact]
    public void TheLastHeartLostOnTheLastCellOfAReplayWinsAfterBackIsTakenBack()
    {
        using var game = TestGame.PastTutorial();
        game.Tap("Play level 1").Board.Solve();
        // A picture must be won once before it can be replayed, so the first finish event comes
        // from here.
        game.LeaveWinForMenu().ReplayOnlyPicture();
        var board = game.Board.MakeMistakes(2).Solve(leave: 1);
        var id = board.Controller.LevelId;

        board.Cross(board.FirstSolidCell);
        game.Tap("back");
        // Gives the reveal time to end while the warning covers the board.
        game.Advance(2);
        game.Tap("Keep playing");
        game.WaitUntil(() => board.Controller.IsFinished);

        Assert.Equal(id, board.Controller.LevelId);
        // One finish for the first win and one for the replay; a third would mean that the reveal
        // finished it twice.
        Assert.Equal(2, game.Events.Count(sent => sent.Name == "g_game_finish"));
    }

    // The count stands on the cell that finishes the picture too, until the finger lifts.
    [Fact]
    public void AStrokeThatFinishesThePictureCountsToItsLastCell()
    {
        using var game = TestGame.PastTutorial().OpenGame(Difficulty.medium);
        var (board, y) = (game.Board, FullRow(game.Board));
        // Everything outside the full row is filled first, so the stroke's last cell is also the
        // picture's last.
        board.SolidCells.FindAll(cell => cell.Y != y).ForEach(cell => board.Fill(cell));
        var counter = board.Controller.Board.Cursor.Counter;

        game.Press(board.PointOf(new(0, y)));
        game.MoveTo(board.PointOf(new(9, y)));
        // The picture is finished by the move itself, with the finger still down and the counter
        // showing all 10 cells.
        Assert.Equal((true, "10", true), (board.Controller.IsFinished, counter.Text, counter.Node.IsActive));
        game.Screenshot("game-finishing-stroke").Release(board.PointOf(new(9, y)));

        Assert.False(counter.Node.IsActive);
    }

    [Fact]
    public void AnEasyPictureStartsWithHalfOfItsEmptyCellsCrossed()
    {
        using var game = TestGame.PastTutorial().OpenGame(Difficulty.easy);

        // EmptyCells holds those not yet crossed, so half crossed means equal counts, or one cross
        // more for an odd number: 41 empty cells give 21 crossed and 20 left.
        Assert.InRange(game.Board.CrossedCount - game.Board.EmptyCells.Count, 0, 1);
        Assert.Empty(game.Board.Controller.GetMistakenCells());
    }

    [Fact]
    public void AWrongColourCostsAHeartAndColoursSurviveARelaunch()
    {
        using var game = TestGame.PastTutorial().ChooseGame("Multicolour");
        // The three taps go through the lesson that stands before the first multicolour board.
        var board = game.Tap("Next").Tap("Next").Tap("Got it").Board;
        var first = board.FirstSolidCell;
        var other = board.SolidCells.Find(cell => board[cell].CellColor != board[first].CellColor);
        // Columns holds rows as well as columns, so the shown chips of every line are compared
        // with its clues, in order.
        Assert.All(board.Grid.Columns, line => Assert.Equal(
            line.indicators.Select(clue => clue.Color.ToHex()),
            line.Node.GetAllInChildren<ColoredIndicator>().Where(chip => chip.Node.IsActive)
                .Select(chip => chip.Background.Color.ToHex())));

        // The second cell is clicked with the first one's colour still chosen, which costs a
        // heart; picking its right colour soon after is what sends the event.
        board.Fill(first).Click(other).Pick(board[other].CellColor);
        Assert.Contains(game.Events, sent => sent.Name == "g_gamescreen_miscolor_2sec");
        game.Advance(1.5);
        game.Relaunch().Tap("Continue").Advance(1);

        // The miscoloured cell is revealed and counts as filled, so two cells and two hearts must
        // come back after the relaunch.
        Assert.Equal((2, 2), (board.Lives, board.FilledCount));
        Assert.All([first, other], cell => Assert.Equal(board[cell].CellColor, board[cell].image.Color));
        Assert.True(board.Solve().Controller.IsFinished);
    }

    [Fact]
    public void LeavingAChangedReplayAsksFirst()
    {
        using var game = TestGame.PastTutorial();
        game.Tap("Play level 1").Board.Solve();
        game.LeaveWinForMenu().ReplayOnlyPicture();
        // One filled cell is the change that makes leaving ask first.
        game.Board.Fill(game.Board.FirstSolidCell);

        game.Tap("back").Screenshot("game-lost-progress").Tap("Keep playing");
        Assert.Equal(1, game.Board.FilledCount);
        game.Back().Tap("Leave").Settle();

        Assert.Null(GameController.Current);
        // After leaving, the replay must not remain as a started game to continue.
        Assert.False(GameData.Instance.HasStartedGame());
    }

    /// <summary>
    /// Gives the y of the first row whose only clue is as long as the row, so that each of its
    /// cells is solid. IsRow is needed because Columns holds both directions; a picture without
    /// such a row makes First throw.
    /// </summary>
    internal static int FullRow(TestBoard board) =>
        board.Grid.Columns.First(line => line.IsRow && line.indicators is [{ Digit: var run }] && run == line.Size).coord;

    [Theory]
    [InlineData("fr-CA")]
    [InlineData("de")]
    [InlineData("zh-TW")]
    public void A_full_wrong_board_says_so_in_every_language(string locale)
    {
        // In classic mode the wrong fill stays on the board, where otherwise it would be corrected
        // at the cost of a heart.
        using var game = TestGame.PastTutorial(new() { Locale = locale, Tracked = { ["classicmode"] = 1 } }).OpenGame(Difficulty.medium);
        GameData.Instance.IsAutoCrosses = false;
        // One wrong cell and all solid cells but one make as many fills as the solution has: with
        // 60 solid cells, 1 + 59 = 60. The board is full by count but wrong, which brings the
        // message.
        game.Board.Fill(game.Board.FirstEmptyCell).Solve(leave: 1);
        game.Settle().See(TestGame.Said("game_keep_playing")).ShotFits("game-no-solution");
    }
}
