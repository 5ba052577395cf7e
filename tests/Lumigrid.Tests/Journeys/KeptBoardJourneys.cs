using static Lumigrid.GameData;

namespace Lumigrid.Tests;

/// <summary>The board as the window draws it, frame after frame, mostly from the pictures it keeps of its still parts.</summary>
public sealed class KeptBoardJourneys
{
    private const int Side = 20;

    [Fact]
    public void A_board_drawn_from_kept_pictures_looks_as_one_drawn_afresh_through_strokes_and_the_reveal()
    {
        using var game = TestGame.PastTutorial(new GameSetup { Tracked = { ["classicmode"] = 1 } }).SkipLessons()
            .OpenGame(Difficulty.expert);
        using var window = new KeptPictures(game);

        // In classic mode the second stroke rubs out what the first filled.
        var row = Enumerable.Range(0, Side).Select(x => game.Board.PointOf(new Vector2Int(x, Side - 1))).ToArray();
        foreach (var stroke in new[] { "filling", "rubbing out" })
        {
            window.Play(() => game.Press(row[0]));
            Array.ForEach(row[1..], point => window.Play(() => game.MoveTo(point)));
            window.AssertAsAfresh($"at the end of a stroke {stroke} a row");

            window.Play(() => game.Release(row[^1]));
            Enumerable.Range(0, 30).ToList().ForEach(_ => window.Play(() => { }));
            window.AssertAsAfresh($"at rest after it");
        }

        game.Board.Solve();
        for (var frame = 0; frame < 90; frame++)
        {
            window.Play(() => { });
            if (frame % 15 == 0)
            {
                window.AssertAsAfresh($"{frame} frames into the reveal");
            }
        }
    }
}
