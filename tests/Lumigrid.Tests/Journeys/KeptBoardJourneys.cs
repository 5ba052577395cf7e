using SkiaSharp;
using static Lumigrid.GameData;

namespace Lumigrid.Tests;

/// <summary>The board as the window draws it, frame after frame, mostly from the pictures it keeps of its still parts.</summary>
public sealed class KeptBoardJourneys
{
    private const int Side = 20;

    // A rounded corner copied from a stamp and one drawn afresh may differ by several levels where a clue fades; a part
    // left stale differs by more, down to the faint tint of the clues under the pointer.
    private const int Rounding = 16;

    [Fact]
    public void A_board_drawn_from_kept_pictures_looks_as_one_drawn_afresh_through_strokes_and_the_reveal()
    {
        using var game = TestGame.PastTutorial(new GameSetup { Tracked = { ["classicmode"] = 1 } }).SkipLessons()
            .OpenGame(Difficulty.expert);
        var size = new SKSizeI((int)(Display.Size.X / 2), (int)(Display.Size.Y / 2));
        using var window = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        void Play(Action act)
        {
            act();
            game.Frames();
            Renderer.Draw(window.Canvas, SKRect.Create(size.Width, size.Height));
        }

        // In classic mode the second stroke rubs out what the first filled.
        var row = Enumerable.Range(0, Side).Select(x => game.Board.PointOf(new Vector2Int(x, Side - 1))).ToArray();
        foreach (var stroke in new[] { "filling", "rubbing out" })
        {
            Play(() => game.Press(row[0]));
            Array.ForEach(row[1..], point => Play(() => game.MoveTo(point)));
            AssertAsAfresh(window, $"at the end of a stroke {stroke} a row");

            Play(() => game.Release(row[^1]));
            Enumerable.Range(0, 30).ToList().ForEach(_ => Play(() => { }));
            AssertAsAfresh(window, $"at rest after it");
        }

        game.Board.Solve();
        for (var frame = 0; frame < 90; frame++)
        {
            Play(() => { });
            if (frame % 15 == 0)
            {
                AssertAsAfresh(window, $"{frame} frames into the reveal");
            }
        }
    }

    private static void AssertAsAfresh(SKSurface window, string when)
    {
        using var afresh = Renderer.Capture(0.5f);
        using var expected = SKBitmap.Decode(afresh.EncodePng());
        using var shown = window.Snapshot();
        using var actual = SKBitmap.FromImage(shown);
        var (want, got) = (expected.Pixels, actual.Pixels);
        Assert.Equal(want.Length, got.Length);
        var wrong = Enumerable.Range(0, want.Length).Count(i => Differs(want[i], got[i]));
        Assert.True(wrong == 0, $"{wrong} pixels differ {when}.");
    }

    private static bool Differs(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) > Rounding || Math.Abs(a.Green - b.Green) > Rounding || Math.Abs(a.Blue - b.Blue) > Rounding;
}
