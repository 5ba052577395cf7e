using Utils;
using Velmora.DataManagement;

namespace KwadriGameCore;

/// <summary>What a mode keeps between runs.</summary>
public class GameStateData;

public sealed class TutorialGameStateData : GameStateData;

public interface IGameModeProvider
{
    void SaveGame();
}

/// <summary>A mode with a score and a board that can be continued.</summary>
public interface IExtendedGameModeProvider : IGameModeProvider
{
    bool IsContinueGame { get; set; }
    IScoreManager? ScoreManager { get; }
    LevelSettings? LevelSettings { get; }

    void LoadLevelSettings();

    void SaveLevelSettings(List<ElementSettings?> actualElementsSettings);
}

/// <summary>A mode's state, its store and the key it is kept under.</summary>
public abstract class AbstractGameModeProvider<T>(IDataProvider dataProvider, string gameMode) : IGameModeProvider
    where T : GameStateData, new()
{
    protected T State { get; set; } = new();
    protected IDataProvider DataProvider { get; } = dataProvider;
    protected string GameMode { get; } = gameMode;

    /// <summary>A mode keeps nothing unless it says where.</summary>
    public virtual void SaveGame()
    {
    }

    public virtual void LoadGame()
    {
    }
}

/// <summary>Keeps a mode's state under the mode's name.</summary>
public class GameModeProvider<T>(IDataProvider dataProvider, string gameMode) : AbstractGameModeProvider<T>(dataProvider, gameMode)
    where T : GameStateData, new()
{
    public override void SaveGame() => DataProvider.SetValue(GameMode, State);

    /// <summary>A state stored as "null" is a fresh one, as a missing one is.</summary>
    public override void LoadGame() => State = DataProvider.GetValue(GameMode, new T()) ?? new T();
}

/// <summary>A mode that may have a score and a board; by itself it only holds what it is given.</summary>
public class ExtendedGameModeProvider<T>(IDataProvider dataProvider, string gameMode) : GameModeProvider<T>(dataProvider, gameMode)
    where T : GameStateData, new()
{
    public virtual bool IsContinueGame { get; set; }
    public virtual IScoreManager? ScoreManager { get; protected set; }
    public virtual LevelSettings? LevelSettings { get; protected set; }

    /// <summary>A new board with the pieces of the built-in catalogue to draw from.</summary>
    public static LevelSettings GetLevelSettingsFromResources()
    {
        var level = LevelsDataUtils.GetNewLevelSettings();
        level.AllElements = GetElements() is { } pieces ? [.. pieces] : null;
        return level;
    }

    /// <summary>The built-in catalogue, read afresh; none when it does not read.</summary>
    public static List<ElementSettings>? GetElements() =>
        ElementsDataUtils.DeserializeElementsFromJson(ElementsDataUtils.ElementsCatalogue);
}

/// <summary>The tutorial, which is never continued.</summary>
public sealed class TutorialGameModeProvider : ExtendedGameModeProvider<TutorialGameStateData>
{
    public TutorialGameModeProvider(IDataProvider dataProvider, string gameMode)
        : base(dataProvider, gameMode) => LoadGame();

    public override bool IsContinueGame
    {
        get => false;
        set { }
    }
}
