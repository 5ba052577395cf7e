namespace Lumigrid.Packer.Solving;

/// <summary>Neighbouring cells filled with one ink.</summary>
public readonly record struct Run(int Ink, int Length);

/// <summary>A row or a column: the cells it crosses and the runs the player is told.</summary>
public sealed record PuzzleLine(string Name, int[] Cells, Run[] Clue);

/// <summary>
/// A grid of inks, row by row from the top left. Ink 0 is an empty cell. The packer makes square ones; the game also solves
/// what a download brings, which may be of any shape.
/// </summary>
public sealed class Puzzle
{
    public Puzzle(int size, IReadOnlyList<int> cells)
        : this(size, size, cells)
    {
    }

    public Puzzle(int width, int height, IReadOnlyList<int> cells)
    {
        Size = width;
        Cells = cells;
        var (across, down) = (Enumerable.Range(0, width).ToArray(), Enumerable.Range(0, height).ToArray());
        Lines =
        [
            .. down.Select(y => Line($"row {y + 1}", [.. across.Select(x => y * width + x)])),
            .. across.Select(x => Line($"column {x + 1}", [.. down.Select(y => y * width + x)])),
        ];
    }

    /// <summary>The width, which is the side of a square.</summary>
    public int Size { get; }

    public IReadOnlyList<int> Cells { get; }

    public IReadOnlyList<PuzzleLine> Lines { get; }

    public static Run[] ClueOf(IEnumerable<int> inks)
    {
        List<Run> runs = [];
        foreach (var ink in inks)
        {
            if (runs.Count > 0 && runs[^1].Ink == ink)
                runs[^1] = new Run(ink, runs[^1].Length + 1);
            else
                runs.Add(new Run(ink, 1));
        }
        return [.. runs.Where(run => run.Ink != 0)];
    }

    private PuzzleLine Line(string name, int[] cells) => new(name, cells, ClueOf(cells.Select(cell => Cells[cell])));
}
