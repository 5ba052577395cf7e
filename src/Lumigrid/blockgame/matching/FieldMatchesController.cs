using Utils;
using Vector2Int = ProjectVectors.Vector2Int;

namespace KwadriGameCore.Field;

/// <summary>Finds the full rows, columns and boxes, scores them, and carries the streak from move to move.</summary>
public sealed class FieldMatchesController
{
    private const int PointsPerCell = 9;
    private const int StreakBonus = 9;
    private const int SquareSize = 3;

    private readonly CellSettings[,] _field;
    private readonly FieldSettings _fieldSettings;
    private readonly GameModeCollection.Value _gameMode;

    // Reused by every search.
    private readonly Dictionary<Type, List<Vector2Int>> _matchCellsDict = [];
    private readonly List<Vector2Int> _matchCellsList = [];
    private readonly List<Vector2Int> _sqareMatchesList = [];
    private readonly HashSet<Vector2Int> _seen = [];

    private FieldMatches _currentFieldMatches = new();

    public FieldMatchesController(
        CellSettings[,] field, FieldSettings fieldSettings, GameModeCollection.Value gameMode, bool isContinueGame)
    {
        (_field, _fieldSettings, _gameMode) = (field, fieldSettings, gameMode);
        CreateMatchesCategories();
        if (isContinueGame)
        {
            _currentFieldMatches = FieldMatchesDataUtils.GetFieldMatches(gameMode);
        }
        else
        {
            FieldMatchesDataUtils.SaveFieldMatches(_currentFieldMatches, gameMode);
        }
    }

    private int CountX => _fieldSettings.CountX;
    private int CountY => _fieldSettings.CountY;

    /// <param name="isChecking">
    /// For a preview, which counts the marked cells as filled, lists only the blocks that would clear and counts nothing;
    /// the streak is left as it is.
    /// </param>
    /// <param name="elementCellsCoords">The cells that a placement has just filled.</param>
    public FieldMatches FindMatches(bool isChecking, List<Vector2Int> elementCellsCoords)
    {
        ClearMatchCellsDict();
        var rows = CheckHorizontalLines(isChecking);
        var columns = CheckVerticalLines(isChecking);
        var squares = CheckSquares(isChecking);
        RemoveRepeatedCells();
        if (isChecking)
        {
            _matchCellsList.Sort(CompareByZeroCorner);
            FillCategories();
            return new FieldMatches(CopyOfCategories(), [.. _matchCellsList]);
        }

        FillCategories();
        _currentFieldMatches.SetCells(CopyOfCategories(), [.. _matchCellsList]);
        _currentFieldMatches.OutOfMatchCellsCount = elementCellsCoords.Count(at => !_matchCellsList.Contains(at));
        _currentFieldMatches.CurrentLinesCount = rows.Count + columns.Count;
        _currentFieldMatches.CurrentHorizontalLinesCount = rows.Count;
        _currentFieldMatches.CurrentVerticalLinesCount = columns.Count;
        _currentFieldMatches.CurrentSquaresCount = squares.Count;
        _currentFieldMatches.ScoreCoords =
            rows.Count > 0 ? rows.ScoreCoords : columns.Count > 0 ? columns.ScoreCoords : squares.ScoreCoords;
        AddMatchesStreakAndCombo();
        AddMatchesScore();
        FieldMatchesDataUtils.SaveFieldMatches(_currentFieldMatches, _gameMode);
        return _currentFieldMatches;
    }

    /// <summary>Each full row, its blocks from left to right; the points pop up over the lowest.</summary>
    public MatchesInfo CheckHorizontalLines(bool isChecking)
    {
        var info = new MatchesInfo();
        for (var y = 0; y < CountY; y++)
        {
            if (IsLineFull(y, isRow: true, isChecking))
            {
                for (var x = 0; x < CountX; x++)
                {
                    AddIfBlock(x, y, _matchCellsList);
                }

                info = new MatchesInfo(info.Count + 1, new Vector2((CountX - 1) * 0.5f, y));
            }
        }

        return info;
    }

    /// <summary>Each full column, its blocks from top to bottom; the points pop up over the last.</summary>
    public MatchesInfo CheckVerticalLines(bool isChecking)
    {
        var info = new MatchesInfo();
        for (var x = 0; x < CountX; x++)
        {
            if (IsLineFull(x, isRow: false, isChecking))
            {
                for (var y = 0; y < CountY; y++)
                {
                    AddIfBlock(x, y, _matchCellsList);
                }

                info = new MatchesInfo(info.Count + 1, new Vector2(x, (CountY - 1) * 0.5f));
            }
        }

        return info;
    }

