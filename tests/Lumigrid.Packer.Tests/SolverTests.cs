/*
 * Compares LineSolver with brute force on short lines, and checks Solver's open cells and
 * difficulty on tiny puzzles. Those are written as digits, 0 for an open cell and other digits for
 * inks.
 */
using Lumigrid.Packer.Solving;

namespace Lumigrid.Packer.Tests;

public class SolverTests
{
    [Fact]
    public void A_line_is_narrowed_exactly_as_trying_every_colouring_would()
    {
        const int Length = 6;
        // Each number from 0 to 728 is read as six base-3 digits, lowest first: 5 becomes 2, 1, 0,
        // 0, 0, 0.
        var colourings = Enumerable.Range(0, (int)Math.Pow(3, Length))
            .Select(number => Enumerable.Range(0, Length).Select(cell => number / (int)Math.Pow(3, cell) % 3).ToArray())
            .ToList();
        var random = new Random(1);

        foreach (var truth in colourings)
        {
            var clue = Puzzle.ClueOf(truth);
            // Bit n says that ink n is possible. The true ink's bit is always set, so at least one
            // colouring fits.
            int[] known = [.. truth.Select(ink => 1 << ink | random.Next(8) | random.Next(8))];
            var fitting = colourings
                .Where(line => Puzzle.ClueOf(line).SequenceEqual(clue))
                .Where(line => line.Zip(known).All(cell => (cell.Second >> cell.First & 1) == 1))
                .ToList();
            var expected = Enumerable.Range(0, Length)
                .Select(cell => fitting.Aggregate(0, (inks, line) => inks | 1 << line[cell]));

            Assert.Equal(expected, LineSolver.Narrow(clue, known));
        }
    }

    [Fact]
    public void Colours_can_settle_what_one_ink_leaves_open()
    {
        // With one ink, the two cells could as well lie on the other diagonal. Two inks tell them
        // apart.
        Assert.Equal([0, 1, 3, 4], Solve("100 010 000").OpenCells.Order());
        Assert.Empty(Solve("100 020 000").OpenCells);
    }

    [Fact]
    public void A_longer_chain_of_deductions_is_harder()
    {
        Assert.Equal(10, Solve("111 101 111").Difficulty);
        Assert.True(Solve("11000 01100 00111 00010 01110").Difficulty > Solve("11111 10101 01110 00100 01110").Difficulty);
    }

    private static Solution Solve(string rows) =>
        Solver.Solve(new Puzzle(rows.Split(' ').Length, [.. rows.Where(char.IsDigit).Select(digit => digit - '0')]));
}
