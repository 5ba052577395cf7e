using System.Globalization;
using Velmora.Extensions;

namespace ProjectUI;

/// <summary>A figure that rolls up to each new value.</summary>
public sealed class GameWindowCurrentScore : Component
{
    private const float CountSeconds = 0.3f;

    private int _currentVisibleScore;
    private bool _isInitialized;

    public required Label ScoreText { get; init; }

    /// <summary>The figure's own node unless another is given; a count and a new game leave it at its resting scale.</summary>
    public Node? ScoreScaleRt { get; init; }

    public Vector2 StartScale { get; init; } = Vector2.One;

    private Node ScaleNode => ScoreScaleRt ?? Node;

    /// <summary>
    /// A game's first value rolls from the figure last shown, unless the game is continued; a value given while hidden is
    /// shown at once.
    /// </summary>
    public void SetScoreWithAnimation(int score, bool initial, bool continued)
    {
        if (!_isInitialized || initial)
        {
            this.KillTweens(complete: true);
            ScaleNode.Scale = StartScale;
            if (continued)
            {
                Show(score);
            }

            _isInitialized = true;
        }

        if (!Node.ActiveSelf)
        {
            Node.SetActive(true);
            Show(score);
        }
        else if (score != _currentVisibleScore)
        {
            DoScoreAnimation(score);
        }
        else
        {
            Show(score);
        }
    }

    public void HideText()
    {
        this.KillTweens(complete: true);
        ScoreText.Text = "";
    }

    public void DoFinalize() => this.KillTweens();

    private void DoScoreAnimation(int target)
    {
        var start = _currentVisibleScore;
        Show(start);
        Tween.Between(0, 1, CountSeconds, t => Show(start + (int)((target - start) * t))).WithTarget(this)
            .OnComplete(() =>
            {
                Show(target);
                ScaleNode.Scale = StartScale;
            });
    }

    private void Show(int score)
    {
        _currentVisibleScore = score;
        ScoreText.SetTextAndUpdateSize(score.ToString(CultureInfo.InvariantCulture));
    }
}
