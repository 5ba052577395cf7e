/*
 * Shows a clue number in white on its colour and fades both once solved. Init must run before the
 * chip gets its size: it sets the font ceiling, and Math.Clamp throws while that is still 0.
 */
using System.Globalization;

namespace Quiltor;

/// <summary>A chip that shows one clue number in the colour of its run.</summary>
public sealed class ColoredIndicator : Component
{
    private const float _SolvedAlpha = 0.3f;
    private const float _RegularMaxSize = 60;
    private const float _EnlargedMaxSize = 80;
    private const float FontShareOfChip = 0.8f;

    private float _largestFont;

    public required Shape Background { get; init; }

    public required Label Text { get; init; }

    public bool Solved
    {
        set => Background.Alpha = Text.Alpha = value ? _SolvedAlpha : 1;
    }

    public void Init(Color color, int value, int gridSize)
    {
        (Background.Color, Text.Color) = (color, Color.White);
        Text.Text = value.ToString(CultureInfo.InvariantCulture);
        _largestFont = gridSize < 6 ? _EnlargedMaxSize : _RegularMaxSize;
    }

    /// <summary>
    /// The shorter side decides: 40 by 60 gives 32, while 100 by 100 gives 80, cut to 60 on larger
    /// boards.
    /// </summary>
    protected override void OnRectChanged() =>
        Text.FontSize = Math.Clamp(Math.Min(Node.Width, Node.Height) * FontShareOfChip, 1, _largestFont);
}
