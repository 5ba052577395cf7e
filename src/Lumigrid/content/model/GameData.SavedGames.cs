using Controllers.Feature.Goals;

namespace Lumigrid;

public sealed partial class GameData
{
    private const int SavedGameVersion = 13;
    private const string GameToContinueKey = "startedgamelast";
    private const string RestartKey = "isrestart";

    /// <summary>The difficulty that was last saved or cleared.</summary>
    public Difficulty GameToContinue
    {
        get => (Difficulty)(byte)customParams[GameToContinueKey];
        private set => customParams[GameToContinueKey] = (int)value;
    }

    public bool CanContinueGame() => CurrentDifficulty == GameToContinue && HasStartedGame();

    public bool ShouldResumeBasic() => (IsBasic || IsMulticolorBasic) && HasStartedGame();

    public string GetStartedGameKey(Difficulty difficulty, bool multicolorBasic) =>
        "startedgame_" + DifficultyInfo(difficulty).SavegameSuffix + (multicolorBasic ? "_multicolor_basic" : "");

    /// <summary>The JSON of a <see cref="Quiltor.PictureProgressData"/>; empty when there is no saved game.</summary>
    public string StartedGameData(Difficulty difficulty = Difficulty.current) =>
        GetText(GetStartedGameKey(difficulty, IsMulticolorBasic));

    public bool HasStartedGame(Difficulty difficulty = Difficulty.current) => StartedGameData(difficulty).Length > 0;

    /// <summary>Saves a game, or clears it when given nothing.</summary>
    public void SetStartedGame(string? newValue, Difficulty difficulty = Difficulty.current, bool forceMulticolorBasic = false)
    {
        difficulty = Resolve(difficulty);
        var entry = DifficultyInfo(difficulty);
        D.Log(D.Tag.Gameplay, $"SAVE GAME <b>{entry.Name}</b>");

        // While the practice and the set are at the same picture, they share its saved game.
        var isPractice = forceMulticolorBasic || IsMulticolorBasic;
        var isInStep = entry.Progress == MulticolorBasicProgress;
        if (isPractice || (entry.Multicolor && isInStep))
        {
            WriteSavedGame(GetStartedGameKey(difficulty, multicolorBasic: true), newValue);
        }

        if (isPractice && !isInStep)
        {
            return;
        }

        WriteSavedGame(GetStartedGameKey(difficulty, multicolorBasic: false), newValue);
        if (difficulty != Difficulty.basic)
        {
            GameToContinue = difficulty;
        }
    }

    /// <summary>Hands the saved game, and the solved share from 0 to 1, to the store of the kind of game being played.</summary>
    public void SaveGameProgress(string? save_data, float progress)
    {
        if (DailyLevelData is { } daily)
        {
            daily.progress.SaveLevelProgress(save_data, progress);
            daily.controller.SaveLevelResult(daily.progress, daily.date);
            if (progress >= 1)
            {
                daily.controller.CompleteLevel(daily.progress, daily.date);
            }
        }
        else if (EventLevelData is { } level)
        {
            level.SetSavedGame(save_data, progress);
        }
        else if (SecretLevelsData.IsSecretLevel)
        {
            SecretLevelsData.Data.SaveCurrentProgress(save_data, progress);
        }
        else
        {
            SetStartedGame(save_data);
        }
    }

    /// <summary>Chooses a new game, which drops the one that could have been continued on that difficulty.</summary>
    public void SetGameDifficulty(Difficulty difficulty)
    {
        CurrentDifficulty = Resolve(difficulty);
        if (CanContinueGame())
        {
            SetStartedGame(null);
        }
    }

    public void PrepareForRestart()
    {
        if (!IsBasic)
        {
            SetFlag(RestartKey, true);
            SetStartedGame(null);
        }
    }

    private void WriteSavedGame(string key, string? text)
    {
        customParams[key + "_v"] = SavedGameVersion;
        SetText(key, text);
    }
}
