using KwadriGameCore.Elements.Cell;
using Velmora.Pool;

namespace KwadriGameCore.Field;

/// <summary>Builds the board's cell views over its pattern, and keeps its geometry in step with the layout.</summary>
public sealed class FieldCreateManager : Component
{
    private const float LinesBoldPhone = 4;
    private const float LinesBoldTablet = 8;

    public required BoardPattern pattern;
    public required GridGroup frontFieldLayout;
    public required Node[] verticalLines;
    public required Node[] horizontalLines;

    private PoolManager<FieldCellBehaviour>? _cellsPool;
    private FieldSettings? _fieldSettings;

    /// <param name="fieldBack">The squares under the cells.</param>
    /// <param name="fieldMain">The cells, by column and row.</param>
    public void CreateField(
        FieldSettings settings,
        CellSettings[,] field,
        out BoardPattern fieldBack,
        out FieldCellBehaviour[,] fieldMain,
        ITemplate<FieldCellBehaviour> template)
    {
        var pool = _cellsPool ??= new PoolManager<FieldCellBehaviour>(template);
        pool.ReturnAllToPool();
        _fieldSettings = settings;
        UpdateFieldSizePrefs();

        pattern.Lay(settings.CountX, settings.CountY);
        var cells = new FieldCellBehaviour[settings.CountX, settings.CountY];
        foreach (var (x, y) in settings.Positions)
        {
            cells[x, y] = pool.Dequeue().Named($"Cell_{x}_{y}").Edit(node => node.SetParent(frontFieldLayout));
            cells[x, y].SetupCell(field[x, y]);
        }

        (fieldBack, fieldMain) = (pattern, cells);
    }

    protected override void OnRectChanged() => UpdateFieldSizePrefs();

    private void UpdateFieldSizePrefs()
    {
        if (_fieldSettings is not { } settings)
        {
            return;
        }

        settings.FieldRect = frontFieldLayout.Node.Rect;
        var cellSize = settings.FieldRect.Size / new Vector2(settings.CountX, settings.CountY);
        (frontFieldLayout.CellSize, frontFieldLayout.Columns) = (cellSize, settings.CountX);
        (settings.FieldCellSize, pattern.Border) = (cellSize.X, FieldCellBehaviour.Border);

        var thickness = MenuController.IsIPad && !MenuController.IsLandscape ? LinesBoldTablet : LinesBoldPhone;
        Array.ForEach(verticalLines, line => line.Width = thickness);
        Array.ForEach(horizontalLines, line => line.Height = thickness);
    }
}
