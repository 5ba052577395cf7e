using System.Globalization;
using KwadriGameCore;
using Velmora.Extensions;
using Velmora.Utils;

namespace ProjectUI;

/// <summary>The score over the board with the best one under it, or a single crowned figure once the best is beaten.</summary>
public sealed class GameWindowView : Component
{
    // The crown's clip player knows its triggers by name, so the name is the trigger's id as well.
    internal static readonly string _ShowAnimTrigger = "Show";

    private Tween? _renderObjectsTween;
    private bool _wasNewBest;
    private bool _isContinueGame;
    private ScoreData _scoreData;

    public required GameWindowCurrentScore CurrentScoresValueText { get; init; }

    /// <summary>The crown and its counter. Hidden, they stay in place, clear and out of the pointer's way.</summary>
    public required CanvasGroup BestScoresImage { get; init; }

    public required GameWindowCurrentScore BestScoresValueText { get; init; }
    public required TextSizeAnimHelper BestScoreTextSizeAnimHelper { get; init; }
    public required ClipPlayer BestScoresImageAnimator { get; init; }
    public required Node BestScoresSmallImage { get; init; }
    public required Label BestScoresSmallText { get; init; }
    public required UIParticlesManager Particles { get; init; }

    public void SetContinueGame(bool continued) => (_isContinueGame, _wasNewBest) = (continued, continued && _wasNewBest);

    /// <summary>Above the old best, the crowned figure counts the score; otherwise the score counts and the best stands by.</summary>
    public void SetScores(ScoreData data, bool initial)
    {
        _scoreData = data;
        HideAllScoresElements();
        if (data.BestScore >= 1 && data.IsNewBest)
        {
            UpdateBestScore(data.Score, celebrate: true, initial);
        }
        else if (data.BestScore >= 1 && initial && data.Score == data.BestScore)
        {
            UpdateBestScore(data.BestScore, celebrate: false, initial);
        }
        else
        {
            UpdateCurrentScoreAndSmallBest(data.Score, data.BestScore, initial);
        }
    }

    /// <summary>The figures last given.</summary>
    public ScoreData ScoreData => _scoreData;

    public void DoFinalize()
    {
        StopRenderObjectsTween();
        BestScoreTextSizeAnimHelper.StopAnimation();
        BestScoresImageAnimator.Enabled = false;
        CurrentScoresValueText.DoFinalize();
    }

    protected override void OnDestroy() => DoFinalize();

    private void HideAllScoresElements()
    {
        CurrentScoresValueText.HideText();
        BestScoresValueText.HideText();
        BestScoresImageAnimator.Enabled = false;
        (BestScoresImage.Alpha, BestScoresImage.CatchesPointer) = (0, false);
        BestScoresSmallText.Text = "";
        BestScoresSmallImage.SetActive(false);
    }

    private void UpdateBestScore(int value, bool celebrate, bool initial)
    {
        if (!_wasNewBest && celebrate)
        {
            ShowNewBestAnimation();
        }

        _wasNewBest = true;
        BestScoresImageAnimator.Enabled = true;
        (BestScoresImage.Alpha, BestScoresImage.CatchesPointer) = (1, true);
        BestScoresValueText.SetScoreWithAnimation(value, initial, _isContinueGame);
    }

    private void UpdateCurrentScoreAndSmallBest(int current, int best, bool initial)
    {
        CurrentScoresValueText.SetScoreWithAnimation(current, initial, _isContinueGame);
        if (best != 0)
        {
            BestScoresSmallImage.SetActive(true);
            BestScoresSmallText.SetTextAndUpdateSize(best.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void ShowNewBestAnimation()
    {
        StopRenderObjectsTween();
        MenuController.Instance.PlaySound(MenuController.SoundCode.NewBest);
        BestScoresImageAnimator.SetTrigger(_ShowAnimTrigger);
        BestScoreTextSizeAnimHelper.StartAnimation();

        // Particles play only once initialised, and nothing else initialises the score's: without this the record
        // would be cheered without them.
        Particles.Init();
        Particles.PlayAll();
    }

    private void StopRenderObjectsTween()
    {
        _renderObjectsTween?.Kill();
        _renderObjectsTween = null;
    }
}
