/*
 * Keeps one board for each game mode in the preferences as JSON text; Load answers null for a text
 * that could not be played on from.
 */
namespace Utils;

/// <summary>The saved board of a mode.</summary>
public static class DefaultGameModeProgressDataUtils
{
    private const string KeyPrefix = "9x9.FieldData";

    public static void Save(LevelSettings levelSettings, string gameMode) =>
        Prefs.SetString(KeyPrefix + gameMode, LevelsDataUtils.LevelSettingsToJson(levelSettings));

    public static LevelSettings? Load(string gameMode) =>
        LevelsDataUtils.LevelSettingsFromJson(Prefs.GetString(KeyPrefix + gameMode));
}
