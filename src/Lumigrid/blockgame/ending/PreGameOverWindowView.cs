/*
 * Plays the passage from a finished game to its game-over window. StartAnimation takes the blurred
 * picture, resets the opacities left by an earlier run, shows or hides the record card and starts
 * the fades; when these end, Hide stops both sequences and switches the node off. It does not
 * switch the node on, which the template builds hidden.
 */
using System.Globalization;
using KwadriGameCore;
using Velmora.Utils;

namespace Controllers.Feature.Kwadrino.PreGameOverWindow;

/// <summary>The game blurs, a record pops up if there is one, and all fades through white to the game-over window.</summary>
public sealed class PreGameOverWindowView : Component
{
    public const string ShowTrigger = "Show";

    private const float _FadeDuration = 2;

    private Sequence? _fadeSequence;
    private Sequence? _animSequence;

    public required Image Background { get; init; }
    public required Graphic WhiteScreen { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required CanvasGroup BestScorePanel { get; init; }
    public required ClipPlayer BestScoreAnimator { get; init; }
    public required Label BestScoreText { get; init; }
    public required UIParticlesManager Particles { get; init; }

    /// <summary>Its alpha is how opaque the blurred picture gets; the picture keeps its own colours.</summary>
    public Color AdvancedColor { get; init; } = Color.FromBytes(56, 150, 129, 178);

    /// <summary><paramref name="completed"/> runs while the screen is fully white.</summary>
    public void StartAnimation(ScoreData scoreData, bool withScoreAnimation, bool withParticles, Action completed)
    {
        Background.Sprite = BackgroundBlurController.GetBluredSprite();
        (Background.Alpha, WhiteScreen.Alpha) = (0, 0);
        Particles.Init();
        // The fade below ends with the group at 0, so a second run would stay invisible without
        // this.
        CanvasGroup.Alpha = 1;
        if (withScoreAnimation)
        {
            ShowBestScore(scoreData.Score);
        }
        else
        {
            BestScorePanel.Node.SetActive(false);
        }

        if (withParticles)
        {
            Particles.PlayAll();
        }

        // The steps run one after another and last 2, 2/3 and 1/3, so 3 in all. The callback comes
        // after about 2.67, when the white is opaque and before the group fades out, which hides
        // the change of screens. The picture stops at an alpha of 178/255, about 0.7.
        _fadeSequence = Tween.Sequence()
            .Append(Background.TweenAlpha(AdvancedColor.A, _FadeDuration))
            .Append(WhiteScreen.TweenAlpha(1, _FadeDuration / 3).OnComplete(completed))
            .Append(CanvasGroup.TweenAlpha(0, _FadeDuration / 6))
            .WithTarget(this)
            .OnComplete(Hide);
    }

    public void Hide()
    {
        KillSequences();
        Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        KillSequences();
        BestScoreAnimator.Enabled = false;
    }

    private void ShowBestScore(int score)
    {
        BestScoreText.Text = score.ToString(CultureInfo.InvariantCulture);
        BestScorePanel.Node.SetActive(true);
        BestScoreAnimator.SetTrigger(ShowTrigger);
        // Grows from nothing to 1.2 times its size in 0.2 while fading in, then settles to full
        // size in 0.05.
        _animSequence = Tween.Sequence()
            .Append(BestScorePanel.Node.TweenScale(1.2f, 0.2).From(Vector2.Zero))
            .Join(BestScorePanel.TweenAlpha(1, 0.2).From(0))
            .Append(BestScorePanel.Node.TweenScale(1, 0.05))
            .WithTarget(this);
    }

    /// <summary>
    /// Can run more than once on the same sequences, as Hide and OnDestroy both call it and the
    /// fields are not cleared.
    /// </summary>
    private void KillSequences()
    {
        _fadeSequence?.Kill();
        _animSequence?.Kill();
    }
}
