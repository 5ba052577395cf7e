using Utils;
using Velmora.DataManagement;

namespace KwadriGameCore;

public sealed class DefaultGameStateData : GameStateData
{
    /// <summary>A game has been started and is not over.</summary>
    public bool IsContinueGame { get; set; }
}

/// <summary>The regular game. Its continue flag reaches the store only with the next save of the game.</summary>
public sealed class DefaultGameModeProvider : ExtendedGameModeProvider<DefaultGameStateData>, IExtendedGameModeProvider
{
    public DefaultGameModeProvider(IDataProvider dataProvider, string gameMode)
        : base(dataProvider, gameMode)
    {
        LoadGame();
        ScoreManager = new DefaultScoreManager();
        if (!IsContinueGame)
        {
            ScoreManager.ResetScore();
        }
    }

    public override bool IsContinueGame
    {
        get => State.IsContinueGame;
        set => State.IsContinueGame = value;
    }

    public void LoadLevelSettings()
    {
        var saved = IsContinueGame ? DefaultGameModeProgressDataUtils.Load(GameMode) : null;
        if (IsContinueGame && saved is null)
        {
            // The board is missing or damaged, and its score goes with it.
            IsContinueGame = false;
            ScoreManager?.ResetScore();
            SaveGame();
        }

        LevelSettings = saved ?? GetLevelSettingsFromResources();
    }

    public void SaveLevelSettings(List<ElementSettings?> actualElementsSettings)
    {
        if (LevelSettings is { } level)
        {
            level.StartElements = actualElementsSettings;
            DefaultGameModeProgressDataUtils.Save(level, GameMode);
            IsContinueGame = true;
        }
    }
}