    /// <summary>Each full box, column of boxes by column; the points pop up over the last one's middle cell.</summary>
    public MatchesInfo CheckSquares(bool isChecking)
    {
        var info = new MatchesInfo();
        for (var xStart = 0; xStart < CountX; xStart += SquareSize)
        {
            for (var yStart = 0; yStart < CountY; yStart += SquareSize)
            {
                if (CheckSquare(xStart, yStart, SquareSize, _matchCellsList, isChecking))
                {
                    info = new MatchesInfo(info.Count + 1, new Vector2(xStart + 1, yStart + 1));
                }
            }
        }

        return info;
    }

    /// <summary>Whether the box is full; if it is, its blocks join <paramref name="removeCellsList"/>.</summary>
    public bool CheckSquare(int xStart, int yStart, int squareSize, List<Vector2Int> removeCellsList, bool isChecking)
    {
        _sqareMatchesList.Clear();
        for (var x = xStart; x < xStart + squareSize; x++)
        {
            for (var y = yStart; y < yStart + squareSize; y++)
            {
                if (!IsFilled(x, y, isChecking))
                {
                    return false;
                }

                AddIfBlock(x, y, _sqareMatchesList);
            }
        }

        removeCellsList.AddRange(_sqareMatchesList);
        return true;
    }

    /// <summary>One list for the board's cell class, the only kind of cell there is.</summary>
    public void CreateMatchesCategories() => _matchCellsDict[CellSettings.Category] = [];

    /// <summary>A placement that clears nothing ends the streak; two or more lines and boxes at once are a combo.</summary>
    public void AddMatchesStreakAndCombo()
    {
        var groups = _currentFieldMatches.CurrentLinesCount + _currentFieldMatches.CurrentSquaresCount;
        if (groups == 0)
        {
            (_currentFieldMatches.IsMatch, _currentFieldMatches.CurrentStreaksCount) = (false, 0);
            (_currentFieldMatches.IsStreak, _currentFieldMatches.IsCombo) = (false, false);
            return;
        }

        _currentFieldMatches.IsMatch = true;
        // A stored streak at the top of its range stays there: wrapped round below nought it would lose its bonus.
        _currentFieldMatches.CurrentStreaksCount = _currentFieldMatches.CurrentStreaksCount.Plus(1);
        _currentFieldMatches.IsStreak = _currentFieldMatches.CurrentStreaksCount > 1;
        _currentFieldMatches.IsCombo = groups >= 2;
    }

    /// <summary>Nine for each line and box, doubled for one or two of them, four times for three or four, and so on.</summary>
    public void AddMatchesScore()
    {
        var (lines, squares) = (_currentFieldMatches.CurrentLinesCount, _currentFieldMatches.CurrentSquaresCount);
        var scoreBase = (PointsPerCell * lines) + (SquareSize * SquareSize * squares);
        var multiplier = (int)MathF.Ceiling((lines + squares) * 0.5f);
        _currentFieldMatches.Score = _currentFieldMatches.OutOfMatchCellsCount + (_currentFieldMatches.IsStreak ? StreakBonus : 0)
            + (multiplier > 0 ? scoreBase * multiplier * 2 : scoreBase);
    }

    public void ClearMatchCellsDict()
    {
        foreach (var cells in _matchCellsDict.Values)
        {
            cells.Clear();
        }

        _matchCellsList.Clear();
    }

    /// <summary>Row by row from the top, then from the left.</summary>
    public static int CompareByZeroCorner(Vector2Int first, Vector2Int second) =>
        first.y != second.y ? first.y.CompareTo(second.y) : first.x.CompareTo(second.x);

    private bool IsFilled(int x, int y, bool isChecking) => !_field[x, y].IsFree || (isChecking && _field[x, y].IsMarked);

    private bool IsLineFull(int index, bool isRow, bool isChecking)
    {
        for (var along = 0; along < (isRow ? CountX : CountY); along++)
        {
            if (!(isRow ? IsFilled(along, index, isChecking) : IsFilled(index, along, isChecking)))
            {
                return false;
            }
        }

        return true;
    }

    // A marked cell of a preview counts as filled but is no block to clear.
    private void AddIfBlock(int x, int y, List<Vector2Int> cells)
    {
        if (!_field[x, y].IsFree)
        {
            cells.Add(new Vector2Int(x, y));
        }
    }

    // A cell of a full row and a full column is listed once, where it came first.
    private void RemoveRepeatedCells()
    {
        _seen.Clear();
        _matchCellsList.RemoveAll(at => !_seen.Add(at));
    }

    // Each cell goes to the category of its board cell's class.
    private void FillCategories()
    {
        foreach (var at in _matchCellsList)
        {
            _matchCellsDict[_field[at.x, at.y].GetType()].Add(at);
        }
    }

    private Dictionary<Type, List<Vector2Int>> CopyOfCategories() =>
        _matchCellsDict.ToDictionary(kind => kind.Key, kind => new List<Vector2Int>(kind.Value));

    /// <summary>How many lines or boxes were found, and where the points of the last one pop up.</summary>
    public readonly record struct MatchesInfo(int Count, Vector2 ScoreCoords);
}
