using Utils;
using Vector2Int = ProjectVectors.Vector2Int;

namespace KwadriGameCore.Elements;

/// <summary>Draws pieces from a level's catalogue by their weights, after repairing what is wrong with them.</summary>
public sealed class ElementsGenerationManager
{
    // The only difficulty there is: the weights fill it and every draw is made from it.
    private const int DrawnDifficulty = 0;

    // By difficulty, the names of its pieces, each once for every unit of its weight.
    private readonly Dictionary<int, List<string>> _difficultiesElements = [];
    private readonly Dictionary<string, ElementSettings> _existElements = [];
    private readonly List<Vector2Int> _cellsSetCorrectCoords = [];

    /// <param name="levelSettings">Its pieces make the pool; without them there is only the default piece.</param>
    /// <param name="isContinueGame">A continued game draws as a new one does.</param>
    public ElementsGenerationManager(LevelSettings? levelSettings, bool isContinueGame)
    {
        _difficultiesElements[DrawnDifficulty] = [];
        foreach (var (index, piece) in (levelSettings?.AllElements ?? []).Index())
        {
            Register(CheckElement(piece ?? ElementSettings.FillByDefault(), index));
        }

        if (_existElements.Count == 0 || _difficultiesElements[DrawnDifficulty].Count == 0)
        {
            Register(CheckElement(ElementSettings.FillByDefault(), _existElements.Count));
        }
    }

    public ElementSettings GetRandomElement()
    {
        var names = _difficultiesElements[DrawnDifficulty];
        return _existElements[names[Rng.Range(0, names.Count)]];
    }

    /// <summary>Told of every placement; what was placed has no bearing on the next draw.</summary>
    public void AddUsedElement(ElementBehaviour element)
    {
    }

    // What lies beyond the largest side is folded into the last row or column, and what lies left of or above the piece
    // into the first: the drop takes a piece's leftmost and topmost cells for its corner, so a cell there would land the
    // piece a column or row away from where it is shown.
    private Vector2Int[] CheckCellsSet(Vector2Int[] cells)
    {
        if (cells.Length == 0)
        {
            return ElementSettings.FillByDefault().CellsSet;
        }

        // Cells that all lie left of or above the piece have a side of nought or less, and fold onto its corner.
        var last = Math.Max(Math.Min(ElementCellsUtils.GetMaxDemension(cells), ElementSettings.LargestSide) - 1, 0);
        _cellsSetCorrectCoords.Clear();
        foreach (var cell in cells)
        {
            var corrected = new Vector2Int(Math.Clamp(cell.x, 0, last), Math.Clamp(cell.y, 0, last));
            if (!_cellsSetCorrectCoords.Contains(corrected))
            {
                _cellsSetCorrectCoords.Add(corrected);
            }
        }

        return [.. _cellsSetCorrectCoords];
    }

    // A saved game brings its own weights, and one below 0 is put in no times, as 0 is.
    private void Register(ElementSettings piece)
    {
        _existElements[piece.Name] = piece;
        _difficultiesElements[DrawnDifficulty].AddRange(Enumerable.Repeat(piece.Name, Math.Max(0, piece.GenerationChance)));
    }

    private ElementSettings CheckElement(ElementSettings piece, int index)
    {
        var name = piece.Name.Length > 0 ? piece.Name : $"{index}_wrongName";
        while (_existElements.ContainsKey(name))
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
