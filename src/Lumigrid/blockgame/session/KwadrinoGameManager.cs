using Controllers.Feature.Kwadrino.PreGameOverWindow;
using KwadriGameCore.Elements;
using KwadriGameCore.Elements.Cell;
using KwadriGameCore.Field;
using Kwadrino.Temp.DI;
using ProjectUI;
using Quiltor;

namespace KwadriGameCore;

/// <summary>Starts or continues a block game, and saves it after every placement.</summary>
public sealed partial class KwadrinoGameManager : Component, IGameController
{
    public required GameWindowView gameWindowView;
    public required FieldBehaviour fieldBehaviour;
    public required ElementsButtonsManager elementsButtonsManager;
    public required ITemplate<ElementCellBehaviour> elementCellTemplate;
    public required ITemplate<FieldCellBehaviour> fieldCellTemplate;
    public required PreGameOverWindowView preGameOverWindow;
    public required GameOverWindowView gameOverWindow;

    public bool IsTutorial => false;

    private static ExtendedGameConditionController Conditions => KwadrinoContext.GetInstance<ExtendedGameConditionController>()!;
    private static KwadriGameController ScoreLink => KwadrinoContext.GetInstance<KwadriGameController>()!;
    private static ScoreData Scores => Conditions.ScoreManager?.GetScoreData() ?? default;

    private MenuGame? Screen => Node.GetInParents<MenuGame>();

    public void Init()
    {
        preGameOverWindow.Hide();
        gameOverWindow.Node.SetActive(false);

        // The board comes first: one that cannot be restored takes its score with it.
        Conditions.InitLevelSettings();
        ScoreLink.Init(gameWindowView);
        gameWindowView.SetScores(Scores, initial: true);
        if (Conditions.LevelSettings is { } level)
        {
            SetUp(level, Conditions.CurrentGameMode, Conditions.IsContinueGame);
        }

        Marketing.Instance.TryShowInterstitial(this, "game_start_kwadri", null);
    }

    public void OnActivate()
    {
        // The game has no clock to resume.
    }

    public void OnDeactivate() => UpdateBestScore();

    public void RestartGame()
    {
        Conditions.DiscardGame();
        Screen?.SwitchBanner(true);
        Init();
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            UpdateBestScore();
        }
    }

    private static void AddScore(int score) => Conditions.ScoreManager?.AddScore(score);

    private static void UpdateBestScore() => Conditions.ScoreManager?.UpdateBestScore();

    private static void SetContinueGame(bool isContinueGame)
    {
        Conditions.IsContinueGame = isContinueGame;
        ScoreLink.SetContinueGame(isContinueGame);
        Conditions.SaveGame();
    }

    private void SetUp(LevelSettings level, GameModeCollection.Value mode, bool isContinued)
    {
        var tray = elementsButtonsManager;
        var board = new FieldController(
            AddScore, FinalizeElementPutting, fieldBehaviour, tray, level, fieldCellTemplate, mode, isContinued);
        (tray.FieldController, tray.ElementsGenerationManager, tray.LevelSettings) =
            (board, new ElementsGenerationManager(level, isContinued), level);
        (tray.GameMode, tray.IsContinueGame, tray.IsGameOver) = (mode, isContinued, false);
        tray.CreateElementsButtons(elementCellTemplate, isInitialize: true);
    }

    private void FinalizeElementPutting(FieldMatches fieldMatches, bool isGameOver)
    {
        Conditions.SaveLevelSettings(elementsButtonsManager.GetActualElementsSettings());
        SetContinueGame(!isGameOver);
        if (isGameOver)
        {
            DoGameOver();
        }
    }
}
