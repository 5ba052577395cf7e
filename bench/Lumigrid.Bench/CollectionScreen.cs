namespace Lumigrid.Bench;

/// <summary>The collection with every easy picture solved, scrolled by the wheel to its end and back.</summary>
internal sealed class CollectionScreen : IDisposable
{
    private const int NotchesEachWay = 120;

    private readonly PlayedGame game;
    private readonly RecycledList list;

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

    /// <summary>A notch of the wheel a frame.</summary>
    public FrameTimes MeasureScroll()
    {
        var middle = new Vector2(Board.Width, Board.Height) / 2;
        return game.Measure(frame =>
        {
            game.App.Feed.TurnWheel(middle, frame / NotchesEachWay % 2 == 0 ? -1 : 1);
            Travel = Math.Max(Travel, list.Scroll.Content.AnchoredPosition.Y);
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
