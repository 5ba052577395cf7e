using Utils;
using Vector2Int = ProjectVectors.Vector2Int;

namespace KwadriGameCore.Elements;

/// <summary>Draws pieces from a level's catalogue by their weights, after repairing what is wrong with them.</summary>
public sealed class ElementsGenerationManager
{
    private readonly HashSet<string> _names = [];
    private readonly List<ElementSettings> _pool = [];

    /// <param name="levelSettings">Its pieces make the pool; without them there is only the default piece.</param>
    /// <param name="isContinueGame">A continued game draws as a new one does.</param>
    public ElementsGenerationManager(LevelSettings? levelSettings, bool isContinueGame)
    {
        foreach (var (index, piece) in (levelSettings?.AllElements ?? []).Index())
        {
            Register(CheckElement(piece ?? ElementSettings.FillByDefault(), index));
        }

        if (_pool.Count == 0)
        {
            Register(CheckElement(ElementSettings.FillByDefault(), 0));
        }
    }

    /// <summary>Placements reported so far; the draw does not depend on them.</summary>
    public int UsedCount { get; private set; }

    public ElementSettings GetRandomElement() => _pool[Rng.Range(0, _pool.Count)];

    public void AddUsedElement(ElementBehaviour element) => UsedCount++;

    // What lies beyond the largest side is folded into the last row or column, and what lies left of or above the piece
    // into the first: a cell there would send the drop test outside the board.
    private static Vector2Int[] CheckCellsSet(Vector2Int[] cells)
    {
        if (cells.Length == 0)
        {
            return ElementSettings.FillByDefault().CellsSet;
        }

        var last = Math.Min(ElementCellsUtils.GetMaxDemension(cells), ElementSettings.LargestSide) - 1;
        return [.. cells.Select(cell => new Vector2Int(Math.Clamp(cell.x, 0, last), Math.Clamp(cell.y, 0, last))).Distinct()];
    }

    // A saved game brings its own weights, and one below 0 is put in no times, as 0 is.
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
