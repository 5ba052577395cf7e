/*
 * Writes a line's clues as one tagged text and animates the newly solved ones. UpdateText rebuilds
 * the whole text from the clue states, while UpdateDigitColor recolours one number within the text
 * on show. Ticking keeps its index in _isAnimating as it runs, and meanwhile UpdateText leaves the
 * text of an incomplete line alone, so that the running colours survive. A multicolour line hides
 * the text and updates its chips instead.
 */
using System.Globalization;
using System.Text;
using Velmora.Extensions;
using static Lumigrid.MenuController;

namespace Quiltor;

// The numbers of a single-colour picture, as one text.
public sealed partial class CrossColumn
{
    private const float TickSeconds = 0.6f;

    // Enough for the texts a line shows while its numbers tick, so that a drag to and fro makes no new ones.
    private const int TextsKept = 64;

    private readonly RecentTexts _texts = new(TextsKept);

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
                text_mp.Text = Written();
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

    /// <summary>
    /// The list is cleared along with the routines because a stopped routine no longer removes its
    /// own index, which would keep that clue from ticking again and hold back UpdateText.
    /// </summary>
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

    /// <summary>
    /// Copies the other numbers with the tags they already have, so several can tick at once. With
    /// "3 1 2" and index 1, only the 1 gets new tags. A text with too few separators to hold the
    /// index stays unchanged.
    /// </summary>
    public void UpdateDigitColor(int index, Color color)
    {
        var rest = text_mp.Text.AsSpan();
        if (index >= indicators.Length || rest.Count(Separator) < index)
        {
            return;
        }

        var text = _texts.Start();
        for (var number = 0; ; number++)
        {
            var end = rest.IndexOf(Separator);
            _ = number == index ? AppendColored(text, indicators[index], color) : text.Append(end < 0 ? rest : rest[..end]);
            if (end < 0)
            {
                break;
            }

            text.Append(Separator);
            rest = rest[(end + 1)..];
        }

        text_mp.Text = _texts.Take();
    }

    private static StringBuilder AppendColored(StringBuilder text, IndicatorState clue, Color color) =>
        AppendDigit(text.Append("<color=").AppendHexRGBA(color).Append('>'), clue).Append("</color>");

    private static StringBuilder AppendDigit(StringBuilder text, IndicatorState clue) =>
        text.Append(CultureInfo.InvariantCulture, $"{clue.Digit}");

    private string Written()
    {
        var text = _texts.Start();
        for (var index = 0; index < indicators.Length; index++)
        {
            var clue = indicators[index];
            _ = index > 0 ? text.Append(Separator) : text;
            // A hint's white wins over the ticked colour. A complete line needs no tags for its
            // ticked clues, as the label's own colour shows them solved.
            _ = HintHighlighter.IsHighlighted(index) ? AppendColored(text, clue, Color.White)
                : clue.Marked && !isComplete ? AppendColored(text, clue, BoardColors.SolvedClue)
                : AppendDigit(text, clue);
        }

        return _texts.Take();
    }

    /// <summary>
    /// Measured in ems so that LengthNeeded can scale it to any font size: a row 60 wide at size 20
    /// gives 3, and four column clues at line height 1.3 give 5.2.
    /// </summary>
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

        // The loop ends before it evaluates progress 1, so the final colour is set here.
        UpdateDigitColor(index, BoardColors.SolvedClue);
        _isAnimating.Remove(index);
    }
}
