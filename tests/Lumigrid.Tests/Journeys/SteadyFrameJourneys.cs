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
        using var game = LargeBoard();
        Assert.Equal(new Vector2Int(Side, Side), game.Board.Grid.size);
        var row = Enumerable.Range(0, Side).Select(x => game.Board.PointOf(new Vector2Int(x, Side - 1))).ToArray();

        // Each stroke fills the row and the next rubs it out again, a cell a frame, as fast as a player can; the counter,
        // the clues and the cells show what they showed two strokes before.
        var frames = Enumerable.Range(0, 8).SelectMany(_ => Stroke(game, row)).ToList();

        Assert.Equal(Enumerable.Repeat(0L, frames.Count / 2), frames[(frames.Count / 2)..]);
    }

    [Fact]
    public void A_save_every_fifth_stroke_costs_little_beyond_the_texts_it_keeps()
    {
        using var game = LargeBoard();
        var row = Enumerable.Range(0, Side).Select(x => game.Board.PointOf(new Vector2Int(x, Side - 1))).ToArray();
        List<long> ends = [];
        for (var stroke = 0; stroke < 10; stroke++)
        {
            game.Press(row[0]);
            Array.ForEach(row[1..], point => game.MoveTo(point));
            ends.Add(Whole(game, () => game.Feed.Release(InputFeed.Mouse, row[^1])));
            game.Advance(0.5);
        }

        // The record's text and its board's are what a save keeps, as strings; the first stroke's save also starts the
        // game's records, and a fifth stroke saves again.
        var kept = 2 * (RecordJson.ToJson(game.Board.Record).Length + game.Board.State.Length);
        Assert.True(ends[1..].Max() < 2 * kept, $"The strokes ended with {string.Join(", ", ends)} B, for {kept} B of text.");
        Assert.Equal(2, ends[1..].Count(bytes => bytes > kept));
    }

    [Fact]
    public void A_board_revealed_again_reads_its_picture_into_what_the_reveal_before_kept()
    {
        using var game = LargeBoard();
        var (grid, picture) = (game.Board.Grid, game.Board.Controller.Picture!);
        grid.AnimateShowResult(picture, default);
        game.Advance(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        grid.AnimateShowResult(picture, default);
        var start = GC.GetAllocatedBytesForCurrentThread() - before;

        // Only the wave's tween is new: the colours of its 400 cells and their delays are those of the reveal before.
        Assert.True(start < 1024, $"The reveal started with {start} B.");
    }

    private static TestGame LargeBoard() =>
        TestGame.PastTutorial(new GameSetup { Tracked = { ["classicmode"] = 1 } }).SkipLessons().OpenGame(Difficulty.expert);

    /// <summary>The bytes allocated by the act, the frame that follows it and its drawing.</summary>
    private static long Whole(TestGame game, Action act)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        act();
        game.Frames();
        game.Draw();
        return GC.GetAllocatedBytesForCurrentThread() - before;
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
