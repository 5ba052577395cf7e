using System.Globalization;

namespace ProjectUI;

/// <summary>A figure that rolls up to each new value.</summary>
public sealed class GameWindowCurrentScore : Component
{
    private const float CountSeconds = 0.3f;

    private int _currentVisibleScore;
    private bool _isInitialized;

    public required Label ScoreText { get; init; }

    /// <summary>The first value of a continued game is shown at once, as is any value given while hidden.</summary>
    public void SetScoreWithAnimation(int score, bool initial, bool continued)
    {
        this.KillTweens(complete: true);
        var start = (continued && (initial || !_isInitialized)) || !Node.ActiveSelf ? score : _currentVisibleScore;
        _isInitialized = true;
        Node.SetActive(true);
        Show(start);
        if (start != score)
        {
            Tween.Between(0, 1, CountSeconds, t => Show(start + (int)((score - start) * t))).WithTarget(this);
        }
    }

    public void HideText()
    {
        this.KillTweens(complete: true);
        ScoreText.Text = "";
    }

    private void Show(int score) =>
        (_currentVisibleScore, ScoreText.Text) = (score, score.ToString(CultureInfo.InvariantCulture));
}
