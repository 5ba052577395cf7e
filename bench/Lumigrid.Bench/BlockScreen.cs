using KwadriGameCore.Elements;
using KwadriGameCore.Field;

namespace Lumigrid.Bench;

/// <summary>The block game, with a piece picked up from the tray, carried round the board and put back.</summary>
internal sealed class BlockScreen : IDisposable
{
    private const int FramesACarry = 120;
    private const int ReturningFrames = 10;

    private readonly PlayedGame game;
    private readonly Vector2 tray;
    private readonly Rect board;

    public BlockScreen(SKCanvas canvas)
    {
        game = new PlayedGame(canvas);
        game.App.Tap("Tab games").Tap($"Game {VelCrossPromoScriptableConfig.KwadrinoScheme}").Tap("Play");
        game.App.WaitUntil(() => Screen is { raycaster.Enabled: true } screen && screen.Node.GetInChildren<ElementsButtonsManager>() is not null);
        var piece = Screen!.Node.GetInChildren<ElementsButtonsManager>()!.Buttons[0];
        game.App.WaitUntil(() => !piece.IsEmpty);
        (tray, board) = (piece.Node.Position, Screen.Node.GetInChildren<FieldBehaviour>()!.Node.WorldRect);
    }

    private static MenuScreen? Screen => MenuController.Instance.CurrentScreen;

    /// <summary>Round the board once, back to the tray and let go, every two seconds.</summary>
    public FrameTimes MeasureDrag() => game.Measure(frame =>
    {
        var step = frame % FramesACarry;
        var feed = game.App.Feed;
        var angle = MathF.Tau * step / (FramesACarry - ReturningFrames);
        var round = board.Center + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * board.Size.X / 3);
        if (step == 0)
        {
            feed.Press(InputFeed.Mouse, tray);
        }
        else if (step < FramesACarry - ReturningFrames)
        {
            feed.Move(InputFeed.Mouse, round);
        }
        else if (step < FramesACarry - 1)
        {
            feed.Move(InputFeed.Mouse, tray);
        }
        else
        {
            feed.Release(InputFeed.Mouse, tray);
        }
    });

    public void Dispose() => game.Dispose();
}
