namespace KwadriGameCore.Elements;

/// <summary>Draws pieces from a level's catalogue by their weights, after repairing what is wrong with them.</summary>
public sealed class ElementsGenerationManager
{
    private readonly HashSet<string> _names = [];
    private readonly List<ElementSettings> _pool = [];

    public ElementsGenerationManager(LevelSettings levelSettings)
    {
        foreach (var (index, piece) in levelSettings.AllElements.Index())
        {
            Register(CheckElement(piece ?? ElementSettings.Default, index));
        }

        if (_pool.Count == 0)
        {
            Register(CheckElement(ElementSettings.Default, 0));
        }
    }

    /// <summary>Placements reported so far; the draw does not depend on them.</summary>
    public int UsedCount { get; private set; }

    public ElementSettings GetRandomElement() => _pool[Rng.Range(0, _pool.Count)];

    public void AddUsedElement(ElementBehaviour element) => UsedCount++;

    // What lies beyond the largest side is folded into the last row or column.
    private static Vector2Int[] CheckCellsSet(Vector2Int[] cells) => cells.Length == 0
        ? ElementSettings.Default.CellsSet
        : [.. cells.Select(cell => new Vector2Int(Fold(cell.X), Fold(cell.Y))).Distinct()];

    private static int Fold(int coordinate) => Math.Clamp(coordinate, 0, ElementSettings.LargestSide - 1);

    private void Register(ElementSettings piece) => _pool.AddRange(Enumerable.Repeat(piece, Math.Max(0, piece.GenerationChance)));

    private ElementSettings CheckElement(ElementSettings piece, int index)
    {
        var name = piece.Name.Length > 0 ? piece.Name : $"{index}_wrongName";
        while (!_names.Add(name))
        {
            name += "1";
        }

        return piece with
        {
            Name = name,
            CellsSet = CheckCellsSet(piece.CellsSet),
            GenerationChancesAdditional = [.. piece.GenerationChancesAdditional.DefaultIfEmpty()],
        };
    }
}
