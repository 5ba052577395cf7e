using System.Globalization;

namespace Quiltor;

/// <summary>One clue number.</summary>
/// <param name="Digit">The length of the run.</param>
/// <param name="Color">Its colour, which counts only in a multicolour picture.</param>
/// <param name="Marked">Ticked off.</param>
public record struct IndicatorState(int Digit, Color Color, bool Marked = false)
{
    public readonly string Text => Digit.ToString(CultureInfo.InvariantCulture);
}
