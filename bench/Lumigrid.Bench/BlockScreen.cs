/*
 * Opens the block game through its menus and measures frames in which a held piece keeps moving.
 * The constructor brings the game to a filled tray and notes where the drag starts and where the
 * board lies; MeasureDrag then feeds one pointer event before each frame.
 */
using KwadriGameCore.Elements;
using KwadriGameCore.Field;

namespace Lumigrid.Bench;

/// <summary>The block game, with a piece picked up from the tray and carried round and round the board.</summary>
internal sealed class BlockScreen : IDisposable
{
    private const int FramesARound = 120;

    private readonly PlayedGame game;
    private readonly Vector2 tray;
    private readonly Rect board;

    public BlockScreen(SKCanvas canvas)
    {
        game = new PlayedGame(canvas);
        game.App.Tap("Tab games").Tap($"Game {VelCrossPromoScriptableConfig.KwadrinoScheme}").Tap("Play");
        // The buttons are read without a null check below, so the screen must first be there, take
        // input and hold them.
        game.App.WaitUntil(() => Screen is { raycaster.Enabled: true } screen && screen.Node.GetInChildren<ElementsButtonsManager>() is not null);
        var piece = Screen!.Node.GetInChildren<ElementsButtonsManager>()!.Buttons[0];
        game.App.WaitUntil(() => !piece.IsEmpty);
        (tray, board) = (piece.Node.Position, Screen.Node.GetInChildren<FieldBehaviour>()!.Node.WorldRect);
    }

    private static MenuScreen? Screen => MenuController.Instance.CurrentScreen;

    /// <summary>Round the board every two seconds, never let go.</summary>
    public ReplayedFrames MeasureDrag() => game.Measure(frame =>
    {
        var angle = MathF.Tau * (frame % FramesARound) / FramesARound;
        var round = board.Center + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * board.Size.X / 3);
        // The frame count runs on from warm-up into timing, so the press comes once; frame 30 is
        // then a quarter turn.
        Action<int, Vector2> report = frame == 0 ? game.App.Feed.Press : game.App.Feed.Move;
        report(InputFeed.Mouse, frame == 0 ? tray : round);
    });

    public void Dispose() => game.Dispose();
}
