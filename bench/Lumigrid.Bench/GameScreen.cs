using Quiltor;

namespace Lumigrid.Bench;

/// <summary>The real game screen with a 20x20 picture that is solved but for its last row.</summary>
internal sealed class GameScreen : IDisposable
{
    private const int Side = 20;
    private const int RevealFrames = 80;

    private readonly PlayedGame game;
    private readonly GameController controller;

    public GameScreen(SKCanvas canvas)
    {
        game = new PlayedGame(canvas);

        // Classic mode lets the same stroke be drawn and rubbed out for ever.
        var data = GameData.Instance;
        (data.IsHeartlessMode, data.ZoomTutorShown) = (true, 1);
        data.ToggleAllowDifficulties(true);
        data.SetGameDifficulty(GameData.Difficulty.expert);
        MenuController.Instance.StartNewGame();
        game.App.Advance(2);

        controller = GameController.Current ?? throw new InvalidOperationException("The game did not open.");
        var solved = Grid.GetFieldState(controller.Picture)[..^(Side + 1)].Replace(':', '*').Replace('.', 'x');
        Grid.SetupFieldState(solved, controller.Picture, Side);
        controller.Mode = false;
    }

    private CrossGrid Grid => controller.grid;

    /// <summary>A cell a frame along the last row; every fifth stroke saves the game.</summary>
    public ReplayedFrames MeasureDrag() => game.Measure(frame =>
    {
        var x = frame % (Side + 1);
        var point = Grid.GetCell(Math.Min(x, Side - 1), Side - 1).Node.Position;
        Action<int, Vector2> report = x == 0 ? game.App.Feed.Press : x == Side ? game.App.Feed.Release : game.App.Feed.Move;
        report(InputFeed.Mouse, point);
    });

    public ReplayedFrames MeasureReveal() => game.Measure(frame =>
    {
        if (frame % RevealFrames == 0 && controller.Picture is { } picture)
        {
            controller.SaveCurrentGame();
            Grid.AnimateShowResult(picture, default);
        }
    });

    public void Dispose() => game.Dispose();
}
