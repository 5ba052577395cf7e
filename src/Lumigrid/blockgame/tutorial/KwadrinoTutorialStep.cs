namespace KwadriGameCore;

/// <summary>One lesson: a group that lacks exactly the cells of the piece.</summary>
/// <param name="Piece">What the tray offers.</param>
/// <param name="Filled">The blocks of the group.</param>
/// <param name="Free">Its gap, the only cells that take the piece.</param>
/// <param name="Previous">Where each of the blocks slides in from.</param>
/// <param name="MessageKey">Shown once the group has cleared.</param>
public sealed record KwadrinoTutorialStep(
    ElementSettings Piece, Vector2Int[] Filled, Vector2Int[] Free, Vector2Int[] Previous, string MessageKey)
{
    private static readonly Vector2Int[] Row = [.. Enumerable.Range(0, 9).Where(x => x != 4).Select(x => new Vector2Int(x, 4))];
    private static readonly Vector2Int[] Column = [.. Row.Select(cell => new Vector2Int(cell.Y, cell.X))];

    public static readonly IReadOnlyList<KwadrinoTutorialStep> All =
    [
        new(ElementSettings.Of("Dot", "1"), Row, [new(4, 4)], [], "kwadrino_tutorial_row"),
        new(ElementSettings.Of("Dot", "1"), Column, [new(4, 4)], Row, "kwadrino_tutorial_column"),
        new(
            ElementSettings.Of("Line", "1\n1\n1"),
            [new(3, 3), new(3, 4), new(3, 5), new(4, 3), new(4, 4), new(4, 5)],
            [new(5, 3), new(5, 4), new(5, 5)],
            [.. Column[..3], .. Column[^3..]],
            "kwadrino_tutorial_box"),
    ];

    public Vector2Int HandTarget => Free[Free.Length / 2];

    public LevelSettings CreateLevel() => new()
    {
        FieldSizeX = LevelSettings.Side,
        FieldSizeY = LevelSettings.Side,
        Field = CreateTutorialField(),
        StartElements = [Piece],
        AllElements = [Piece],
    };

    /// <summary>Every cell is blocked but the gap; the group's cells hold blocks.</summary>
    public CellSettings[,] CreateTutorialField() =>
        LevelSettings.NewField(at => new(at.X, at.Y, isFree: !Filled.Contains(at), isBlocked: !Free.Contains(at)));
}
