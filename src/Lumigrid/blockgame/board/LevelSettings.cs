using Vector2Int = ProjectVectors.Vector2Int;

namespace Lumigrid;

/// <summary>What a block game starts from. Play changes its cells, so saving the level saves the board.</summary>
public sealed class LevelSettings
{
    public const int Side = 9;

    /// <summary>Cells across; with none, or none down, the level cannot be played.</summary>
    public int FieldSizeX { get; set; }

    public int FieldSizeY { get; set; }

    /// <summary>By column and row, <see cref="FieldSizeX"/> by <see cref="FieldSizeY"/>.</summary>
    public required CellSettings[,] Field { get; init; }

    /// <summary>Goals a level may carry; no rule of the game sets or reads them, and the saved board does not keep them.</summary>
    public List<LevelTarget>? Targets { get; set; }

    /// <summary>The tray, slot by slot; a new level has none, and its slots stay empty until pieces are drawn.</summary>
    public List<ElementSettings?>? StartElements { get; set; }

    /// <summary>The catalogue that random pieces are drawn from; without one only the default piece is.</summary>
    public List<ElementSettings?>? AllElements { get; set; }

    public static CellSettings[,] NewField(Func<Vector2Int, CellSettings> makeCell) => NewField(Side, Side, makeCell);

    public static CellSettings[,] NewField(int countX, int countY, Func<Vector2Int, CellSettings> makeCell)
    {
        var cells = new CellSettings[countX, countY];
        foreach (var at in new FieldSettings(countX, countY).Positions)
        {
            cells[at.x, at.y] = makeCell(at);
        }

        return cells;
    }
}
