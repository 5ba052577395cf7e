using System.Globalization;
using KwadriGameCore;
using Velmora.Utils;

namespace ProjectUI;

/// <summary>The score over the board with the best one under it, or a single crowned figure once the best is beaten.</summary>
public sealed class GameWindowView : Component
{
    public const string ShowTrigger = "Show";

    private bool _wasNewBest;
    private bool _isContinueGame;

    public required GameWindowCurrentScore CurrentScoresValueText { get; init; }

    /// <summary>The crown and its counter.</summary>
    public required Node BestScores { get; init; }

    public required GameWindowCurrentScore BestScoresValueText { get; init; }
    public required TextSizeAnimHelper BestScoreTextSizeAnimHelper { get; init; }
    public required ClipPlayer BestScoresImageAnimator { get; init; }
    public required Node BestScoresSmall { get; init; }
    public required Label BestScoresSmallText { get; init; }
    public required UIParticlesManager Particles { get; init; }

    public void SetContinueGame(bool continued) => (_isContinueGame, _wasNewBest) = (continued, continued && _wasNewBest);

    public void SetScores(ScoreData data, bool initial)
    {
        var isBest = data.BestScore >= 1 && (data.IsNewBest || (initial && data.Score == data.BestScore));
        CurrentScoresValueText.HideText();
        BestScoresValueText.HideText();
        BestScores.SetActive(isBest);
        BestScoresSmall.SetActive(!isBest && data.BestScore != 0);
        BestScoresSmallText.Text = data.BestScore.ToString(CultureInfo.InvariantCulture);
        if (isBest && data.IsNewBest && !_wasNewBest)
        {
            ShowNewBestAnimation();
        }

        _wasNewBest |= isBest;
        var counter = isBest ? BestScoresValueText : CurrentScoresValueText;
        counter.SetScoreWithAnimation(data.Score, initial, _isContinueGame);
    }

    private void ShowNewBestAnimation()
    {
        MenuController.Instance.PlaySound(MenuController.SoundCode.NewBest);
        BestScoresImageAnimator.SetTrigger(ShowTrigger);
        BestScoreTextSizeAnimHelper.StartAnimation();
        Particles.Init();
        Particles.PlayAll();
    }
}
