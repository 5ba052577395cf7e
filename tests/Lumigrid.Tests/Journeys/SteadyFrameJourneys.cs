using Quiltor;
using static Lumigrid.GameData;

namespace Lumigrid.Tests;

/// <summary>What a frame allocates while a player plays, since whatever it allocates the heap has to take back.</summary>
public sealed class SteadyFrameJourneys
{
    private const int Side = 20;

    [Fact]
    public void Dragging_to_and_fro_along_a_large_board_draws_without_allocating()
    {
        using var game = TestGame.PastTutorial(new GameSetup { Tracked = { ["classicmode"] = 1 } }).SkipLessons()
            .OpenGame(Difficulty.expert);
        Assert.Equal(new Vector2Int(Side, Side), game.Board.Grid.size);
        var row = Enumerable.Range(0, Side).Select(x => game.Board.PointOf(new Vector2Int(x, Side - 1))).ToArray();

        // Each stroke fills the row and the next rubs it out again, a cell a frame, as fast as a player can; the counter,
        // the clues and the cells show what they showed two strokes before.
        var frames = Enumerable.Range(0, 8).SelectMany(_ => Stroke(game, row)).ToList();

        Assert.Equal(Enumerable.Repeat(0L, frames.Count / 2), frames[(frames.Count / 2)..]);
    }

    private static List<long> Stroke(TestGame game, Vector2[] row)
    {
        game.Press(row[0]);
        var moves = row[1..].Select(point => Allocated(game, () => game.Feed.Move(InputFeed.Mouse, point))).ToList();
        game.Release(row[^1]);
        game.Advance(0.5);
        return moves;
    }

    /// <summary>The bytes allocated in drawing the frame that follows the act.</summary>
    private static long Allocated(TestGame game, Action act)
    {
        act();
        game.Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Draw();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
