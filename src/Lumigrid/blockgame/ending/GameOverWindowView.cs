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

    public required Label ScoreTitleText { get; init; }
    public required Label ScoreValueText { get; init; }
    public required Node ScoreCup { get; init; }
    public required FieldBehaviour GameOverFieldBehaviour { get; init; }
    public required ITemplate<FieldCellBehaviour> CellTemplate { get; init; }

    public static void ReturnToMenu() => MenuController.Instance.CloseCurrentScreen();

    public void Init(ScoreData result)
    {
        Node.SetActive(true);
        ShowFinalBoard();
        ScoreTitleText.SetLocalizationKey(result.IsNewBest ? NewRecordTitleKey : ScoreTitleKey);
        ScoreValueText.Text = result.Score.ToString(CultureInfo.InvariantCulture);
        ScoreCup.SetActive(result.IsNewBest);
        PlayAnimation(result.IsNewBest);
    }

    public void RestartGame() => Node.GetInParents<MenuGame>()?.Node.GetInChildren<KwadrinoGameManager>()?.RestartGame();

    private void ShowFinalBoard()
    {
        if (KwadrinoContext.GetInstance<ExtendedGameConditionController>()?.LevelSettings is { } level)
        {
            GameOverFieldBehaviour.Initialize(new FieldSettings(level.FieldSizeX, level.FieldSizeY), level.Field, CellTemplate);
        }
    }

    private void PlayAnimation(bool isRecord)
    {
        if (_isViewFirstShow)
        {
            MenuController.Instance.PlaySound(
                isRecord ? MenuController.SoundCode.GameOverRecords : MenuController.SoundCode.GameOver);
        }

        if (isRecord)
        {
            PlayParticlesEffect();
        }

        _isViewFirstShow = false;
    }
}
