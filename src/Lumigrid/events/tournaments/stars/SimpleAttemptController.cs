/*
 * Values a picture in stars, with no punishment and no record of attempts. Five difficulties have
 * fixed values; any other goes by the width of the current picture, so the result then depends on
 * what is open, not on the pictureId passed in.
 */
using Quiltor;

namespace Controllers.Tournaments.Attempt;

public interface IAttemptController
{
    /// <summary>Whether a lost attempt costs stars.</summary>
    bool HasPunishment { get; }

    int GetStarsForPicture(string? pictureId, GameData.Difficulty difficulty);

    void TrackGameStarted(string? pictureId);
}

/// <summary>A picture is worth the same at every attempt.</summary>
public sealed class SimpleAttemptController : IAttemptController
{
    public bool HasPunishment => false;

    /// <summary>
    /// A daily level takes precedence. If its sprite is missing the width is null, without falling
    /// back to CurrentData, and the count becomes 1.
    /// </summary>
    private static int? CurrentWidth => GameData.Instance.DailyLevelData is { } daily
        ? daily.info.GetSourceSprite()?.size.X
        : GameController.CurrentData?.Picture?.size.X;

    public static int GetStarsCountForDifficulty(GameData.Difficulty difficulty) => difficulty switch
    {
        GameData.Difficulty.basic => 1,
        GameData.Difficulty.easy => 3,
        GameData.Difficulty.medium => 4,
        GameData.Difficulty.hard => 5,
        GameData.Difficulty.expert => 7,
        _ => GetStarsCountForCurrentPicture(),
    };

    public static int GetStarsCountForCurrentPicture() => CurrentWidth switch
    {
        10 => 4,
        15 => 5,
        20 => 7,
        _ => 1,
    };

    public int GetStarsForPicture(string? pictureId, GameData.Difficulty difficulty) => GetStarsCountForDifficulty(difficulty);

    public void TrackGameStarted(string? pictureId)
    {
    }
}
