/*
 * Runs a block game from its start to the saving of each move. Init fetches the shared
 * controllers, has the board prepared, shows the score and calls SetUp, which makes a new field
 * controller and piece generator and fills the tray. The field controller reports back through
 * AddScore and FinalizeElementPutting, and the latter saves, then ends the game or marks it as one
 * to continue. RestartGame clears the continue flag and the score and goes through Init again.
 * Without a condition controller, the score and saving calls do nothing.
 */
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

    private GameModeCollection.Value _gameMode = GameModeCollection.Value.Default;
    private ScoreData _scoreData;
    private ElementsGenerationManager? _elementsGenerationManager;
    private FieldController? _fieldController;
    private ExtendedGameConditionController? _gameConditionController;
    private KwadriGameController? _kwadriGameController;

    public bool IsTutorial => false;

    private MenuGame? Screen => Node.GetInParents<MenuGame>();

    public void Init()
    {
        // A restart comes through here too, when the end windows may still be open.
        preGameOverWindow.Hide();
        gameOverWindow.Node.SetActive(false);
        (_gameConditionController, _kwadriGameController) = (
            KwadrinoContext.GetInstance<ExtendedGameConditionController>(), KwadrinoContext.GetInstance<KwadriGameController>());
        _kwadriGameController?.Init(gameWindowView);
        _gameMode = _gameConditionController?.CurrentGameMode ?? _gameMode;

        // The board comes first: one that cannot be restored takes its score with it, and the score shown would be the old one.
        InitLevelSettings();
        gameWindowView.SetScores(CalculateScoreData(), initial: true);
        SetUp(_gameConditionController?.LevelSettings, _gameConditionController?.IsContinueGame ?? false);

        Marketing.Instance.TryShowInterstitial(this, "game_start_kwadri", null);
    }

    public void OnActivate()
    {
        // The game has no clock to resume.
    }

    public void OnDeactivate() => UpdateBestScore();

    public void RestartGame()
    {
        // Both must precede Init, which reads the flag and the score. ResetScore raises no event,
        // so the display changes only when Init calls SetScores.
        if (KwadrinoContext.GetInstance<ExtendedGameConditionController>() is { } conditions)
        {
            conditions.IsContinueGame = false;
            conditions.ScoreManager?.ResetScore();
        }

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

    private void InitLevelSettings() => _gameConditionController?.InitLevelSettings();

    /// <summary>
    /// Refreshes the kept figures as well as returning them; without a score manager the earlier
    /// ones stand, all zero at first.
    /// </summary>
    private ScoreData CalculateScoreData()
    {
        if (_gameConditionController?.ScoreManager is { } scores)
        {
            _scoreData = scores.GetScoreData();
        }

        return _scoreData;
    }

    private void AddScore(int score) => _gameConditionController?.ScoreManager?.AddScore(score);

    /// <summary>
    /// Storing a record ends it as one: a score of 120 over a best of 100 makes the best 120, and
    /// IsNewBest is false until more points come.
    /// </summary>
    private void UpdateBestScore() => _gameConditionController?.ScoreManager?.UpdateBestScore();

    private void SaveLevelSettings() => _gameConditionController?.SaveLevelSettings(elementsButtonsManager.GetActualElementsSettings());

    /// <summary>
    /// The flag is set before the save, so the save is made with it. Passing false on to the view
    /// also clears its memory of a record, so the next one is celebrated again.
    /// </summary>
    private void SetContinueGame(bool isContinueGame)
    {
        _gameConditionController?.IsContinueGame = isContinueGame;
        _kwadriGameController?.SetContinueGame(isContinueGame);
        _gameConditionController?.SaveGame();
    }

    /// <summary>
    /// With no level, the generator has only its default piece to draw.
    /// </summary>
    private void SetUp(LevelSettings? level, bool isContinued)
    {
        var tray = elementsButtonsManager;
        _fieldController = new FieldController(
            AddScore, FinalizeElementPutting, fieldBehaviour, tray, level, fieldCellTemplate, _gameMode, isContinued);
        _elementsGenerationManager = new ElementsGenerationManager(level, isContinued);
        (tray.FieldController, tray.ElementsGenerationManager, tray.LevelSettings) = (_fieldController, _elementsGenerationManager, level);
        (tray.GameMode, tray.IsContinueGame, tray.IsGameOver) = (_gameMode, isContinued, false);
        // Comes last, once the tray holds this game's controller, generator, level and flags in
        // place of the previous game's.
        tray.CreateElementsButtons(elementCellTemplate, isInitialize: true);
    }

    private void FinalizeElementPutting(FieldMatches fieldMatches, bool isGameOver)
    {
        SaveLevelSettings();
        if (isGameOver)
        {
            DoGameOver();
        }
        else
        {
            SetContinueGame(true);
        }
    }
}
