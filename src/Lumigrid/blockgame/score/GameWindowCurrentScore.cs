using System.Globalization;
using Velmora.Extensions;

namespace ProjectUI;

/// <summary>A figure that rolls up to each new value.</summary>
public sealed class GameWindowCurrentScore : Component
{
    private const float CountSeconds = 0.3f;

    private Node? _gameObject;
    private int _currentVisibleScore;
    private int _startScore;
    private int _targetScore;
    private Tween? _scoreSequence;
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
            _gameObject = Node;
            _scoreSequence?.Kill(complete: true);
            ScaleNode.Scale = StartScale;
            if (continued)
            {
                Show(score);
            }

            _isInitialized = true;
        }

        if (_gameObject is { ActiveSelf: false } hidden)
        {
            hidden.SetActive(true);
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
        _scoreSequence?.Kill(complete: true);
        ScoreText.Text = "";
    }

    public void DoFinalize() => _scoreSequence?.Kill();

    private void DoScoreAnimation(int target)
    {
        (_startScore, _targetScore) = (_currentVisibleScore, target);
        Show(_startScore);
        _scoreSequence = Tween.Between(0, 1, CountSeconds, t => Show((int)(_startScore + ((_targetScore - _startScore) * t))))
            .WithTarget(this)
            .OnComplete(() =>
            {
                Show(_targetScore);
                ScaleNode.Scale = StartScale;
            });
    }

    private void Show(int score)
    {
        _currentVisibleScore = score;
        ScoreText.SetTextAndUpdateSize(score.ToString(CultureInfo.InvariantCulture));
    }
}
