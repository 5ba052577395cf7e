namespace Lumigrid.Packer.Solving;

/// <summary>
/// Finds all that one clue says about its line. A cell is a bit mask of the inks it may still have, bit 0 being "empty".
/// Runs of one ink need a gap between them; runs of different inks may touch.
/// </summary>
public sealed class LineSolver
{
    private const int Empty = 1;

    private readonly Run[] clue;
    private readonly int[] cells;
    private readonly int[] possible;
    private readonly bool?[,] fits;

    private LineSolver(Run[] clue, int[] cells)
    {
        this.clue = clue;
        this.cells = cells;
        possible = new int[cells.Length];
        fits = new bool?[clue.Length + 1, cells.Length + 1];
    }

    /// <summary>For each cell, the inks it has in at least one placement of the clue that agrees with the line.</summary>
    public static int[] Narrow(Run[] clue, int[] cells)
    {
        var solver = new LineSolver(clue, cells);
        solver.Fits(0, 0);
        return solver.possible;
    }

    // Both choices are always tried (| rather than ||), because each marks the inks it makes possible.
    private bool Fits(int run, int start) =>
        start == cells.Length ? run == clue.Length : fits[run, start] ??= FitsAfterGap(run, start) | FitsRightAt(run, start);

    private bool FitsAfterGap(int run, int gap)
    {
        if (gap == cells.Length || (cells[gap] & Empty) == 0 || !Fits(run, gap + 1))
            return false;

        possible[gap] |= Empty;
        return true;
    }

    private bool FitsRightAt(int run, int start)
    {
        if (run == clue.Length || start + clue[run].Length > cells.Length)
            return false;

        var ink = 1 << clue[run].Ink;
        var end = start + clue[run].Length;
        for (var cell = start; cell < end; cell++)
        {
            if ((cells[cell] & ink) == 0)
                return false;
        }

        var needsGap = run + 1 < clue.Length && clue[run + 1].Ink == clue[run].Ink;
        if (!(needsGap ? FitsAfterGap(run + 1, end) : Fits(run + 1, end)))
            return false;

        for (var cell = start; cell < end; cell++)
            possible[cell] |= ink;
        return true;
    }
}
