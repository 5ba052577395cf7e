/*
 * Answers with null or false and does nothing when called, so callers can use the interface
 * without asking whether the bonus level is on, but must cope with null keys and a null picture.
 */
using Quiltor;

namespace Controllers.BonusLevel;

/// <summary>Stands in while the bonus level is switched off.</summary>
public sealed class DummyBonusLevelController : IBonusLevelController
{
    public string? PlayBonusLevelKey => null;
    public string? BonusLevelKey => null;
    public bool CanPlayBonusLevel => false;
    public bool ShowBonusLevelRate => false;

    public void TryStartBonusLevel()
    {
    }

    public void StartBonusLevel()
    {
    }

    public void BonusLevelGameOver()
    {
    }

    public void TrackLevelFinished()
    {
    }

    public void TryFinishBonusLevel()
    {
    }

    public PictureData? GetBonusLevelPicture() => null;
}
