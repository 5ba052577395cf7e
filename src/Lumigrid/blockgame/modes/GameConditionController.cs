using Velmora.DataManagement;
using ModeKeys = Helpers.ValuesCollectionHelper<KwadriGameCore.GameModeCollection.Value>;

namespace KwadriGameCore;

/// <summary>Holds the current mode and its provider.</summary>
public class GameConditionController(IDataProvider dataProvider)
{
    private readonly IDataProvider _dataProvider = dataProvider;

    public GameModeCollection.Value CurrentGameMode { get; private set; }

    protected IGameModeProvider? GameModeProvider { get; private set; }

    public void ChangeGameMode(GameModeCollection.Value gameMode)
    {
        if (gameMode != CurrentGameMode)
        {
            (GameModeProvider, CurrentGameMode) = (GetGameModeProvider(gameMode), gameMode);
            _dataProvider.SetValue("CurrentGameMode", gameMode);
        }
    }

    /// <summary>Writes to the disk, with the board and the score, so that a killed game loses no move.</summary>
    public void SaveGame()
    {
        GameModeProvider?.SaveGame();
        Prefs.Save();
    }

    private IGameModeProvider? GetGameModeProvider(GameModeCollection.Value gameMode) => gameMode switch
    {
        GameModeCollection.Value.Default => new DefaultGameModeProvider(_dataProvider, ModeKeys.ToKey(gameMode)),
        GameModeCollection.Value.Tutorial => new TutorialGameModeProvider(_dataProvider, ModeKeys.ToKey(gameMode)),
        _ => null,
    };
}

/// <summary>Adds the score and the saved board, for the modes that have them.</summary>
public class ExtendedGameConditionController(IDataProvider dataProvider) : GameConditionController(dataProvider)
{
    public bool IsContinueGame
    {
        get => Extended?.IsContinueGame ?? false;
        set => Extended?.IsContinueGame = value;
    }

    public IScoreManager? ScoreManager => Extended?.ScoreManager;
    public LevelSettings? LevelSettings => Extended?.LevelSettings;

    private IExtendedGameModeProvider? Extended => GameModeProvider as IExtendedGameModeProvider;

    public void InitLevelSettings() => Extended?.LoadLevelSettings();

    public void SaveLevelSettings(List<ElementSettings?> tray) => Extended?.SaveLevelSettings(tray);

    /// <summary>Called when a game ends; a mode that keeps something of a finished game does it here.</summary>
    public virtual void FinishGame()
    {
    }

    /// <summary>The flag is stored with the score, or a relaunch would resume the old board at no points.</summary>
    public void DiscardGame()
    {
        IsContinueGame = false;
        ScoreManager?.ResetScore();
        SaveGame();
    }
}
