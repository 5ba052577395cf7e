using Utils;
using Vector2Int = ProjectVectors.Vector2Int;

namespace Lumigrid;

/// <summary>A piece. It is never turned or mirrored: each orientation is a piece of its own.</summary>
public sealed record ElementSettings
{
    public const int LargestSide = 5;

    public string Name { get; init; } = "";

    /// <summary>Rows of "1" and "0", one to a line.</summary>
    public string CellsKey { get; init; } = "";

    /// <summary>Columns from the left and rows from the top.</summary>
    public Vector2Int[] CellsSet { get; init; } = [];

    /// <summary>Its weight in the draw; 0 is never drawn.</summary>
    public int GenerationChance { get; init; }

    /// <summary>Saved with the piece; no draw uses it.</summary>
    public int[] GenerationChancesAdditional { get; init; } = [];

    /// <summary>Stands in for a piece that is missing or has no shape, whatever the catalogue's version.</summary>
    public static ElementSettings FillByDefault(string? tableVersion = null) => Of("Default", "01\n11");

    internal bool FitsInSlot =>
        CellsSet.Length > 0 && CellsSet.All(cell => cell is { x: >= 0 and < LargestSide, y: >= 0 and < LargestSide });

    public static ElementSettings Of(string name, string cellsKey, int weight = 1, int additionalWeight = 0) => new()
    {
        Name = name,
        CellsKey = cellsKey,
        CellsSet = ElementCellsUtils.ToCellsSet(cellsKey),
        GenerationChance = weight,
        GenerationChancesAdditional = [additionalWeight],
    };
}
