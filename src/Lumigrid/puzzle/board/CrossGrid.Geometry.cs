namespace Quiltor;

public sealed partial class CrossGrid
{
    private const float _RestrictionTreshold = 0.5f;
    private const float FontShareOfCell = 0.52f;

    /// <summary>The width and height of a cell in the board's own units, whatever the zoom.</summary>
    public Vector2 ActualCellSize => Cells.Length == 0 ? Vector2.One : Node.Size / size;

    /// <summary>The largest size of the clue numbers beside cells that are seen that high.</summary>
    public static float ClueFontSize(float cellHeight) => Math.Min(cellHeight * FontShareOfCell, MenuController.IsIPad ? 70 : 45);

    /// <summary>The cell under a point of the board's space; it may lie outside the board.</summary>
    /// <param name="position">The point.</param>
    /// <param name="ignoreRestriction">Off, the point is first brought inside the part of the board that is in view.</param>
    public Vector2Int GetCoordByPos(Vector2 position, bool ignoreRestriction)
    {
        var fromCorner = new Vector2(position.X, -position.Y);
        if (!ignoreRestriction && Node.Parent is { } window)
        {
            var margin = ActualCellSize * _RestrictionTreshold;
            var low = (Vector2.Abs(Node.AnchoredPosition) / Node.Scale.X) + margin;
            fromCorner = Vector2.Max(low, Vector2.Min(fromCorner, low + (window.Size / Node.Scale.X) - (2 * margin)));
        }

        var inCells = fromCorner / ActualCellSize;
        return new Vector2Int((int)MathF.Floor(inCells.X), (int)MathF.Floor(inCells.Y));
    }

    /// <summary>The centre of a cell, in the board's space.</summary>
    public Vector2 GetPosByCoord(Vector2Int coord) => ActualCellSize * new Vector2(coord.X + 0.5f, -(coord.Y + 0.5f));

    /// <summary>Anchors a child of the board, or of something as large, over the cells between two corners.</summary>
    public void AnchorOver(Node node, Vector2Int a, Vector2Int b)
    {
        var (min, max) = (Vector2.Min(a, b) / size, (Vector2.Max(a, b) + Vector2.One) / size);
        (node.AnchorMin, node.AnchorMax) = (new Vector2(min.X, 1 - max.Y), new Vector2(max.X, 1 - min.Y));
    }

    public void SetCellSize(float scale)
    {
        if (!IsActualSize)
        {
            return;
        }

        var fontSize = ClueFontSize(ActualCellSize.Y * scale);
        foreach (var line in Columns)
        {
            line.text_mp.FontSize = fontSize;
        }
    }

    public void OnZoom(float scale) => SetCellSize(scale);

    protected override void OnRectChanged() => RefreshCellSize();

    private void RefreshCellSize() =>
        SetCellSize(controller is { IsZoomed: true, ZoomController: { } zoom } ? zoom.ZoomValue : 1);
}
