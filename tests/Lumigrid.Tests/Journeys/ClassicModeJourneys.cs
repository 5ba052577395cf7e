/*
 * Exercises classic mode on a Medium board: how strokes fill, cross and undo cells, and what
 * happens once as many cells are filled as the picture has solids but some are wrong. xUnit builds
 * a new instance for each test case, so every case starts with its own game and Dispose ends it.
 * Tests act either through Board helpers or through raw Press, MoveTo and Release calls when the
 * middle of a stroke matters. FillWrongly sets up the full but wrong board that several of them
 * start from.
 */
using Quiltor;

namespace Lumigrid.Tests;

public sealed class ClassicModeJourneys : IDisposable
{
    private readonly TestGame game = TestGame.PastTutorial().ChooseGame("Medium", classic: true);

    private TestBoard Board => game.Board;

    [Fact]
    public void UndoRevertsAWholeStrokeWithTheCrossesItEarned()
    {
        var run = Board.SolidCells.FindAll(cell => cell.Y == 0);
        // This separate fill is an undo step of its own, which is why the count below is run.Count
        // + 1 and why the state is captured only after it.
        Board.Fill(new(0, 9));
        var before = Board.State;

        Board.Stroke(run[0], run[^1]);
        game.Settle().See($"{run.Count + 1}/{Board.Controller.SolidsTotal}").Screenshot("game-classic");
        // Completing row 0 crosses its remaining cells, so a run of 4 in the 10 columns would earn
        // 6 crosses.
        Assert.Equal(10 - run.Count, Board.CrossedCount);
        game.Tap("Undo");

        Assert.Equal(before, Board.State);
        Assert.False(Board.Grid.GetRow(0).isComplete);
        // The second undo takes back the single fill made first; with nothing left to undo, the
        // button goes away.
        Assert.False(game.Tap("Undo").Sees("Undo"));
    }

    [Fact]
    public void AStrokeChangesOnlyCellsLikeItsFirst()
    {
        Board.Cross(new(1, 9)).Cross(new(3, 9)).Fill(new(2, 9)).Select(fill: false);

        // The stroke starts on a crossed cell, so it clears the crosses at 1 and 3, passes over
        // the fill at 2 and leaves the empty cells 4 and 5 alone.
        Board.Stroke(new(1, 9), new(5, 9));

        Assert.Equal((1, 0, 3), (Board.FilledCount, Board.CrossedCount, Board.Lives));
    }

    // A move past the board is held at its edge, so the stroke reaches the edge and comes back from it.
    [Fact]
    public void AStrokeThatLeavesTheBoardFillsToTheEdgeItLeftBy()
    {
        Board.Select(fill: false);
        // Two cell widths left of column 0, which would be column -2, worked out from the distance
        // between two neighbouring cells.
        var beyond = Board.PointOf(new(0, 9)) - ((Board.PointOf(new(1, 9)) - Board.PointOf(new(0, 9))) * 2);

        game.Press(Board.PointOf(new(7, 9)));
        game.MoveTo(Board.PointOf(new(4, 9)));
        game.MoveTo(beyond);
        Assert.Equal(new Vector2Int(0, 9), Board.Grid.GetCoordByPos(Board.Grid.Node.ToLocal(beyond), ignoreRestriction: false));
        game.MoveTo(Board.PointOf(new(2, 9)));
        game.Release(Board.PointOf(new(2, 9)));

        // Going from column 7 to the edge and back to 2 crosses columns 0 to 7, which is 8 cells;
        // passing over a cell again does not clear it.
        Assert.Equal(8, Enumerable.Range(0, 10).Count(x => Board[new(x, 9)].State == CellState.Crossed));
    }

    // The view keeps a stroke on the board in play, so the edge rule for a point past it is held alone.
    [Theory]
    [InlineData(-3, 9, 0, 9)]
    [InlineData(12, 9, 10, 9)]
    [InlineData(4, -1, 4, 0)]
    [InlineData(4, 15, 4, 10)]
    [InlineData(-1, 11, 0, 10)]
    public void APointPastTheBoardHoldsTheStrokeAtTheEdge(int x, int y, int edgeX, int edgeY) =>
        Assert.Equal(new Vector2Int(edgeX, edgeY), GameController.HeldAtEdge(new(x, y), Board.Grid.size));

    [Fact]
    public void AFullWrongBoardSaysSoOnceAndTakesNoMoreFills()
    {
        FillWrongly();

        game.See("Mistakes: 1").Settle().Settle().Screenshot("game-no-solution").Tap("Keep playing");
        Board.Fill(Board.FirstSolidCell).Cross(Board.FirstSolidCell);
        game.Settle();

        // One wrong fill stands in for one missing solid, so the count already equals the total
        // and the extra fill must not raise it.
        Assert.Equal(Board.Controller.SolidsTotal, Board.FilledCount);
        Assert.False(game.Sees("No solution"));
        Assert.Single(game.Events, sent => sent.Name == "g_solutionnotfound");
    }

