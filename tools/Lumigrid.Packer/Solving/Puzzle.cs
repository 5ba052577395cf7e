namespace Lumigrid.Packer.Solving;

/// <summary>Neighbouring cells filled with one ink.</summary>
public readonly record struct Run(int Ink, int Length);

/// <summary>A row or a column: the cells it crosses and the runs the player is told.</summary>
public sealed record PuzzleLine(string Name, int[] Cells, Run[] Clue);

/// <summary>A square of inks, row by row from the top left. Ink 0 is an empty cell.</summary>
public sealed class Puzzle
{
    public Puzzle(int size, IReadOnlyList<int> cells)
    {
        Size = size;
        Cells = cells;
        var along = Enumerable.Range(0, size).ToArray();
        Lines =
        [
            .. along.Select(y => Line($"row {y + 1}", [.. along.Select(x => y * size + x)])),
            .. along.Select(x => Line($"column {x + 1}", [.. along.Select(y => y * size + x)])),
        ];
    }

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
