using Vector2Int = ProjectVectors.Vector2Int;

namespace Utils;

public static class ElementCellsUtils
{
    /// <summary>Reads a shape text. Anything but "0", "1" and the line feed is ignored.</summary>
    public static Vector2Int[] ToCellsSet(string? value) =>
    [
        .. from row in (value ?? "").Split('\n').Index()
           from place in row.Item.Where(letter => letter is '0' or '1').Index()
           where place.Item == '1'
           select new Vector2Int(place.Index, row.Index),
    ];

    /// <summary>The side of the square that holds the cells: one more than their largest column or row.</summary>
    public static int GetMaxDemension(Vector2Int[]? cellsSet) =>
        cellsSet is null ? 0 : cellsSet.Aggregate(0, (largest, cell) => Math.Max(largest, Math.Max(cell.x, cell.y))) + 1;
}
