using Lumigrid.Device;
using Quiltor;

namespace Lumigrid.Bench;

/// <summary>The real game screen with a 20x20 picture that is solved but for its last row.</summary>
internal sealed class GameScreen : IDisposable
{
    private const int Side = 20;
    private const int RevealFrames = 80;

    private readonly TestApp app = new(new TestSetup { Boot = Boot });
    private readonly SKCanvas canvas;
    private readonly GameController controller;

    public GameScreen(SKCanvas canvas)
    {
        this.canvas = canvas;
        app.WaitUntil(() => GameLoader.HasStartedUp, seconds: 30);
        app.Advance(1);

        // Classic mode lets the same stroke be drawn and rubbed out for ever.
        var game = GameData.Instance;
        (game.IsHeartlessMode, game.ZoomTutorShown) = (true, 1);
        game.ToggleAllowDifficulties(true);
        game.SetGameDifficulty(GameData.Difficulty.expert);
        MenuController.Instance.StartNewGame();
        app.Advance(2);

        controller = GameController.Current ?? throw new InvalidOperationException("The game did not open.");
        var solved = Grid.GetFieldState(controller.Picture)[..^(Side + 1)].Replace(':', '*').Replace('.', 'x');
        Grid.SetupFieldState(solved, controller.Picture, Side);
        controller.Mode = false;
    }

    private CrossGrid Grid => controller.grid;

    /// <summary>A cell a frame along the last row; every fifth stroke saves the game.</summary>
    public FrameTimes MeasureDrag() => Measure(frame =>
    {
        var x = frame % (Side + 1);
        var point = Grid.GetCell(Math.Min(x, Side - 1), Side - 1).Node.Position;
        Action<int, Vector2> report = x == 0 ? app.Feed.Press : x == Side ? app.Feed.Release : app.Feed.Move;
        report(InputFeed.Mouse, point);
    });

    public FrameTimes MeasureReveal() => Measure(frame =>
    {
        if (frame % RevealFrames == 0 && controller.Picture is { } picture)
        {
            controller.SaveCurrentGame();
            Grid.AnimateShowResult(picture, default);
        }
    });

    public void Dispose() => app.Dispose();

    /// <summary>A player past the tutorial, on the desktop device, whose ads wait.</summary>
    internal static void Boot()
    {
        new DeviceState().Set(ConsentModule.ConsentKey, true);
        Prefs.SetString("__td_param_TutorialProgress", "1x0");
        DesktopDevice.Install();
        DesktopDevice.Current.Ads.GapStart = double.PositiveInfinity;
        LumigridGame.Boot();
    }

    private FrameTimes Measure(Action<int> act)
    {
        var frame = 0;
        return FrameTimes.Measure(() =>
        {
            act(frame++);
            app.Frames();
            Renderer.Draw(canvas, SKRect.Create(Board.Width, Board.Height));
        });
    }
}
