using Vector2Int = ProjectVectors.Vector2Int;

namespace Utils;

public static class ElementCellsUtils
{
    // One list for every reading; per thread, so that games side by side, and readers with no game running, share none.
    [ThreadStatic]
    private static List<Vector2Int>? _cells;

    /// <summary>Reads a shape text. Anything but "0", "1" and the line feed is ignored.</summary>
    public static Vector2Int[] ToCellsSet(string? value)
    {
        var cells = _cells ??= [];
        cells.Clear();
        var (x, y) = (0, 0);
        foreach (var letter in value ?? "")
        {
            switch (letter)
            {
                case '\n':
                    (x, y) = (0, y + 1);
                    break;
                case '1':
                    cells.Add(new Vector2Int(x++, y));
                    break;
                case '0':
                    x++;
                    break;
            }
        }

        return [.. cells];
    }

    /// <summary>The side of the square that holds the cells: one more than their largest column or row.</summary>
    public static int GetMaxDemension(Vector2Int[]? cellsSet) => cellsSet switch
    {
        null => 0,
        [] => 1,
        _ => cellsSet.Max(cell => Math.Max(cell.x, cell.y)) + 1,
    };
}
