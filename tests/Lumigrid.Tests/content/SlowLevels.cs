using Lumigrid.Packer.Solving;
using Quiltor;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Lumigrid.Tests.Content;

/// <summary>
/// A download that fills the largest package with levels of the largest side, each fair but slow to solve line by line,
/// and each stored apart by an ink of its own, so that the check solves every one.
/// </summary>
internal static class SlowLevels
{
    private const int Side = PictureData.MaxSide;

    /// <summary>
    /// The shipped package with so many such levels after the experts', the last of them needing a guess. A thousand fit
    /// in half the largest download.
    /// </summary>
    public static byte[] Package(int count)
    {
        var package = TestPackage.Shipped(LMDataLoader.PackName);
        var (level, picture) = (package["LMX/1/6/1/1"], Picture(package["LMX/1/6/2/1"]));
        var first = package.CountOf("LMX/1/6/1") + 1;
        package.WithCategory("LMX/1/6/1", first + count - 1);
        var slowest = Slowest();
        for (var i = 0; i < count; i++)
        {
            var (levelPath, picturePath) = LMDataLoader.PathsOf("LMX/1/6", first + i);
            package.With(levelPath, Level(level, i == count - 1 ? Guessed() : slowest, ink: (uint)i)).With(picturePath, picture);
        }

        return package.ToBytes();
    }

    // Of the first fair pictures of piled rectangles, the one whose solving takes the most rounds of reading.
    private static int[] Slowest()
    {
        var random = new Random(26);
        var (best, effort) = (Array.Empty<int>(), -1);
        for (var found = 0; found < 12;)
        {
            var cells = Piled(random);
            if (Enumerable.Range(0, Side).Any(line => Runs(cells, line * Side, 1) > PictureData.MaxIndicatorsPerColumn || Runs(cells, line, Side) > PictureData.MaxIndicatorsPerColumn)
                || Solver.Solve(new Puzzle(Side, Side, cells)) is not { OpenCells.Count: 0 } solution)
            {
                continue;
            }

            found++;
            (best, effort) = solution.Difficulty > effort ? (cells, solution.Difficulty) : (best, effort);
        }

        return best;
    }

    private static int[] Piled(Random random)
    {
        var cells = new int[Side * Side];
        for (var count = 20 + random.Next(20); count > 0; count--)
        {
            var (x, y, width, height) = (random.Next(Side), random.Next(Side), 1 + random.Next(12), 1 + random.Next(12));
            for (var row = y; row < Math.Min(Side, y + height); row++)
            {
                for (var column = x; column < Math.Min(Side, x + width); column++)
                {
                    cells[(row * Side) + column] ^= 1;
                }
            }
        }

        return cells;
    }

    // Two cells on a diagonal: the other diagonal meets the same clues.
    private static int[] Guessed()
    {
        var cells = new int[Side * Side];
        (cells[0], cells[Side + 1]) = (1, 1);
        return cells;
    }

    private static int Runs(int[] cells, int first, int step)
    {
        var (runs, wasFilled) = (0, false);
        for (var i = 0; i < Side; i++)
        {
            var isFilled = cells[first + (i * step)] == 1;
            runs += isFilled && !wasFilled ? 1 : 0;
            wasFilled = isFilled;
        }

        return runs;
    }

    // The shipped level's header and name, a palette of white and one ink, and the cells.
    private static byte[] Level(byte[] shipped, int[] cells, uint ink)
    {
        var level = new byte[DamagedLevels.IndexesStart + 8 + cells.Length];
        shipped.AsSpan(0, DamagedLevels.IndexesStart).CopyTo(level);
        DamagedLevels.Sized(level, Side, Side);
        level[8] = 8;
        WriteUInt32LittleEndian(level.AsSpan(9), (uint)cells.Length);
        WriteUInt32LittleEndian(level.AsSpan(DamagedLevels.IndexesStart), 0xFFFFFFFF);
        WriteUInt32LittleEndian(level.AsSpan(DamagedLevels.IndexesStart + 4), 0xFF000000 | ink);
        for (var cell = 0; cell < cells.Length; cell++)
        {
            level[DamagedLevels.IndexesStart + 8 + cell] = (byte)cells[cell];
        }

        return level;
    }

    private static byte[] Picture(byte[] shipped)
    {
        var picture = new byte[13 + (3 * Side * Side)];
        shipped.AsSpan(0, 4).CopyTo(picture);
        DamagedLevels.Sized(picture, Side, Side);
        WriteUInt32LittleEndian(picture.AsSpan(9), 3 * Side * Side);
        return picture;
    }
}
