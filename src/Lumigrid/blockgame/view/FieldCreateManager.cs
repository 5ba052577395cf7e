using KwadriGameCore.Elements.Cell;
using Velmora.Pool;

namespace KwadriGameCore.Field;

/// <summary>Builds the board's two layers of cell views, and keeps its geometry in step with the layout.</summary>
public sealed class FieldCreateManager : Component
{
    public required GridGroup backFieldLayout;
    public required GridGroup frontFieldLayout;
    public required Node parentBack;
    public required Node parentMain;

    /// <summary>The thickness of the bars between the boxes, in layout units.</summary>
    public float linesBoldPhone = 4;
    public float linesBoldTablet = 8;

    public required Node[] verticalLines;
    public required Node[] horizontalLines;

    /// <summary>The two colours of the boxes, in turn.</summary>
    public required Color[] cellBgPatternColors;

    private readonly int _stepCellsCount = FieldSettings.BoxSize;
    private PoolManager<FieldCellBehaviour>? _cellsPool;
    private bool _isFieldCreated;
    private FieldSettings? _fieldSettings;

    /// <param name="fieldBack">The squares under the cells, by column and row.</param>
    /// <param name="fieldMain">The cells, by column and row.</param>
    public void CreateField(
        FieldSettings fieldSettings,
        CellSettings[,]? field,
        out FieldCellBehaviour[,] fieldBack,
        out FieldCellBehaviour[,] fieldMain,
        ITemplate<FieldCellBehaviour> cellTemplate)
    {
        var pool = _cellsPool ??= new PoolManager<FieldCellBehaviour>(cellTemplate);
        pool.ReturnAllToPool();
        _fieldSettings = fieldSettings;
        UpdateFieldSizePrefs();
        fieldBack = CreateLayer(pool, fieldSettings, parentBack, (cell, x, y) => FieldBgPatternOne(RecordAt(x, y), fieldSettings, cell, x, y));
        fieldMain = CreateLayer(pool, fieldSettings, parentMain, (cell, x, y) => cell.SetupCell(RecordAt(x, y)));
        _isFieldCreated = true;

        CellSettings RecordAt(int x, int y) => field?[x, y] ?? new CellSettings(x, y, isFree: true, isBlocked: false);
    }

    /// <summary>
    /// Gives the square the colour of its box: the boxes take the two colours in turn along each row of boxes and on to
    /// the next, which on a board three boxes wide is a checkerboard.
    /// </summary>
    public void FieldBgPatternOne(CellSettings cellSettings, FieldSettings fieldSettings, FieldCellBehaviour field, int x, int y)
    {
        var boxesPerRow = fieldSettings.CountX / _stepCellsCount;
        var box = (x / _stepCellsCount) + (boxesPerRow * (y / _stepCellsCount));
        field.SetupCell(cellSettings, isBg: true, cellBgPatternColors[box % 2]);
    }

    protected override void OnRectChanged()
    {
        if (_isFieldCreated)
        {
            UpdateFieldSizePrefs();
        }
    }

    // Row by row from the top, so that the layer's grid places cell (x, y) at column x of row y.
    private static FieldCellBehaviour[,] CreateLayer(
        PoolManager<FieldCellBehaviour> pool, FieldSettings settings, Node parent, Action<FieldCellBehaviour, int, int> setup)
    {
        var cells = new FieldCellBehaviour[settings.CountX, settings.CountY];
        for (var y = 0; y < cells.GetLength(1); y++)
        {
            for (var x = 0; x < cells.GetLength(0); x++)
            {
                cells[x, y] = pool.Dequeue().Named($"Cell_{x}_{y}").Edit(node => node.SetParent(parent));
                setup(cells[x, y], x, y);
            }
        }

        return cells;
    }

    private void UpdateFieldSizePrefs()
    {
        if (_fieldSettings is not { } settings)
        {
            return;
        }

        settings.FieldRect = parentMain.Rect;
        var cellSize = settings.FieldRect.Size / new Vector2(settings.CountX, settings.CountY);
        backFieldLayout.CellSize = frontFieldLayout.CellSize = cellSize;
        backFieldLayout.Columns = frontFieldLayout.Columns = settings.CountX;
        settings.FieldCellSize = cellSize.X;

        var thickness = MenuController.IsIPad && !MenuController.IsLandscape ? linesBoldTablet : linesBoldPhone;
        Array.ForEach(verticalLines, line => line.Width = thickness);
        Array.ForEach(horizontalLines, line => line.Height = thickness);
    }
}
