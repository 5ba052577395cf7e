using System.Globalization;
using Controllers.Feature.Goals;
using Quiltor;
using VZ;

namespace Lumigrid;

public sealed partial class MenuController
{
    public static string GetLevelTitle(int levelNum, bool containsPlay = false) => string.Format(
        CultureInfo.CurrentCulture,
        LocalizationManager.GetTranslation(containsPlay ? "one_line_play" : "one_line_level"),
        levelNum + 1);

    public static string GetCurrentLevelTitle(bool containsPlay = false) =>
        GetDiffLevelTitle(GameData.Difficulty.current, containsPlay);

    public static string GetDiffLevelTitle(GameData.Difficulty difficulty, bool containsPlay = false) =>
        GetLevelTitle(GameData.Instance.DifficultyInfo(difficulty).PassedLevelsCount, containsPlay);

    /// <summary>False when the puzzle about to open needs a connection; the checker has then told the player.</summary>
    public bool CheckInternetBeforeMenu(string menuName) =>
        menuName != GameScreen || NoInternetChecker.CanLoadLevel(LevelAboutToOpen());

    private string? LevelAboutToOpen() => ParamToOpenScreen switch
    {
        "Open DailyChallenge" => GameData.Instance.DailyLevelData?.date.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture),
        "Secret Level" => IdOf(SecretLevelsData.Data.GetCurrentLevel()?.GetPictureData()),
        "Open CustomEvent" => IdOf(GameData.Instance.EventLevelData?.PictureInfo()),
        "New Content Game" => IdOf(GameData.Instance.GetNextPicture()),
        _ => null,
    };

    // Each of these reads the picture afresh, its colours too, for no more than its name.
    private static string? IdOf(PictureData? picture)
    {
        picture?.UnloadTexture();
        return picture?.Id;
    }
}
