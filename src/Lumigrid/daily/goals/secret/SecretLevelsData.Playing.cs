namespace Controllers.Feature.Goals;

// The active level: from the banner's play button until the puzzle resets its kind of game.
public sealed partial class SecretLevelsData
{
    private SecretLevelInfo? _level;
    private DateTime? _currentDate;
    private byte _flagToCheckPassedlevels;

    /// <summary>Setting it activates today's level.</summary>
    public static bool IsSecretLevel
    {
        get => Data._level is not null;
        set
        {
            if (value)
            {
                Data.InitCurrentLevel();
            }
            else
            {
                Data._level = null;
            }
        }
    }

    /// <summary>Fixed at activation, so that a level finished after midnight still counts for its own day.</summary>
    public DateTime CurrentDate => _currentDate ??= GoalsController.Instance.CurrentDate();

    public SecretLevelInfo? GetCurrentLevel() => _level;

    public void ResetActualDate() => _currentDate = GoalsController.Instance.CurrentDate();

    public void InitCurrentLevel()
    {
        ResetActualDate();
        _level = AssignLevelIfEmpty(CurrentDate);
    }

    /// <summary>The caller then starts a new game.</summary>
    public void PrepareOpenSecretLevel()
    {
        Game.IsMulticolorBasic = false;
        Game.CurrentDifficulty = GameData.Difficulty.secret;
        MenuController.Instance.ParamToOpenScreen = "Secret Level";
        InitCurrentLevel();
    }

    public void SaveCurrentProgress(string? progressData, float progress)
    {
        if (_level is null)
        {
            D.LogError("Trying to save Inactive level!");
            return;
        }

        var record = GetProgressForDate(CurrentDate) ?? new LumigridLevelProgress();
        var wasStarted = record.IsStarted;
        record.SaveLevelProgress(progress < 1 ? progressData : null, progress);
        SecretProgress.SetLevelProgress(CurrentDate, record);
        Save();
        if (!wasStarted)
        {
            MarkStarted(_level.Level);
        }
    }

    // The mark only steers which level comes next; a refused write must not stop the game that was just saved.
    private void MarkStarted(int level)
    {
        try
        {
            MarkLevelStarted(level);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            D.LogError("[Game Progress] - Issue occured with saving level", exception);
        }
    }

    /// <summary>Whether the picture was solved at the difficulty of the level that was finished last.</summary>
    public override bool IsLevelPassed(int level)
    {
        var wanted = PassedLevel | _flagToCheckPassedlevels;
        return (GetLevelFlags(level) & wanted) == wanted;
    }

    /// <summary>Completes the goal day, and adds the active level to the collection of its difficulty.</summary>
    public override void FinishLevel(int level)
    {
        if (_level is not { } active)
        {
            return;
        }

        GoalsController.Instance.OnLevelComplete(CurrentDate);
        _flagToCheckPassedlevels = active.Dif switch
        {
            GameData.Difficulty.hard => FlagSecretHard,
            GameData.Difficulty.medium => FlagSecretMedi,
            _ => FlagSecretEasy,
        };
        if (!IsLevelPassed(active.Level))
        {
            AppendLevel(active.Level, _flagToCheckPassedlevels);
            Game.DifficultyInfo(active.Dif).AppendLevel(active.Idx, FlagIsSecret);
        }
    }
}
