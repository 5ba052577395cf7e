namespace Lumigrid.Bench;

/// <summary>The collection with every easy picture solved, scrolled by the wheel to its end and back.</summary>
internal sealed class CollectionScreen : IDisposable
{
    private const int NotchesEachWay = 120;

    private readonly TestApp app = new(new TestSetup { Boot = GameScreen.Boot });
    private readonly SKCanvas canvas;
    private readonly RecycledList list;

    public CollectionScreen(SKCanvas canvas)
    {
        this.canvas = canvas;
        app.WaitUntil(() => GameLoader.HasStartedUp, seconds: 30);
        var game = GameData.Instance;
        game.ToggleAllowDifficulties(true);
        SolveAll(game, GameData.Difficulty.basic);
        SolveAll(game, GameData.Difficulty.easy);
        MenuController.Instance.OpenMenu("Collection");
        app.Advance(2);
        list = Scene.FindAll<RecycledList>().Single(view => view.Node.IsActive);
    }

    /// <summary>How far down the list went while it was measured.</summary>
    public float Travel { get; private set; }

    /// <summary>A notch of the wheel a frame.</summary>
    public FrameTimes MeasureScroll()
    {
        var frame = 0;
        var middle = new Vector2(Board.Width, Board.Height) / 2;
        return FrameTimes.Measure(() =>
        {
            app.Feed.TurnWheel(middle, frame++ / NotchesEachWay % 2 == 0 ? -1 : 1);
            app.Frames();
            Renderer.Draw(canvas, SKRect.Create(Board.Width, Board.Height));
            Travel = Math.Max(Travel, list.Scroll.Content.AnchoredPosition.Y);
        });
    }

    public void Dispose() => app.Dispose();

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
