/*
 * Turns the state of GameData and the secret-level flag into the short strings that event
 * parameters carry. Nothing is cached: a value describes the game that is current at the moment of
 * the call.
 */
using Controllers.Feature.Goals;
using Quiltor;

namespace Lumigrid;

// How events name the game that is being played.
public sealed partial class Marketing
{
    public const string MainMode = "main";
    public const string BonusMode = "bonus_rateus";

    private const int LargestGridWithoutCursor = 10;

    /// <summary>
    /// The first matching arm wins, so order matters: a daily challenge on a secret level fails the
    /// daily guard and, unless it is also an event or collection game, reports "secret_level".
    /// </summary>
    public static string GetGameMode() => GameData.Instance switch
    {
        { IsBasic: true } => "practice",
        { LevelIsMulticolorBasic: true } => "multicolor_practice",
        { IsDailyChallenge: true } when !SecretLevelsData.IsSecretLevel => "daily",
        { IsSeasonalEvent: true } => "event",
        { IsMyCollectionGame: true } => "collection",
        _ when SecretLevelsData.IsSecretLevel => "secret_level",
        { IsBonusLevelGame: true } => BonusMode,
        _ => MainMode,
    };

    public static string GetGameDifficulty() => GameData.Instance.DifficultyInfo().Name;

    /// <summary>
    /// A grid of exactly 10 still reports "false" with the cursor activated; 11 is the first size
    /// to report "true".
    /// </summary>
    public static string GetCursoreMode() =>
        GameData.Instance.IsCursorActivated && GameData.Instance.DifficultyInfo().Size > LargestGridWithoutCursor
            ? "true"
            : "false";

    public static string GetZoomMode(GameController gc) =>
        Feature.Zoom.Enabled() && gc.ZoomController is { Zoomed: true } ? "on" : "off";

    public static string GameEventId() => GameData.Instance.CurrentSeasonalEvent?.EventId ?? "";
}
