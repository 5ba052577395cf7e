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

    private bool _isViewFirstShow = true;
    private bool _isFinalized;
    private ScoreData _scoreData;
    private FieldController? _fieldController;

    public required Label ScoreTitleText { get; init; }

    /// <summary>Room that a new record's title takes beside the plain score's.</summary>
    public required Node TitleScoreSpace { get; init; }
    public required Label ScoreValueText { get; init; }
    public required Node ScoreCup { get; init; }
    public required FieldBehaviour GameOverFieldBehaviour { get; init; }
    public required ITemplate<FieldCellBehaviour> CellTemplate { get; init; }

    public static void ReturnToMenu() => MenuController.Instance.CloseCurrentScreen();

    public void Init(ScoreData result)
    {
        Node.SetActive(true);
        ShowFinalBoard();
        ApplyScore(result);
        PlayAnimation(_isViewFirstShow);
    }

    public void RestartGame() => Node.GetInParents<MenuGame>()?.Node.GetInChildren<KwadrinoGameManager>()?.RestartGame();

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

    protected override void OnDestroy() => DoFinalize();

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
        if (KwadrinoContext.GetInstance<ExtendedGameConditionController>() is { } conditions)
        {
            _fieldController = new FieldController(
                null, null, GameOverFieldBehaviour, null, conditions.LevelSettings, CellTemplate, conditions.CurrentGameMode, isContinueGame: false, isGameOver: true);
        }
    }

    private void PlayAnimation(bool isFirstShow)
    {
        if (isFirstShow)
        {
            MenuController.Instance.PlaySound(
                _scoreData.IsNewBest ? MenuController.SoundCode.GameOverRecords : MenuController.SoundCode.GameOver);
        }

        if (_scoreData.IsNewBest)
        {
            PlayParticlesEffect();
        }

        _isViewFirstShow = false;
    }
}
