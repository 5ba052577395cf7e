/*
 * Puts a picture on the board as a new game. LoadPicture builds a fresh progress record, Adopt
 * makes it the game in play and sizes the grid, and SetupGameForStart resets the per-game state
 * and hands out the starting crosses and stars. Adopt has to come first, because the later steps
 * work on the grid and record it installs. A missing picture or one without cells is logged and
 * leaves the current game as it was.
 */
using Controllers.Feature.Rates.Config;

namespace Quiltor;

// Putting a picture on the board.
public partial class GameController
{
    private string? _lastPicturePlayed;
    private bool _needTrackGameStarted;

    /// <summary>
    /// Removes what it picks, so repeated calls never pick the same entry twice. The list must not
    /// be empty.
    /// </summary>
    private static T TakeAtRandom<T>(List<T> candidates)
    {
        var index = Rng.Range(0, candidates.Count);
        var taken = candidates[index];
        candidates.RemoveAt(index);
        return taken;
    }

    private void LoadPicture(PictureData? picture)
    {
        if (picture is not { cells.Length: > 0 })
        {
            D.LogError(D.Tag.Gameplay, "There is no picture to play.");
            return;
        }

        _lastShowedWinRate = null;
        var difficulty = Game.DifficultyInfo();
        var level = difficulty.LevelInfo(Game.Progress);
        var setKey = PictureData.GetDifficultyKeyForDifficulty(level.Difficulty);
        var record = new PictureProgressData(picture)
        {
            LevelDuration = 0,
            hintBalance = Game.HintCountForNewGame,
            liveBalance = Hearts.Count,
            gameBonusLives = Game.HhController.BonusLivesCountForNewGame,
            pictureInfo = FormattableString.Invariant($"{level.LevelIndex};{setKey}"),
        };
        Adopt(record, picture, Game.IsHeartlessMode);
        _needTrackGameStarted = true;
        SetupGameForStart(picture, Math.Max(difficulty.Crosses, picture.Crosses), isNewGame: true);
        Game.StatisticForLevel(LevelId, incrementAttempts: 1);
        _isUntouched = _heartsMustAppear = _controlsMustAppear = true;
        OpenedFrom = Marketing.Instance.ScreenFrom;
        Report("g_game_start");
    }

    /// <summary>Makes a record the game in play, on an empty board.</summary>
    private void Adopt(PictureProgressData record, PictureData picture, bool isClassic)
    {
        // Picture is read from Data, so the old texture has to be released before Data is
        // replaced. Replaying the same picture object keeps its texture.
        if (Picture != picture)
        {
            Picture?.UnloadTexture();
        }

        Data = record;
        grid.HeartlessMode = IsHeartlessMode = isClassic;
        grid.SetupForData(picture, record.IsMulticolor);
    }

    private void SetupGameForStart(PictureData picture, float crosses, bool isNewGame)
    {
        UpdateCaption();
        SetupForHeartlessState();
        ShowLives();
        IsDisabledDrawing = IsResult = false;
        // Replaying the picture played last keeps its bought-lives figure; only a different name
        // resets it to -1.
        if (picture.Name != _lastPicturePlayed)
        {
            (UsersBoughtLivesForThisLevel, _lastPicturePlayed) = (-1, picture.Name);
        }

        ResetErrorIndicator();
        (_durationBeforeInactive, _unSavedActionsCounter, Mode) = (null, 0, true);
        AddStartCrosses(crosses);
        AddStartStars(isNewGame);
        var (wins, lives) = (RatesData.GetWinRate(picture), RatesData.GetLivesBought(picture));
        D.Log(D.Tag.Gameplay, $"Open level {picture.Name} | Rates: Wins ({wins}), Lives: ({lives})");
    }

    /// <summary>Crosses that share of the empty cells as a head start.</summary>
    private void AddStartCrosses(float amount)
    {
        var empty = grid.Cells.Where(cell => !cell.isSolid).ToList();
        // Fractions round in favour of more crosses: with 10 empty cells and an amount of 0.25,
        // 7.5 may stay, so the loop stops at 7 and has crossed 3. An amount of 1 or more crosses
        // them all.
        var toLeave = Math.Max(0, (1 - amount) * empty.Count);
        while (empty.Count > toLeave)
        {
            TakeAtRandom(empty).SetStateSilent(CellState.Crossed);
        }

        RefreshClassicModeData(byPlayer: false);
    }
}
