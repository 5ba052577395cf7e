namespace Lumigrid;

/// <summary>What a block game starts from. Play changes its cells, so saving the level saves the board.</summary>
public sealed class LevelSettings
{
    public const int Side = 9;

    /// <summary>By column and row.</summary>
    public required CellSettings[,] Field { get; init; }

    public int FieldSizeX => Field.GetLength(0);
    public int FieldSizeY => Field.GetLength(1);

    /// <summary>The tray, slot by slot.</summary>
    public List<ElementSettings?> StartElements { get; set; } = [];

    /// <summary>The catalogue that random pieces are drawn from.</summary>
    public List<ElementSettings?> AllElements { get; set; } = [];

    public static CellSettings[,] NewField(Func<Vector2Int, CellSettings> makeCell)
    {
        var cells = new CellSettings[Side, Side];
        foreach (var at in new FieldSettings(Side, Side).Positions)
        {
            cells[at.X, at.Y] = makeCell(at);
        }

        return cells;
    }
}
