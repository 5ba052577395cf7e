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
    [InlineData(Difficulty.medium, "tablet")]
    [InlineData(Difficulty.expert, "landscape")]
    [InlineData(Difficulty.multicolor, "tablet")]
    public void EveryBoardFitsTheDisplay(Difficulty difficulty, string device)
    {
        var display = device == "phone" ? DisplayMetrics.Phone : DisplayMetrics.Tablet;
        using var game = TestGame.PastTutorial(new GameSetup { Display = display }).SkipLessons().OpenGame(difficulty);
        if (device == "landscape")
        {
            game.Turn();
        }

        game.Board.MakeMistakes().Solve(leave: game.Board.SolidCells.Count * 2 / 3);
        game.Settle().Screenshot($"game-{difficulty}-{device}");

        var (board, controls) = (game.Board.Controller.Board.Content.WorldRect, game.Find("Mode switch").WorldRect);
        Assert.True(board.X >= 0 && board.Right <= Display.Width && board.Y > controls.Top && controls.Y > 0);
        Assert.Empty(game.BrokenTexts());
    }
}
