using Velmora.Extensions;
using static Lumigrid.MenuController;

namespace Quiltor;

// The numbers of a single-colour picture, as one text.
public sealed partial class CrossColumn
{
    private const float TickSeconds = 0.6f;

    private readonly List<int> _isAnimating = [];
    private float _textLengthInEms;

    public required HintHighlighter HintHighlighter { get; init; }

    private char Separator => IsRow ? ' ' : '\n';

    public void UpdateText()
    {
        text_mp.Node.SetActive(!_isMulticolor);
        if (_isMulticolor)
        {
            UpdateColoredIndicators();
        }
        else if (_isAnimating.Count == 0 || isComplete)
        {
            // A line completed in standard play keeps its text until the wave has passed.
            if (!isComplete || grid.HeartlessMode || grid.IsGeneratingNow)
            {
                text_mp.Text = string.Join(Separator, indicators.Select(Written));
            }

            text_mp.Color = isComplete ? BoardColors.SolvedClue : BoardColors.Clue;
        }

        Image.Color = isComplete ? BoardColors.SolvedClueBackground : BoardColors.ClueBackground;
    }

    public void AnimateDigit(int index)
    {
        if (_isAnimating.Contains(index))
        {
            return;
        }

        MenuController.Instance.PlaySound(SoundCode.DigitSolved);
        if (!_isMulticolor && Node.IsActive)
        {
            StartRoutine(Ticking(index));
        }
    }

    public void ResetDigitsAnimation()
    {
        _isAnimating.Clear();
        StopRoutines();
    }

    /// <summary>Puts a box behind one number, which turns white.</summary>
    public void CreateHighlightForHint(int index, Color color)
    {
        HintHighlighter.CreateHighlightForHint(index, color);
        UpdateDigitColor(index, Color.White);
    }

    public void RemoveHighlight(int index)
    {
        HintHighlighter.RemoveHighlight(index);
        UpdateDigitColor(index, BoardColors.Clue);
    }

    public void ClearHighlights() => HintHighlighter.ClearHighlights();

    public void UpdateDigitColor(int index, Color color)
    {
        var numbers = text_mp.Text.Split(Separator);
        if (index < numbers.Length && index < indicators.Length)
        {
            numbers[index] = Colored(indicators[index], color);
            text_mp.Text = string.Join(Separator, numbers);
        }
    }

    private static string Colored(IndicatorState clue, Color color) => $"<color={color.ToStringHexRGBA()}>{clue.Text}</color>";

    private string Written(IndicatorState clue, int index) =>
        HintHighlighter.IsHighlighted(index) ? Colored(clue, Color.White)
        : clue.Marked && !isComplete ? Colored(clue, BoardColors.SolvedClue)
        : clue.Text;

    private void MeasureText() => _textLengthInEms = _isMulticolor ? 0
        : IsRow ? text_mp.PreferredWidth / text_mp.FontSize
        : indicators.Length * text_mp.LineHeight;

    private IEnumerator<Wait> Ticking(int index)
    {
        _isAnimating.Add(index);
        for (var progress = 0f; progress < 1; progress += Time.Delta / TickSeconds)
        {
            UpdateDigitColor(index, BoardColors.Tick.Evaluate(progress));
            yield return Wait.NextFrame;
        }

        UpdateDigitColor(index, BoardColors.SolvedClue);
        _isAnimating.Remove(index);
    }
}
