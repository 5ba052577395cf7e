/*
 * Gives each kind of game its source of a saved board, its fresh picture and its caption. Daily,
 * event, bonus and secret games go through RestoreOrLoad, which tries the saved text first and
 * asks for a fresh picture only if that fails. Regular levels and collection pictures are loaded
 * directly. Restart sends the current kind back to its loader.
 */
using Controllers.Feature.Goals;
using VZ;

namespace Quiltor;

// Where each kind of game keeps its saved board and finds its picture.
public partial class GameController
{
    /// <summary>
    /// The least value of Crosses that a fresh daily picture gets until DayGoal reports a daily as
    /// done.
    /// </summary>
    private const float FirstDailyCrosses = 0.75f;

    protected virtual void LoadNewPicture()
    {
        LoadPicture(Game.GetNextPicture());
        SaveCurrentGame();
        Report("g_startscreen_newgame");
    }

    /// <summary>
    /// Daily, event and secret loaders still restore a saved board if they find one, so a fresh
    /// picture depends on that board having been cleared, as SaveCurrentGame does for a lost game.
    /// </summary>
    private void Restart()
    {
        if (Game.IsDailyChallenge)
        {
            LoadDcPicture();
        }
        else if (Game.IsSeasonalEvent)
        {
            LoadLiveOpsPicture();
        }
        else if (Game.IsMyCollectionGame)
        {
            LoadCollectionPicture();
            return;
        }
        else if (Game.IsBonusLevelGame)
        {
            // The board was saved when the pop-up that asked for the restart covered it.
            Game.SetStartedGame(null);
            LoadBonusPicture();
            Game.BonusLevelController.BonusLevelGameOver();
        }
        else if (SecretLevelsData.IsSecretLevel)
        {
            LoadSecretPicture();
        }
        else
        {
            Game.PrepareForRestart();
            LoadNewPicture();
        }

        InitBonusHearts();
    }

    private void LoadDcPicture()
    {
        if (Game.DailyLevelData is not { } daily)
        {
            return;
        }

        // This sets the secret flag on a daily game, so code that tells the kinds apart has to ask
        // for daily first.
        if (Feature.TodayGoals.Enabled() && GoalsController.Instance.IsActiveDaily)
        {
            SecretLevelsData.IsSecretLevel = true;
        }

        RestoreOrLoad(daily.progress.ProgressData, () =>
        {
            var picture = daily.info.GetSourceSprite();
            // Raises a low value and leaves a higher one: 0.4 becomes 0.75, while 0.9 stays. A
            // restored board does not pass through here.
            picture?.Crosses = DayGoal.IsAnyDcDone ? picture.Crosses : Math.Max(picture.Crosses, FirstDailyCrosses);
            return picture;
        });
        ShowCaptionText(LumigridDCController.GetDateString(daily.date));
    }

    private void LoadLiveOpsPicture()
    {
        RestoreOrLoad(Game.EventLevelData?.GetSavedGame(), () => Game.EventLevelData?.PictureInfo());
        Caption?.SetLocalizationKey(Game.CurrentSeasonalEvent?.TitleKey);
    }

    /// <summary>
    /// There is nothing to restore, since SaveCurrentGame skips collection games.
    /// </summary>
    private void LoadCollectionPicture() => LoadPicture(Game.GetPictureFromCollection());

    private void LoadBonusPicture()
    {
        var bonus = Game.BonusLevelController;
        // The bonus level is started inside the fallback, so going on with a saved one does not
        // start it a second time.
        RestoreOrLoad(Game.CanContinueGame() ? Game.StartedGameData() : null, () =>
        {
            bonus.StartBonusLevel();
            return bonus.GetBonusLevelPicture();
        });
        Caption?.SetLocalizationKey(bonus.BonusLevelKey);
    }

    private bool LoadSecretPicture()
    {
        var level = SecretLevelsData.Data.GetCurrentLevel();
        // A missing level gives a null text here, which RestoreOrLoad treats as nothing saved.
        var isRestored = RestoreOrLoad(level?.Progress?.ProgressData, () => level?.GetPictureData());
        Caption?.SetLocalizationKey("tg_secret_level");
        return isRestored;
    }

    /// <summary>Answers whether the saved game was restored.</summary>
    private bool RestoreOrLoad(string? saved, Func<PictureData?> fresh)
    {
        // Restoring an empty text would go on with the record in memory, which is the wrong game after a restart.
        var isRestored = !string.IsNullOrEmpty(saved) && LoadSavedGame(saved);
        // The fresh picture is asked for only now, so its side effects are spared when the saved
        // game was restored.
        if (!isRestored)
        {
            LoadPicture(fresh());
        }

        SaveCurrentGame();
        InitBonusHearts();
        ShowBonusLives();
        return isRestored;
    }

    private void UpdateCaption()
    {
        if (Game.IsMyCollectionGame)
        {
            Caption?.SetLocalizationKey("mc_title");
        }
        else if (Game.IsDailyChallenge || Game.IsSeasonalEvent || Game.IsBonusLevelGame || SecretLevelsData.IsSecretLevel)
        {
            // These keep the caption that their loader gave them.
            return;
        }
        else if (Game.AvailableDifficulties is [var only])
        {
            ShowCaptionText(MenuController.GetDiffLevelTitle(only));
        }
        else
        {
            Caption?.SetLocalizationKey(Game.DifficultyInfo().Loc);
        }
    }

    private void ShowCaptionText(string text)
    {
        Caption?.SetLocalizationKey(null);
        Caption?.SetTextValue(text);
    }
}
