using Utils;

namespace KwadriGameCore.Field;

/// <summary>Finds the full rows, columns and boxes, scores them, and carries the streak from move to move.</summary>
public sealed class FieldMatchesController
{
    private const int PointsPerGroup = 9;
    private const int StreakBonus = 9;

    private readonly CellSettings[,] _field;
    private readonly GameModeCollection.Value _gameMode;
    private readonly Vector2Int[][] _rows;
    private readonly Vector2Int[][] _columns;
    private readonly Vector2Int[][] _boxes;
    private FieldMatches _currentFieldMatches = new();

    public FieldMatchesController(
        CellSettings[,] field, FieldSettings fieldSettings, GameModeCollection.Value gameMode, bool isContinueGame)
    {
        (_field, _gameMode) = (field, gameMode);
        var byColumn = fieldSettings.Positions.OrderBy(at => at.X).ToList();
        _rows = Group(fieldSettings.Positions, at => at.Y);
        _columns = Group(byColumn, at => at.X);
        _boxes = Group(byColumn, at => (at.X / FieldSettings.BoxSize, at.Y / FieldSettings.BoxSize));
        if (isContinueGame)
        {
            _currentFieldMatches = FieldMatchesDataUtils.GetFieldMatches(gameMode);
        }
        else
        {
            FieldMatchesDataUtils.SaveFieldMatches(_currentFieldMatches, gameMode);
        }
    }

    /// <param name="isChecking">
    /// For a preview, which counts the marked cells as filled, lists only the blocks that would clear and counts nothing;
    /// the streak is left as it is.
    /// </param>
    /// <param name="elementCellsCoords">The cells that a placement has just filled.</param>
    public FieldMatches FindMatches(bool isChecking, List<Vector2Int> elementCellsCoords)
    {
        if (isChecking)
        {
            List<Vector2Int> blocks = [];
            ListPreviewedClearing(blocks);
            return Listing(blocks);
        }

        return Place(elementCellsCoords);
    }

    /// <summary>
    /// The blocks that the marked cells of a preview would clear, counting the marks as filled, row by row; into a list of
    /// the caller's, since a drag asks again whenever the piece moves to another cell.
    /// </summary>
    public void ListPreviewedClearing(List<Vector2Int> blocks)
    {
        var (width, height) = (_field.GetLength(0), _field.GetLength(1));
        Span<bool> clears = stackalloc bool[width * height];
        MarkFull(_rows, clears, width);
        MarkFull(_columns, clears, width);
        MarkFull(_boxes, clears, width);
        blocks.Clear();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (clears[(y * width) + x] && !_field[x, y].IsFree)
                {
                    blocks.Add(new Vector2Int(x, y));
                }
            }
        }
    }

    private FieldMatches Place(List<Vector2Int> elementCellsCoords)
    {
        var (rows, columns, boxes) = (Full(_rows), Full(_columns), Full(_boxes));
        var blocks = rows.Concat(columns).Concat(boxes).SelectMany(group => group).Distinct()
            .Where(at => !_field[at.X, at.Y].IsFree).ToList();
        var groups = rows.Length + columns.Length + boxes.Length;
        var streak = groups > 0 ? _currentFieldMatches.CurrentStreaksCount.Plus(1) : 0;
        var staying = elementCellsCoords.Except(blocks).Count();
        _currentFieldMatches = Listing(blocks) with
        {
            CurrentHorizontalLinesCount = rows.Length,
            CurrentVerticalLinesCount = columns.Length,
            CurrentSquaresCount = boxes.Length,
            CurrentStreaksCount = streak,
            OutOfMatchCellsCount = staying,
            Score = staying + (streak > 1 ? StreakBonus : 0) + (PointsPerGroup * groups * Multiplier(groups)),
            ScoreCoords = Middle(rows.LastOrDefault() ?? columns.LastOrDefault() ?? boxes.LastOrDefault()),
        };
        FieldMatchesDataUtils.SaveFieldMatches(_currentFieldMatches, _gameMode);
        return _currentFieldMatches;
    }

    /// <summary>Twice for one or two groups, four times for three or four, and so on.</summary>
    private static int Multiplier(int groups) => (groups + 1) / 2 * 2;

    private static Vector2 Middle(Vector2Int[]? group) => group is null ? default : (Vector2)(group[0] + group[^1]) / 2;

    private static FieldMatches Listing(List<Vector2Int> cells) =>
        new() { MatchesCells = { [CellSettings.Category] = cells }, MatchesCellsList = cells };

    private static Vector2Int[][] Group<TKey>(IEnumerable<Vector2Int> cells, Func<Vector2Int, TKey> key) =>
        [.. cells.GroupBy(key, (_, group) => group.ToArray())];

    private Vector2Int[][] Full(Vector2Int[][] groups) => Array.FindAll(groups, group => IsFull(group, isChecking: false));

    private bool IsFull(Vector2Int[] group, bool isChecking)
    {
        foreach (var at in group)
        {
            if (_field[at.X, at.Y].IsFree && !(isChecking && _field[at.X, at.Y].IsMarked))
            {
                return false;
            }
        }

        return true;
    }

    private void MarkFull(Vector2Int[][] groups, Span<bool> clears, int width)
    {
        foreach (var group in groups)
        {
            if (IsFull(group, isChecking: true))
            {
                foreach (var at in group)
                {
                    clears[(at.Y * width) + at.X] = true;
                }
            }
        }
    }
}
