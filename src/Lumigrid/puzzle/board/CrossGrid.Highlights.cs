/*
 * Shows where the cursor is by moving two bars and tinting the clues of its column and row.
 * SetHighlightedCell remembers what it lit in prevHighlighted, so that the next call can undo it.
 * SetHlRegionActive restyles the bars and box when a stroke starts or ends, and may set
 * lockHglLine, which takes effect at the next SetHighlightedCell. SetHighlightedRegion alone
 * places the box.
 */
namespace Quiltor;

// The bars along the cursor's column and row, and the box around what it has selected.
public sealed partial class CrossGrid
{
    public const int NoLine = -1;
    public const int ColumnLine = 0;
    public const int RowLine = 1;

    public static readonly Vector2Int NoCell = new(-1, -1);

    /// <summary>
    /// Negative, so HighlightCols skips it, and large enough for AnchorOver to put a bar far off
    /// the board.
    /// </summary>
    private const int FarOutside = -10000;
    private const double HighlightSeconds = 0.1;

    private int lockHglLine = NoLine;
    /// <summary>
    /// Holds FarOutside in place of a locked line's coordinate, so only a line that was really
    /// tinted is cleared.
    /// </summary>
    private Vector2Int prevHighlighted = NoCell;

    public required Shape ColumnBar { get; init; }

    public required Shape RowBar { get; init; }

    public required Shape SelectionBox { get; init; }

    /// <summary>Tints the clues of a cell's column and row.</summary>
    public void HighlightCols(Vector2Int cell, bool on)
    {
        var tint = on ? BoardColors.LineTint : Color.White;
        // The range checks let NoCell and FarOutside through without touching a line.
        if (cell.X >= 0 && cell.X < size.X)
        {
            GetCol(cell.X).Image.Tint = tint;
        }

        if (cell.Y >= 0 && cell.Y < size.Y)
        {
            GetRow(cell.Y).Image.Tint = tint;
        }
    }

    /// <summary>A negative coordinate switches the highlight off.</summary>
    public void SetHighlightedCell(Vector2Int cell)
    {
        var isVisible = cell is { X: >= 0, Y: >= 0 };
        ColumnBar.Node.SetActive(isVisible);
        RowBar.Node.SetActive(isVisible);
        SelectionBox.Node.SetActive(isVisible);
        // Must run before prevHighlighted is overwritten, or the old lines would stay tinted.
        HighlightCols(prevHighlighted, on: false);
        // With RowLine locked, cell (4, 2) becomes (4, -10000): the column bar still covers column
        // 4, but the row bar lies out of view and no row is tinted.
        prevHighlighted = !isVisible ? NoCell : lockHglLine switch
        {
            RowLine => cell with { Y = FarOutside },
            ColumnLine => cell with { X = FarOutside },
            _ => cell,
        };
        if (isVisible)
        {
            HighlightCols(prevHighlighted, on: true);
            AnchorOver(ColumnBar, prevHighlighted with { Y = 0 }, prevHighlighted with { Y = size.Y - 1 });
            AnchorOver(RowBar, prevHighlighted with { X = 0 }, prevHighlighted with { X = size.X - 1 });
        }
    }

    /// <summary>
    /// Moves only the anchors, so the size delta set by SetHlRegionActive stays as it is.
    /// </summary>
    public void SetHighlightedRegion(Vector2Int a, Vector2Int b) => AnchorOver(SelectionBox, a, b);

    /// <param name="active">Whether a stroke is being drawn.</param>
    /// <param name="hideLine">The bar to leave out during the stroke.</param>
    public void SetHlRegionActive(bool active, int hideLine = NoLine)
    {
        // With zoom active the lock is left alone and the tweens below run. Otherwise a stroke
        // that hides a bar returns early, and the bars and box keep their resting look.
        if (!GameData.Instance.IsZoomActive)
        {
            lockHglLine = active ? hideLine : NoLine;
            if (lockHglLine != NoLine)
            {
                return;
            }
        }

        foreach (var bar in (Shape[])[ColumnBar, RowBar])
        {
            bar.KillTweens();
            bar.TweenColor(active ? BoardColors.ActiveBar : BoardColors.Bar, HighlightSeconds);
        }

        // On an iPad 28 becomes 39.2 and 6 becomes 8.4.
        var overhang = (active ? 28 : 6) * (MenuController.IsIPad ? 1.4f : 1);
        SelectionBox.Node.KillTweens();
        SelectionBox.Node.TweenSizeDelta(new Vector2(overhang), HighlightSeconds).WithEase(Ease.InOutSine);
    }
}
