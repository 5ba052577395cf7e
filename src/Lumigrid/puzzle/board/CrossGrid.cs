namespace Quiltor;

/// <summary>
/// The board: its cells and its clue lines. Its own space starts at the top left corner, so cells lie at negative y.
/// </summary>
public sealed partial class CrossGrid : Component
{
    /// <summary>A cell's state as a character of a line: unchecked, marked, crossed.</summary>
    public const string CharStates = "?Ox";

    /// <summary>Where the cells go.</summary>
    public required Node CellsHolder { get; init; }

    public required GridLines Lines { get; init; }

    public required Node ColumnsPanel { get; init; }

    public required Node RowsPanel { get; init; }

    public GameController? controller { get; set; }

    public Signal<CrossCell> onCellUpdated { get; } = new();

    public Signal<CrossCell> onCellMistake { get; } = new();

    /// <summary>Raised when the size or the clues have changed.</summary>
    public Signal Rebuilt { get; } = new();

    /// <summary>Columns and rows; nothing before the first build.</summary>
    public Vector2Int size { get; private set; }

    /// <summary>Row by row from the top.</summary>
    public CrossCell[] Cells { get; private set; } = [];

    /// <summary>The columns, then the rows.</summary>
    public CrossColumn[] Columns { get; private set; } = [];

    /// <summary>
    /// Roughly how many clue numbers are not ticked off yet: a solved line counts as one, whatever it had left.
    /// </summary>
    public int UnsolvedIndicators { get; set; }

    /// <summary>While set, clue lines neither animate nor count their ticks.</summary>
    public bool IsGeneratingNow { get; private set; }

    /// <summary>Classic mode: wrong changes are accepted.</summary>
    public bool HeartlessMode { get; set; }

    public bool IsMulticolor { get; private set; }

    public bool IsTutor => controller is { IsTutorial: true };

    public bool IsSolved => Columns.Length > 0 && Array.TrueForAll(Columns, line => line.isComplete);

    public Color CurrColorDot => BoardColors.Dot;

    public Color CurrColorCross => BoardColors.Cross;

    public Color CurrColorBorder => IsMulticolor ? BoardColors.MulticolorBorder : BoardColors.Border;

    public Color CurrColorError => BoardColors.Error;

    public CrossCell GetCell(int x, int y) => Cells[x + (y * size.X)];

    public CrossCell GetCell(Vector2Int coord) => Cells[GetIndexByCoord(coord)];

    public CrossColumn GetCol(int x) => Columns[x];

    public CrossColumn GetRow(int y) => Columns[size.X + y];

    public int GetIndexByCoord(Vector2Int coord) => coord.X + (size.X * coord.Y);

    public bool HasCell(Vector2Int coord) => coord.X >= 0 && coord.X < size.X && coord.Y >= 0 && coord.Y < size.Y;

    /// <summary>The cells of the rectangle between two corners, as far as it lies on the board.</summary>
    public IEnumerable<CrossCell> CellsBetween(Vector2Int a, Vector2Int b)
    {
        for (var y = Math.Max(0, Math.Min(a.Y, b.Y)); y <= Math.Min(size.Y - 1, Math.Max(a.Y, b.Y)); y++)
        {
            for (var x = Math.Max(0, Math.Min(a.X, b.X)); x <= Math.Min(size.X - 1, Math.Max(a.X, b.X)); x++)
            {
                yield return GetCell(x, y);
            }
        }
    }

    protected override void OnStart() => ZoomController.OnZoomValueChange += OnZoom;

    protected override void OnDestroy() => ZoomController.OnZoomValueChange -= OnZoom;
}
