namespace Lumigrid.Bench;

/// <summary>The collection with every easy picture solved, scrolled by the wheel to its end and back.</summary>
internal sealed class CollectionScreen : IDisposable
{
    private readonly PlayedGame game;
    private readonly RecycledList list;
    private float shown;
    private int towards = -1;

    public CollectionScreen(SKCanvas canvas)
    {
        game = new PlayedGame(canvas);
        var data = GameData.Instance;
        data.ToggleAllowDifficulties(true);
        SolveAll(data, GameData.Difficulty.basic);
        SolveAll(data, GameData.Difficulty.easy);
        MenuController.Instance.OpenMenu("Collection");
        game.App.Advance(2);
        list = Scene.FindAll<RecycledList>().Single(view => view.Node.IsActive);
    }

    /// <summary>How far down the list went while it was measured.</summary>
    public float Travel { get; private set; }

    private float Position => list.Scroll.Content.AnchoredPosition.Y;

    /// <summary>A notch of the wheel a frame, turned the other way once the list stops; only frames that move it count.</summary>
    public ReplayedFrames MeasureScroll()
    {
        var middle = Display.Size / 2;
        return game.Measure(
            _ => game.App.Feed.TurnWheel(middle, towards),
            () =>
            {
                var moved = Position != shown;
                (shown, Travel) = (Position, Math.Max(Travel, Position));
                towards = moved ? towards : -towards;
                return moved;
            });
    }

    public void Dispose() => game.Dispose();

    private static void SolveAll(GameData game, GameData.Difficulty difficulty)
    {
        game.CurrentDifficulty = difficulty;
        for (var left = game.DifficultyInfo(difficulty).LevelsCount; left > 0; left--)
        {
            game.GetNextPicture();
            game.DifficultyInfo(difficulty).FinishLevel(game.Progress);
            game.Progress++;
        }
    }
}
