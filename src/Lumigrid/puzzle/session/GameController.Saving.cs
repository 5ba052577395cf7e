using Controllers.Feature.Goals;
using Controllers.HappyHours;

namespace Quiltor;

public partial class GameController
{
    private const int _MaxUnsavedActions = 5;

    private int _unSavedActionsCounter;

    /// <summary>A finished game, or one lost for want of lives, clears its saved board instead.</summary>
    public void SaveCurrentGame()
    {
        if (Data is not { } record || IsTutorial || _isUntouched || Game.IsMyCollectionGame || (Game.IsBasic && Game.HasTutorial))
        {
            return;
        }

        if (!IsGameplayTimerActive && _durationBeforeInactive is { } frozen)
        {
            record.LevelDuration = frozen;
        }

        // The last life lost on the last cell still solves the board: clearing it would lose a won picture, so it
        // is kept, with the cell as revealed, until the next opening of the game finishes it.
        if (IsResult || (record.liveBalance <= 0 && !IsOwedFinish))
        {
            Game.SaveGameProgress(null, IsResult ? 1 : 0);
            return;
        }

        if (_needTrackGameStarted)
        {
            _needTrackGameStarted = false;
            Tournaments.TrackGameStarted(LevelId);
        }

        record.statesMap = grid.GetFieldState(record.Picture, _revealing);
        var showsProgress = Game.IsDailyChallenge || Game.IsSeasonalEvent || SecretLevelsData.IsSecretLevel;
        Game.SaveGameProgress(RecordJson.ToJson(record), showsProgress ? GetProgress() : 0);
    }

    /// <summary>Saves after every fifth stroke that changed something, and answers whether it did.</summary>
    public bool AutoSaveGameIfNeeded()
    {
        // The tutorial counts no fills of its own, only refused solid cells, which it does not reveal: nothing was filled.
        if (_fillBlocksCount > 0 && !IsTutorial)
        {
            AdvanceGoal(GoalType.tg_fill_blocks, _fillBlocksCount);
        }

        var hasChanged = !_isUntouched && _markedCount > 0;
        _fillBlocksCount = _markedCount = 0;
        if (!hasChanged || ++_unSavedActionsCounter < _MaxUnsavedActions)
        {
            return false;
        }

        _unSavedActionsCounter = 0;
        SaveCurrentGame();
        return true;
    }

    /// <summary>Answers whether a game was restored. An empty text stands for the record in memory.</summary>
    public bool LoadSavedGame(string? text)
    {
        var record = string.IsNullOrEmpty(text) ? Data : SavedGame.Read(text);
        if (record is null || !record.RestorePicture() || record.Picture is not { } picture || !SavedGame.FitsItsTexture(picture))
        {
            D.Log(D.Tag.Gameplay, $"Fail on restoring saved game: '{text}'");
            return false;
        }

        if (Game.HhController.HeartsModeForGame == HhMode.Unlimited)
        {
            record.liveBalance = Hearts.Count;
        }

        Adopt(record, picture, isClassic: record.gameMode == 1 || Game.IsHeartlessMode);
        grid.SetupFieldState(record.statesMap, picture, picture.size.X);
        SetupGameForStart(picture, crosses: 0, isNewGame: false);
        _isUntouched = false;
        OpenedFrom = Marketing.Instance.ScreenFrom;
        Report("g_game_continue");
        return true;
    }
}
