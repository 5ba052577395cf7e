using Vector2Int = ProjectVectors.Vector2Int;

namespace KwadriGameCore;

/// <summary>One lesson: a group that lacks exactly the cells of the piece.</summary>
/// <param name="Piece">What the tray offers.</param>
/// <param name="Filled">The blocks of the group.</param>
/// <param name="Free">Its gap, the only cells that take the piece.</param>
/// <param name="Previous">Where each of the blocks slides in from.</param>
public sealed record KwadrinoTutorialStep(
    ElementSettings Piece, Vector2Int[] Filled, Vector2Int[] Free, Vector2Int[] Previous)
{
    private static readonly Vector2Int[] Row = [.. Enumerable.Range(0, 9).Where(x => x != 4).Select(x => new Vector2Int(x, 4))];
    private static readonly Vector2Int[] Column = [.. Row.Select(cell => new Vector2Int(cell.y, cell.x))];

    public static readonly IReadOnlyList<KwadrinoTutorialStep> All =
    [
        new(ElementSettings.Of("Dot", "1"), Row, [new(4, 4)], []),
        new(ElementSettings.Of("Dot", "1"), Column, [new(4, 4)], Row),
        new(
            ElementSettings.Of("Line", "1\n1\n1"),
            [new(3, 3), new(3, 4), new(3, 5), new(4, 3), new(4, 4), new(4, 5)],
            [new(5, 3), new(5, 4), new(5, 5)],
            [.. Column[..3], .. Column[^3..]]),
    ];

    public Vector2Int HandTarget => Free[Free.Length / 2];

    /// <summary>Every cell of a board of that size is blocked but the gap; the group's cells hold blocks.</summary>
    public CellSettings[,] CreateTutorialField(FieldSettings board)
    {
        var grid = new CellSettings[board.CountX, board.CountY];
        foreach (var at in board.Positions)
        {
            grid[at.x, at.y] = new(at.x, at.y, isFree: !Filled.Contains(at), isBlocked: !Free.Contains(at));
        }

        return grid;
    }
}
