namespace Controllers.BonusLevel;

public interface IBonusLevelController;

public sealed class BonusLevelController(GameData gameData) : IBonusLevelController
{
    public GameData Model => gameData;
}

public sealed class DummyBonusLevelController : IBonusLevelController;
