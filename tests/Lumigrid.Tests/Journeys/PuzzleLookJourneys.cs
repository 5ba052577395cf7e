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

    [Fact]
    public void TheLayoutFollowsEveryTurnOfATablet()
    {
        using var game = TestGame.PastTutorial(new GameSetup { Display = DisplayMetrics.Tablet }).OpenGame();
        foreach (var scale in (float[])[0.6f, 1.1f, 0.6f])
        {
            game.Turn();
            Assert.Equal(scale, game.Settle().Board.Controller.Controls.Node.Scale.X);
        }
    }

    [Theory]
    [InlineData(Difficulty.expert)]
    [InlineData(Difficulty.multicolor)]
    public void TheCluesOfEveryPictureAreLargeEnoughToRead(Difficulty difficulty)
    {
        const float WindowScale = 0.5f;
        using var game = TestGame.PastTutorial().SkipLessons().OpenGame(difficulty);
        for (var level = 0; level < GameData.Instance.DifficultyInfo().LevelsCount; level++)
        {
            (GameData.Instance.Progress, MenuController.Instance.ParamToOpenScreen) = (level, "Restart");
            game.Board.Controller.OnActivate();
            game.Frames(2);

            var clues = game.Board.Controller.Board.Node.GetAllInChildren<Label>().Where(label => label.Node.IsActive).ToList();
            var smallest = clues.Min(label => label.RenderedFontSize * label.Node.WorldScale.X * WindowScale);
            Assert.True(smallest >= 10, $"{game.Board.Controller.LevelId}: {smallest} pixels");
            Assert.DoesNotContain(clues, label => label.IsOverflowing);
        }

        game.Advance(1.2);
        game.Screenshot($"game-{difficulty}-last");
    }
}
