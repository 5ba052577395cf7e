using Velmora.DataManagement;

namespace KwadriGameCore;

public interface IGameModeProvider
{
    void SaveGame();
}

/// <summary>A mode with a score and a board that can be continued.</summary>
public interface IExtendedGameModeProvider : IGameModeProvider
{
    bool IsContinueGame { get; set; }
    IScoreManager ScoreManager { get; }
    LevelSettings? LevelSettings { get; }

    void LoadLevelSettings();

    void SaveLevelSettings(List<ElementSettings?> actualElementsSettings);
}

/// <summary>Keeps a mode's state under the mode's name.</summary>
public abstract class GameModeProvider<T>(IDataProvider dataProvider, string gameMode) : IGameModeProvider
    where T : new()
{
    protected string GameMode => gameMode;
    protected T State { get; } = LoadGame(dataProvider, gameMode);

    public void SaveGame() => dataProvider.SetValue(gameMode, State);

    private static T LoadGame(IDataProvider store, string key) => BlockJson.Read<T>(store.GetValue(key, "")) ?? new T();
}

public sealed class TutorialGameStateData;

public sealed class TutorialGameModeProvider(IDataProvider dataProvider, string gameMode)
    : GameModeProvider<TutorialGameStateData>(dataProvider, gameMode);
