using Quiltor;

namespace Controllers.BonusLevel;

/// <summary>The one extra picture that takes the place of the first rating prompt.</summary>
public interface IBonusLevelController
{
    string? PlayBonusLevelKey { get; }
    string? BonusLevelKey { get; }

    /// <summary>Unlocked and not yet won.</summary>
    bool CanPlayBonusLevel { get; }

    /// <summary>The bonus game has gone well enough to end with the question whether the player liked it.</summary>
    bool ShowBonusLevelRate { get; }

    /// <summary>While the level is unlocked, makes the game that is about to start the bonus game.</summary>
    void TryStartBonusLevel();

    /// <summary>The bonus picture has been loaded afresh.</summary>
    void StartBonusLevel();

    /// <summary>The bonus game was restarted, or finished with help.</summary>
    void BonusLevelGameOver();

    /// <summary>Call for every finished picture, once the rating rule has seen it.</summary>
    void TrackLevelFinished();

    void TryFinishBonusLevel();
    PictureData? GetBonusLevelPicture();
}
