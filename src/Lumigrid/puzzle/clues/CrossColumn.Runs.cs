namespace Quiltor;

// The clue numbers as they are set, and the line and its colours as the judging reads them.
public sealed partial class CrossColumn
{
    private Color[] _textColors = [];

    /// <summary>The solution colours of the clues, first to last.</summary>
    public Color[] TextColors => _textColors.Length == indicators.Length
        ? _textColors
        : _textColors = [.. GetRowMap(byMarked: false).Select(run => run.Color)];

    /// <summary>Gives the line these clue numbers, none ticked, and judges it once.</summary>
    public void SetNumbers(IReadOnlyList<int> runs)
    {
        indicators = [.. runs.Select(digit => new IndicatorState(digit, default))];
        var colors = TextColors;
        for (var clue = 0; clue < indicators.Length; clue++)
        {
            indicators[clue].Color = clue < colors.Length ? colors[clue] : default;
        }

        RebuildChips();
        CompareRowMap();
    }

    /// <summary>The line's cells as "?" unchecked, "O" marked and "x" crossed, first to last.</summary>
    public string GetRowData() => string.Create(Size, this, static (text, line) =>
    {
        for (var i = 0; i < text.Length; i++)
        {
            text[i] = CrossGrid.CharStates[(int)line[i].State];
        }
    });

    /// <summary>
    /// The solution colour of a cell, or with <paramref name="initial"/> false the colour painted into it. The tutorial
    /// always takes the painted one: its boards are single-colour, where a run's colour counts for nothing.
    /// </summary>
    public Color GetColor(Vector2Int coord, bool initial)
    {
        var cell = grid.GetCell(coord);
        return initial && !grid.IsTutor ? cell.CellColor : cell.PaintedColor;
    }
}
