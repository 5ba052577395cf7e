/*
 * Plays an expert game from opening to leaving and expects DroppedDrawings to have nothing left in
 * its list. The path matters: open the board, drag across it, go back, then show another tab, with
 * frames drawn all the way so that each step's drawing objects are made and replaced.
 */
using Quiltor;
using static Lumigrid.GameData;

namespace Lumigrid.Tests;

/// <summary>Runs alone: what other tests drop meanwhile would be counted as this one's.</summary>
[Collection(nameof(NativeMemoryJourneys))]
[CollectionDefinition(nameof(NativeMemoryJourneys), DisableParallelization = true)]
public sealed class NativeMemoryJourneys
{
    /// <summary>
    /// Cells along a side of the expert board; Side - 1 = 19 is its last row.
    /// </summary>
    private const int Side = 20;

    [Fact]
    public void Opening_dragging_and_leaving_a_board_hand_every_drawing_object_back_at_once()
    {
        using var drawings = new DroppedDrawings();
        using var game = TestGame.PastTutorial(new GameSetup { Tracked = { ["classicmode"] = 1 } }).SkipLessons();
        game.Draw();
        // Started only after a first frame, which keeps what start-up leaves behind out of the
        // result.
        drawings.Start();

        game.OpenGame(Difficulty.expert).Draw();
        var row = Enumerable.Range(0, Side).Select(x => game.Board.PointOf(new Vector2Int(x, Side - 1))).ToArray();

        for (var stroke = 0; stroke < 4; stroke++)
        {
            game.Press(row[0]);
            foreach (var cell in row[1..])
            {
                game.MoveTo(cell);
                game.Frames();
                game.Draw();
            }

            game.Release(row[^1]);
            game.Advance(0.5);
            game.Draw();
        }

        game.PressBack();
        game.Settle().Tap("Tab collection").Settle();
        game.Draw();

        Assert.Empty(drawings.Dropped);
    }
}
