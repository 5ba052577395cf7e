/*
 * Describes the secret difficulty as an entry among the game's difficulties, reached through Data.
 */
using Quiltor;

namespace Controllers.Feature.Goals;

public sealed class SecretLevelsData(
    GameData.Difficulty difficulty, string name, string loc, int size, uint code, string key, string savegameSuffix, float crosses)
    : GameData.DifficultyData(difficulty, name, loc, size, code, key, savegameSuffix, crosses)
{
    /// <summary>
    /// The cast throws unless the entry registered for the secret difficulty is of this class.
    /// </summary>
    public static SecretLevelsData Data => (SecretLevelsData)GameData.Instance.DifficultyInfo(GameData.Difficulty.secret);

    public static bool IsSecretLevel
    {
        get => false;
        set => _ = value;
    }

    /// <summary>
    /// Null means that no secret level is current; callers such as GoalEvents test for it.
    /// </summary>
    public SecretLevelInfo? GetCurrentLevel() => null;

    public sealed class SecretLevelInfo
    {
        public LumigridLevelProgress Progress { get; } = new();

        public PictureData? GetPictureData() => null;
    }

    public void SaveCurrentProgress(string? progressData, float progress)
    {
    }
}
