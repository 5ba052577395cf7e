using static System.Buffers.Binary.BinaryPrimitives;

namespace Lumigrid.Tests.Content;

/// <summary>Changes to the level and picture resources of a package, as a damaged download brings them.</summary>
internal static class DamagedLevels
{
    public const int IndexesStart = 13 + 64;

    /// <summary>Sets the first cell of a level to a colour past its palette.</summary>
    public static void IndexPastPalette(byte[] level) => level[IndexesStart + level[8]] = 0x7F;

    /// <summary>Paints every cell of a level white, the first colour of its palette.</summary>
    public static void Blank(byte[] level) => level.AsSpan(IndexesStart + level[8]).Clear();

    /// <summary>
    /// Fills two cells of a level diagonally at its top left, and no other: filling the other diagonal meets the same clues,
    /// so only a guess can tell which the level holds.
    /// </summary>
    public static void TwoWays(byte[] level)
    {
        Blank(level);
        var (cells, width) = (IndexesStart + level[8], ReadUInt16LittleEndian(level.AsSpan(4)));
        (level[cells], level[cells + width + 1]) = (1, 1);
    }

    public static void Sized(byte[] resource, ushort width, ushort height)
    {
        WriteUInt16LittleEndian(resource.AsSpan(4), width);
        WriteUInt16LittleEndian(resource.AsSpan(6), height);
    }

    /// <summary>The package with the first three levels of each set damaged so, as in the update that players met.</summary>
    public static TestPackage FirstThreeOfEachSet(Action<byte[]> damage)
    {
        var package = TestPackage.Shipped(LMDataLoader.PackName);
        foreach (var root in PackageCheck.Sets())
        {
            for (var number = 1; number <= 3; number++)
            {
                package.Changing(LMDataLoader.PathsOf(root, number).Level, damage);
            }
        }

        return package;
    }
}
