/*
 * Runs the bonus level from three values in customParams and the IsBonusLevelGame flag.
 * TrackLevelFinished swaps a due rating prompt for the unlock, TryStartBonusLevel flags the next
 * game, and StartBonusLevel and BonusLevelGameOver switch the closing question on and off.
 * TryFinishBonusLevel locks the level again.
 */
using Quiltor;

namespace Controllers.BonusLevel;

public sealed class BonusLevelController(GameData gameData) : IBonusLevelController
{
    /// <summary>Where the bonus pictures lie in the content package.</summary>
    public const string PictureRoot = "LMX/6";

    private const string UnlockedKey = "IsBonusLevel";
    private const string AsksKey = "ShowBonusLevelRate";
    private const string OfferedKey = "is_bonus_level_rate_shown";

    public string PlayBonusLevelKey => "mc_btn_play";
    public string BonusLevelKey => "mc_btn_descr_play";
    public bool CanPlayBonusLevel => Stored[UnlockedKey] > 0;
    public bool ShowBonusLevelRate => CanPlayBonusLevel && Stored[AsksKey] == 1;

    private Marketing.TrackingData Stored => gameData.customParams;

    /// <summary>The number of the bonus picture that suits a player of that difficulty.</summary>
    public static int GetLevelIndex(GameData.Difficulty difficulty) => difficulty switch
    {
        GameData.Difficulty.easy or GameData.Difficulty.medium => 2,
        GameData.Difficulty.hard or GameData.Difficulty.expert => 3,
        _ => 1,
    };

    public void TryStartBonusLevel()
    {
        // Assigned in both cases, so a flag left from an earlier game is cleared when the level is
        // locked.
        gameData.IsBonusLevelGame = CanPlayBonusLevel;
        if (CanPlayBonusLevel)
        {
            MenuController.Instance.ParamToOpenScreen = "Bonus Level";
        }
    }

    public void StartBonusLevel() => ArmQuestion(true);

    public void BonusLevelGameOver() => ArmQuestion(false);

    public void TrackLevelFinished()
    {
        // The offered mark is not reset in this class, so after one unlock later rating prompts
        // pass through untouched.
        if (Stored[OfferedKey] <= 0 && Marketing.Instance.ShowRateUs)
        {
            Marketing.Instance.ShowRateUs = false;
            Stored[UnlockedKey] = Stored[OfferedKey] = 1;
        }
    }

    public void TryFinishBonusLevel()
    {
        // ShowBonusLevelRate also needs the unlock, so read it before this call clears it.
        if (gameData.IsBonusLevelGame)
        {
            (Stored[UnlockedKey], gameData.IsBonusLevelGame) = (0, false);
        }
    }

    public PictureData GetBonusLevelPicture()
    {
        var set = gameData.DifficultyInfo();
        // Takes the difficulty of the level before the current progress; at progress 0 the clamp
        // gives level 0.
        var (difficulty, _) = set.LevelInfo(Math.Max(0, set.Progress - 1));
        var (number, content) = (GetLevelIndex(difficulty), LMDataLoader.Instance);
        return content.Picture(LMDataLoader.PathsOf(PictureRoot, number));
    }

    private void ArmQuestion(bool isArmed)
    {
        if (CanPlayBonusLevel)
        {
            Stored[AsksKey] = isArmed ? 1 : 0;
        }
    }
}
