namespace Quiltor;

/// <summary>
/// Draws coloured boxes behind single numbers of a clue text. They are measured as they are drawn, so they follow the layout.
/// </summary>
public sealed class HintHighlighter : Graphic
{
    private const float RadiusInEms = 0.2f;

    private readonly Dictionary<int, Color> _highlights = [];

    /// <summary>On the same node; aligned to the right in a row and to the bottom in a column.</summary>
    public required Label Text { get; init; }

    public required bool IsColumn { get; init; }

    public bool IsHighlighted(int index) => _highlights.ContainsKey(index);

    public void CreateHighlightForHint(int index, Color color)
    {
        _highlights[index] = color;
        Enabled = true;
    }

    public void RemoveHighlight(int index)
    {
        _highlights.Remove(index);
        Enabled = _highlights.Count > 0;
    }

    public void ClearHighlights()
    {
        _highlights.Clear();
        Enabled = false;
    }

    /// <summary>The box of a number, in the text's own space.</summary>
    public Rect CalculatePosition(int index)
    {
        var (rect, numbers) = (Node.Rect, Text.PlainText.Split(IsColumn ? '\n' : ' '));
        if (index >= numbers.Length)
        {
            return default;
        }

        if (IsColumn)
        {
            var height = Text.RenderedSize.Y / numbers.Length;
            return rect with { Y = rect.Y + (height * (numbers.Length - 1 - index)), Height = height };
        }

        var gap = CalculateWidth(" ");
        var toEnd = CalculateWidth(string.Join(' ', numbers[index..]));
        return rect with { X = rect.Right - toEnd - (gap / 2), Width = gap + CalculateWidth(numbers[index]) };
    }

    protected override void Draw(Painter painter)
    {
        foreach (var (index, color) in _highlights)
        {
            painter.FillRect(painter.Snap(CalculatePosition(index)), color, Text.RenderedFontSize * RadiusInEms);
        }
    }

    private float CalculateWidth(string text) => text.Sum(Text.AdvanceOf) * Text.RenderedFontSize / Text.FontSize;
}
