using System.Numerics;

namespace Lumigrid.Packer.Solving;

/// <param name="OpenCells">The cells that logic could not settle; none in a fair puzzle.</param>
/// <param name="Difficulty">10 if every line can be written down at once; grows with the searching needed.</param>
public sealed record Solution(IReadOnlySet<int> OpenCells, int Difficulty);

/// <summary>Plays a puzzle from an empty board, one row or column at a time, never guessing.</summary>
public static class Solver
{
    private const int AnyInk = -1;
    private const int PointsPerRound = 10;

    /// <remarks>
    /// A round reads every unfinished line against the board as the round found it. It costs the number of lines a
    /// player would have to look at to find one that helps, so long chains and rare footholds both make a puzzle harder.
    /// </remarks>
    public static Solution Solve(Puzzle puzzle)
    {
        var board = Enumerable.Repeat(AnyInk, puzzle.Cells.Count).ToArray();
        var effort = 0.0;
        while (true)
        {
            int[] before = [.. board];
            var unfinished = puzzle.Lines.Where(line => line.Cells.Any(cell => IsOpen(before[cell]))).ToList();
            var helpful = unfinished.Count(line => Apply(line, before, board));
            if (board.SequenceEqual(before))
                break;
            effort += (double)unfinished.Count / Math.Max(helpful, 1);
        }

        var open = Enumerable.Range(0, board.Length).Where(cell => IsOpen(board[cell])).ToHashSet();
        return new Solution(open, (int)Math.Round(effort * PointsPerRound));
    }

    /// <summary>Writes what the line reveals onto the board; true if that settles a cell.</summary>
    private static bool Apply(PuzzleLine line, int[] before, int[] board)
    {
        var narrowed = LineSolver.Narrow(line.Clue, [.. line.Cells.Select(cell => before[cell])]);
        var settled = false;
        foreach (var (cell, inks) in line.Cells.Zip(narrowed))
        {
            board[cell] &= inks;
            settled |= IsOpen(before[cell]) && !IsOpen(inks);
        }
        return settled;
    }

    private static bool IsOpen(int inks) => !BitOperations.IsPow2(inks);
}
