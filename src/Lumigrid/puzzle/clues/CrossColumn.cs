namespace Quiltor;

/// <summary>A clue line, column or row: it knows its numbers and whether the cells match them.</summary>
public sealed partial class CrossColumn : Component
{
    private bool _isMulticolor;

    public enum Direction
    {
        Column,
        Row,
    }

    public required CrossGrid grid { get; init; }

    public required Direction dir { get; init; }

    /// <summary>The column from the left, or the row from the top.</summary>
    public required int coord { get; init; }

    /// <summary>The background.</summary>
    public required Shape Image { get; init; }

    public required Label text_mp { get; init; }

    /// <summary>From the top or from the left.</summary>
    public IndicatorState[] indicators { get; private set; } = [];

    public bool isComplete { get; private set; }

    public bool IsRow => dir == Direction.Row;

    public int Size => IsRow ? grid.size.X : grid.size.Y;

    public CrossCell this[int i] => IsRow ? grid.GetCell(i, coord) : grid.GetCell(coord, i);

    public void Setup(bool isMulticolor)
    {
        (_isMulticolor, isComplete, _textColors) = (isMulticolor, false, []);
        ResetDigitsAnimation();
        ClearHighlights();
        SetNumbers([.. GetRowMap(byMarked: false).Select(run => run.Digit)]);
        MeasureText();
    }

    /// <summary>The runs of the solution, or of what the player has marked. A run also ends where the colour changes.</summary>
    public List<IndicatorState> GetRowMap(bool byMarked) => FillRowMap([], byMarked);

    private List<IndicatorState> FillRowMap(List<IndicatorState> runs, bool byMarked)
    {
        runs.Clear();
        var wasIn = false;
        for (var i = 0; i < Size; i++)
        {
            var cell = this[i];
            var isIn = byMarked ? cell.State == CellState.Marked : cell.isSolid;
            if (isIn && wasIn && (!_isMulticolor || (byMarked ? MatchPaintedColors(i) : MatchColor(i))))
            {
                runs[^1] = runs[^1] with { Digit = runs[^1].Digit + 1 };
            }
            else if (isIn)
            {
                runs.Add(new IndicatorState(1, GetColor(cell.coord, initial: !byMarked)));
            }

            wasIn = isIn;
        }

        return runs;
    }

    public override string ToString() => $"{dir}:{string.Join(' ', indicators.Select(clue => clue.Text))}";

    /// <summary>Whether a cell has the solution colour of the one before it.</summary>
    private bool MatchColor(int i) =>
        i <= 0 || i >= Size || GetColor(this[i].coord, initial: true) == GetColor(this[i - 1].coord, initial: true);

    // Only classic mode lets a cell be painted in another colour than its own. The board's mode is asked, not the
    // setting: a restored classic game keeps its mode when the setting has since been switched off.
    private bool MatchPaintedColors(int i) =>
        grid.HeartlessMode ? i <= 0 || i >= Size || this[i].PaintedColor == this[i - 1].PaintedColor : MatchColor(i);
}
