using Quiltor;

namespace Lumigrid.Tests;

public sealed partial class TestGame
{
    /// <summary>The puzzle on the screen.</summary>
    public TestBoard Board => new(this);

    /// <summary>Starts the next picture of a difficulty without going through the menus, and waits until it can be played.</summary>
    public TestGame OpenGame(GameData.Difficulty difficulty = GameData.Difficulty.easy)
    {
        App.MakeCurrent();
        if (difficulty != GameData.Difficulty.one_line && GameData.Instance.IsOneLine)
        {
            GameData.Instance.ToggleAllowDifficulties(true);
        }

        GameData.Instance.SetGameDifficulty(difficulty);
        return ShowGame("New Content Game");
    }

    /// <summary>As a player does it from the start screen: allows the difficulties in the settings, and picks one.</summary>
    public TestGame ChooseGame(string difficulty, bool classic = false)
    {
        this.Tap("settings").Tap("Settings").Tap("Game mode").Tap("Choose the difficulty").Tap(classic ? "Classic" : "Standard");
        this.Tap("close").Tap("New Game").Tap(difficulty).Advance(1.5);
        return this;
    }

    /// <summary>Goes on with the game that was saved last, without going through the menus.</summary>
    public TestGame ContinueGame()
    {
        App.MakeCurrent();
        GameData.Instance.CurrentDifficulty = GameData.Instance.GameToContinue;
        return ShowGame(null);
    }

    /// <summary>From the start screen, through a collection of one picture.</summary>
    public TestGame ReplayOnlyPicture()
    {
        this.Tap("Tab collection").Settle().Tap(Scene.FindAll<Data.DataListCell>().Single().Node).Tap("Restart").Advance(2);
        return this;
    }

    /// <summary>Keeps the zoom, cursor and multicolour lessons from opening over the board.</summary>
    public TestGame SkipLessons()
    {
        App.MakeCurrent();
        (GameData.Instance.ZoomTutorShown, GameData.Instance.CursorTutorShown, GameData.Instance.MulticolorTutorShown) = (1, 3, true);
        return this;
    }

    private TestGame ShowGame(string? request)
    {
        MenuController.Instance.ParamToOpenScreen = request;
        MenuController.Instance.StartNewGame();
        Advance(1);
        return this;
    }
}
