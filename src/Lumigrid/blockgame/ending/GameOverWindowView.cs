using System.Globalization;
using KwadriGameCore;
using KwadriGameCore.Elements.Cell;
using KwadriGameCore.Field;
using Kwadrino.Temp.DI;
using VZ;

namespace ProjectUI;

/// <summary>The final board and the score, with the ways on: another game, or the start screen.</summary>
public sealed class GameOverWindowView : WinWindowView
{
    private const string ScoreTitleKey = "cross_promo_score";
    private const string NewRecordTitleKey = "cross_promo_new_record";

    private ExtendedGameConditionController? _conditionController;
    private FieldController? _fieldController;
    private ScoreData _scoreData;
    private MenuController.SoundCode _currentPlayingSound;
    private bool _isViewFirstShow = true;
    private bool _isFinalized;

    public required Label ScoreTitleText { get; init; }

    /// <summary>Room that a new record's title takes beside the plain score's.</summary>
    public required Node TitleScoreSpace { get; init; }
    public required Label ScoreValueText { get; init; }
    public required Node ScoreCup { get; init; }
    public required MenuButton Menu { get; init; }
    public required MenuButton Restart { get; init; }

    /// <summary>Given by the game's screen, whose manager holds this window.</summary>
    public KwadrinoGameManager? GameManager { get; set; }

    public required CanvasGroup CanvasGroup { get; init; }
    public required FieldBehaviour GameOverFieldBehaviour { get; init; }
    public required ITemplate<FieldCellBehaviour> CellTemplate { get; init; }

    public static void ReturnToMenu() => MenuController.Instance.CloseCurrentScreen();

    /// <param name="result">
    /// The score as the game ended. The score manager's figures would no longer show a record as one: the interstitial
    /// shown before this window, or a pause, stores the best score.
    /// </param>
    public void Init(ScoreData result)
    {
        _conditionController = KwadrinoContext.GetInstance<ExtendedGameConditionController>();
        ShowFinalBoard();
        ApplyScore(result);
        PlayAnimation(_isViewFirstShow);
        CanvasGroup.Alpha = 1;
    }

    public void RestartGame() => GameManager?.RestartGame();

    /// <summary>Once: lets go of the final board's animations and stops the particles.</summary>
    public void DoFinalize()
    {
        if (_isFinalized)
        {
            return;
        }

        _fieldController?.DoFinalize();
        _fieldController = null;
        Particles.StopAll();
        _isFinalized = true;
    }

    /// <summary>For the call of an animation: the confetti of a new record.</summary>
    public void PlayConfettiAnimation()
    {
        if (_scoreData.IsNewBest)
        {
            PlayParticlesEffect();
        }
    }

    protected override void OnEnable()
    {
        Menu.Button.Clicked.Add(ReturnToMenu);
        Restart.Button.Clicked.Add(RestartGame);
    }

    protected override void OnDisable() => RemoveButtonListeners();

    protected override void OnDestroy()
    {
        RemoveButtonListeners();
        DoFinalize();
    }

    private void RemoveButtonListeners()
    {
        Menu.Button.Clicked.Remove(ReturnToMenu);
        Restart.Button.Clicked.Remove(RestartGame);
    }

    private void ApplyScore(ScoreData data)
    {
        _scoreData = data;
        TitleScoreSpace.SetActive(data.IsNewBest);
        ScoreCup.Parent?.SetActive(true);
        ScoreTitleText.SetLocalizationKey(data.IsNewBest ? NewRecordTitleKey : ScoreTitleKey);
        ScoreValueText.Text = data.Score.ToString(CultureInfo.InvariantCulture);
        ScoreCup.SetActive(data.IsNewBest);
    }

    // Drawn as it was at the end, by a board that plays no more.
    private void ShowFinalBoard()
    {
        if (_conditionController is { } conditions)
        {
            _fieldController = new FieldController(
                null, null, GameOverFieldBehaviour, null, conditions.LevelSettings, CellTemplate, conditions.CurrentGameMode, isContinueGame: false, isGameOver: true);
        }
    }

    private void PlayAnimation(bool isFirstShow)
    {
        if (isFirstShow)
        {
            _currentPlayingSound = _scoreData.IsNewBest ? MenuController.SoundCode.GameOverRecords : MenuController.SoundCode.GameOver;
            MenuController.Instance.PlaySound(_currentPlayingSound);
        }

        if (_scoreData.IsNewBest)
        {
            PlayParticlesEffect();
        }

        _isViewFirstShow = false;
    }
}
