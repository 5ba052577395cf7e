using KwadriGameCore.Elements.Cell;
using Velmora.Pool;

namespace KwadriGameCore.Field;

/// <summary>Builds the board's two layers of cell views, and keeps its geometry in step with the layout.</summary>
public sealed class FieldCreateManager : Component
{
    private const float LinesBoldPhone = 4;
    private const float LinesBoldTablet = 8;

    public required GridGroup backFieldLayout;
    public required GridGroup frontFieldLayout;
    public required Node[] verticalLines;
    public required Node[] horizontalLines;
    public required Color[] cellBgPatternColors;

    private PoolManager<FieldCellBehaviour>? _cellsPool;
    private FieldSettings? _fieldSettings;

    /// <returns>The background layer and the main layer, by column and row.</returns>
    public (FieldCellBehaviour[,] Back, FieldCellBehaviour[,] Main) CreateField(
        FieldSettings settings, CellSettings[,] field, ITemplate<FieldCellBehaviour> template)
    {
        var pool = _cellsPool ??= new PoolManager<FieldCellBehaviour>(template);
        pool.ReturnAllToPool();
        _fieldSettings = settings;
        UpdateFieldSizePrefs();

        var (back, main) = (new FieldCellBehaviour[settings.CountX, settings.CountY], new FieldCellBehaviour[settings.CountX, settings.CountY]);
        foreach (var (x, y) in settings.Positions)
        {
            var box = (x / FieldSettings.BoxSize) + (settings.CountX / FieldSettings.BoxSize * (y / FieldSettings.BoxSize));
            (back[x, y] = Take(backFieldLayout)).SetupCell(field[x, y], cellBgPatternColors[box % 2]);
            (main[x, y] = Take(frontFieldLayout)).SetupCell(field[x, y]);

            FieldCellBehaviour Take(GridGroup layer) => pool.Dequeue().Named($"Cell_{x}_{y}").Edit(node => node.SetParent(layer));
        }

        return (back, main);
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
        backFieldLayout.CellSize = frontFieldLayout.CellSize = cellSize;
        backFieldLayout.Columns = frontFieldLayout.Columns = settings.CountX;
        settings.FieldCellSize = cellSize.X;

        var thickness = MenuController.IsIPad && !MenuController.IsLandscape ? LinesBoldTablet : LinesBoldPhone;
        Array.ForEach(verticalLines, line => line.Width = thickness);
        Array.ForEach(horizontalLines, line => line.Height = thickness);
    }
}
