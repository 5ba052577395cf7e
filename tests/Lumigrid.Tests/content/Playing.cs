namespace Lumigrid.Tests.Content;

/// <summary>Drives the model the way the puzzle screen does.</summary>
internal static class Playing
{
    public static GameData Model => GameData.Instance;

    public static GameData.DifficultyData Set(GameData.Difficulty difficulty) => Model.DifficultyInfo(difficulty);

    /// <summary>Solves the next pictures of a difficulty and answers their names.</summary>
    public static List<string> Solve(GameData.Difficulty difficulty, int count = 1)
    {
        Model.CurrentDifficulty = difficulty;
        List<string> names = [];
        for (var i = 0; i < count; i++)
        {
            names.Add(Model.GetNextPicture().Name);
            Set(difficulty).FinishLevel(Model.Progress);
            Model.Progress++;
        }

        return names;
    }

    /// <summary>A game whose player chooses difficulties.</summary>
    public static TestGame ByDifficulty(GameSetup? setup = null)
    {
        var game = TestGame.PastTutorial(setup);
        Model.ToggleAllowDifficulties(true);
        return game;
    }
}
