namespace Controllers.BonusLevel;

public interface IBonusLevelController
{
    string? PlayBonusLevelKey => null;
    bool CanPlayBonusLevel => false;

    void TryStartBonusLevel()
    {
    }

    string? BonusLevelKey => null;

    Quiltor.PictureData? GetBonusLevelPicture() => null;

    void StartBonusLevel()
    {
    }

    void BonusLevelGameOver()
    {
    }

    void TrackLevelFinished()
    {
    }

    void TryFinishBonusLevel()
    {
    }
}

public sealed class BonusLevelController(GameData gameData) : IBonusLevelController
{
    public GameData Model => gameData;
}

public sealed class DummyBonusLevelController : IBonusLevelController;
