/*
 * Closes a solved game: it marks the result, clears the saved board, advances goals and
 * statistics, and opens the win screen. CheckFinish is the way in that tests the grid;
 * FinishPicture itself does not, and only refuses a missing picture or a second finish.
 * CountSolvedPicture does what is common to all kinds of game, while AdvanceProgress chooses what
 * the current kind earns, and FinishLevel moves the player on to the next level.
 */
using Controllers.Feature.Goals;

namespace Quiltor;

public partial class GameController
{
    public virtual void CheckFinish()
    {
        if (grid.IsSolved)
        {
            FinishPicture();
        }
    }

    public virtual void FinishPicture()
    {
        if (Data is not { Picture: { } picture } record || IsResult)
        {
            return;
        }

        // Must come before the save: SaveCurrentGame reads it to clear the saved board and report
        // progress 1 rather than store the board. It also makes a repeated call return at the
        // guard above.
        IsResult = true;
        SaveCurrentGame();
        CountSolvedPicture(record);
        grid.AnimateShowResult(picture, LastUpdated);
        Report("g_game_finish");
        Game.InAppController.OnLevelPassed();
        Marketing.Instance.StatsManager.TrackLevelPassed();
        ZoomController?.Zoom(zoomIn: false, forced: false);
        if (!Game.IsBasic && !Game.IsDailyChallenge)
        {
            Game.CompletionProgress.AddRecord(new LevelCompleteRecord(GameData.GameTime, (int)Game.CurrentDifficulty));
        }

        AdvanceProgress(record);
        Board.Cursor.HideCounter();
        grid.SetHighlightedCell(CrossGrid.NoCell);
        Game.BonusLevelController.TrackLevelFinished();

        // The board's window keeps its place and size while the zoom goes out.
        Screens.OpenGetMenu<MenuGameFinished>(MenuGameFinished.ScreenKey)?.SetupWinScreen(picture, isTutor: false, Board.Relay);
        Game.BonusLevelController.TryFinishBonusLevel();
        Tournaments.SaveGameResult(record.collectedStarsCount);
    }

    private static void AdvanceProgress(PictureProgressData record)
    {
        // Daily must be tested before secret, because LoadDcPicture may set IsSecretLevel for a
        // daily picture, which would then finish a secret level instead.
        if (Game.IsDailyChallenge)
        {
            AdvanceGoal(GoalType.tg_dc_lvls);
            Marketing.Instance.RenewDailyNotification();
        }
        else if (Game.IsMyCollectionGame)
        {
            if (Game.CurrentDifficulty != GameData.Difficulty.secret)
            {
                AdvanceGoal(GoalType.tg_regular_lvls);
            }
        }
        else if (Game.IsSeasonalEvent)
        {
            AdvanceGoal(GoalType.tg_any_liveops_lvls);
        }
        else if (!Game.IsBonusLevelGame && SecretLevelsData.IsSecretLevel)
        {
            SecretLevelsData.Data.FinishLevel(Game.Progress);
        }
        else if (!Game.IsBonusLevelGame)
        {
            FinishLevel(record);
        }
    }

    private static void FinishLevel(PictureProgressData record)
    {
        // Takes level and difficulty from the record's own text, parted by semicolons: a text
        // starting "12;" and a known key gives level 12 in that key's difficulty. If the number is
        // below 1, the key is unknown or there is no second part, both values fall back together
        // to the current progress and difficulty.
        var (level, difficulty) = record.pictureInfo.Split(';') is [var number, var key, ..]
            && GameData.ParseInt(number, 0) is >= 1 and var index
            && PictureData.GetDifficultyFromId(key) is not GameData.Difficulty.unknown and var set
                ? (index, set)
                : (Game.Progress, Game.CurrentDifficulty);
        AdvanceGoal(GoalType.tg_regular_lvls);
        SegmentsBalance.PassedRegularLevels = SegmentsBalance.PassedRegularLevels.Plus(1);
        Game.DifficultyInfo(difficulty).FinishLevel(level);
        Game.Progress = Game.Progress.Plus(1);
        if (Game.LevelIsMulticolorBasic)
        {
            Game.SkipMulticolorBasic();
            Game.IsMulticolorBasic = true;
        }
    }

    private void CountSolvedPicture(PictureProgressData record)
    {
        // Goals add up: a regular level solved with no hints and no lives used advances three here
        // and a fourth in FinishLevel.
        AdvanceGoal(GoalType.tg_any_lvls);
        if (record.hintsUsed == 0)
        {
            AdvanceGoal(GoalType.tg_lvls_nohints);
        }

        if (record.LivesUsed() == 0)
        {
            AdvanceGoal(GoalType.tg_lvls_nomistakes);
        }

        var statistic = Game.StatisticForLevel(LevelId, setTime: record.LevelDuration);
        D.Log(D.Tag.Marketing, FormattableString.Invariant($"Time for level '{LevelId}': {statistic.TimeFirst}"));
    }
}