    [Fact]
    public void TheWarningOfAFullWrongBoardStandsAFixedStepPastTheCount()
    {
        FillWrongly();
        game.Tap("Keep playing").Settle().Screenshot("game-classic-overflow");

        var (count, warning) = (Board.Controller.Classic!.DotsCounter.Node, game.Find("Overflow"));
        var scale = count.WorldScale.X;
        var text = Layout.Measure(count, Axis.Horizontal).Preferred;
        // The text width and the step of 33 are in the counter's local units, so both are scaled
        // to world units: a width of 40 at scale 2 puts the warning 146 from the counter's left
        // edge.
        Assert.Equal(count.WorldRect.X + ((text + 33) * scale), warning.WorldRect.X, 1);
        Assert.Equal(count.WorldRect.Center.Y + scale, warning.WorldRect.Center.Y, 1);
    }

    // The stroke that opens "No Solution" goes on under it, and its next fill is refused like any on a full board.
    [Fact]
    public void TheStrokeThatFillsTheBoardWronglyGoesOnToBeRefused()
    {
        GameData.Instance.IsAutoCrosses = false;
        var wrong = Board.FirstEmptyCell;
        Board.Fill(wrong);
        // The stroke needs a solid cell with an untouched non-solid cell to its right; X below 9
        // keeps that neighbour on the board.
        var last = Board.SolidCells.First(cell => cell.X < 9 && !Board[cell + new Vector2Int(1, 0)].isSolid
            && cell + new Vector2Int(1, 0) != wrong);
        // Skipping one solid besides the last keeps the board wrong. With 50 solids, the wrong
        // cell and 48 right ones make 49, so the stroke's first cell completes the count and its
        // second is refused.
        Board.SolidCells.Where(cell => cell != last).Skip(1).ToList().ForEach(cell => Board.Fill(cell));
        // Earlier fills made sounds too, and the check below must hear just the one accepted fill
        // and the one refusal.
        game.Sounds.Clear();

        Board.Stroke(last, last + new Vector2Int(1, 0));

        Assert.Equal(["SetDot", "DotsFilled"], game.Sounds.Where(sound => sound is "SetDot" or "DotsFilled"));
        Assert.Single(game.Events, sent => sent.Name == "g_solutionnotfound");
    }

    // Undo may land while a stroke is still drawn; the stack it emptied then takes the rest of the stroke as a step.
    [Fact]
    public void AnUndoInTheMiddleOfAStrokeLeavesTheRestOfItToUndo()
    {
        Board.Select(fill: false);
        var (before, crossed) = (Board.State, Board.CrossedCount);

        game.Press(Board.PointOf(new(0, 9)));
        game.MoveTo(Board.PointOf(new(1, 9)));
        // Called directly because the pointer is still held down by the stroke.
        Board.Controller.OnClickUndo();
        Assert.Equal(before, Board.State);
        game.MoveTo(Board.PointOf(new(3, 9)));
        game.Release(Board.PointOf(new(3, 9)));
        // Just columns 2 and 3 count here, since the undo removed the crosses at 0 and 1 and the
        // stroke does not restore them.
        Assert.Equal(crossed + 2, Board.CrossedCount);

        game.Tap("Undo");
        Assert.Equal(before, Board.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoSolutionOffersAFreshBoardInStandardMode(bool isBonusLevel)
    {
        if (isBonusLevel)
        {
            // The bonus case has to leave the Medium board first, then mark and start the bonus
            // level before a new game is opened from it.
            game.Tap("back");
            GameData.Instance.customParams["IsBonusLevel"] = 1;
            GameData.Instance.BonusLevelController.TryStartBonusLevel();
            MenuController.Instance.StartNewGame();
        }

        FillWrongly();

        game.Tap("Restart in standard mode").Settle();

        Assert.Equal((0, false, 3), (Board.FilledCount, Board.Controller.IsHeartlessMode, Board.Controller.Hearts.FullCount));
        // The restart changes the mode but not the kind of level: a bonus board is still a bonus
        // board afterwards.
        Assert.Equal(isBonusLevel, Board.Controller.LevelId.StartsWith("bo_", StringComparison.Ordinal));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Fills one wrong cell and then all solids but one, so with 50 solids 1 + 49 reaches the total
    /// without solving the picture. Auto crosses are turned off first, so completed lines do not
    /// add crosses along the way.
    /// </summary>
    private void FillWrongly()
    {
        GameData.Instance.IsAutoCrosses = false;
        Board.Fill(Board.FirstEmptyCell).Solve(leave: 1);
    }
}
