using System.Globalization;
using KwadriGameCore;
using Velmora.Utils;

namespace Controllers.Feature.Kwadrino.PreGameOverWindow;

/// <summary>The game blurs, a record pops up if there is one, and all fades through white to the game-over window.</summary>
public sealed class PreGameOverWindowView : Component
{
    public const string ShowTrigger = "Show";

    private const float FadeDuration = 2;

    public required Image Background { get; init; }
    public required Graphic WhiteScreen { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required CanvasGroup BestScorePanel { get; init; }
    public required ClipPlayer BestScoreAnimator { get; init; }
    public required Label BestScoreText { get; init; }
    public required UIParticlesManager Particles { get; init; }

    /// <summary>Tints the blurred picture, and is as opaque as that gets.</summary>
    public Color AdvancedColor { get; init; } = Color.FromBytes(56, 150, 129, 178);

    /// <summary><paramref name="completed"/> runs while the screen is fully white.</summary>
    public void StartAnimation(ScoreData scoreData, Action completed)
    {
        Node.SetActive(true);
        (Background.Sprite, Background.Color) = (BackgroundBlurController.GetBluredSprite(), AdvancedColor.WithAlpha(0));
        (WhiteScreen.Alpha, CanvasGroup.Alpha) = (0, 1);
        BestScorePanel.Node.SetActive(scoreData.IsNewBest);
        if (scoreData.IsNewBest)
        {
            Celebrate(scoreData.Score);
        }

        Tween.Sequence()
            .Append(Background.TweenAlpha(AdvancedColor.A, FadeDuration))
            .Append(WhiteScreen.TweenAlpha(1, FadeDuration / 3).OnComplete(completed))
            .Append(CanvasGroup.TweenAlpha(0, FadeDuration / 6))
            .WithTarget(this)
            .OnComplete(Hide);
    }

    public void Hide()
    {
        this.KillTweens();
        Node.SetActive(false);
    }

    private void Celebrate(int score)
    {
        BestScoreText.Text = score.ToString(CultureInfo.InvariantCulture);
        BestScoreAnimator.SetTrigger(ShowTrigger);
        Tween.Sequence()
            .Append(BestScorePanel.Node.TweenScale(1.2f, 0.2).From(Vector2.Zero))
            .Join(BestScorePanel.TweenAlpha(1, 0.2).From(0))
            .Append(BestScorePanel.Node.TweenScale(1, 0.05))
            .WithTarget(this);
        Particles.Init();
        Particles.PlayAll();
    }
}
