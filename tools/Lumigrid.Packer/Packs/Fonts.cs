/*
 * Digs the font files out of two nested containers. ReadArchive opens the embedded assembly and
 * returns the archive held in its resources; Extract then reads the archive's index and cuts the
 * wanted files from the same array.
 */
using System.Reflection.PortableExecutable;

namespace Lumigrid.Packer.Packs;

/// <summary>Copies the game's typeface out of the assembly it is distributed in.</summary>
public static class Fonts
{
    private static readonly string[] FileNames =
        ["Inter-Regular.ttf", "Inter-Medium.ttf", "Inter-SemiBold.ttf", "Inter-Bold.ttf"];

    public static Dictionary<string, byte[]> Extract()
    {
        var archive = ReadArchive();
        using var reader = new BinaryReader(new MemoryStream(archive));
        // The stored offset counts from the end of its own four bytes: a value of 100 puts the
        // data at 104.
        var dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The index's format version.

        var files = new Dictionary<string, Range>();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            // The reads run from left to right and must keep the order of the fields in an index
            // entry.
            var (path, start, length) = (reader.ReadString(), dataStart + reader.ReadInt32(), reader.ReadInt32());
            files[Path.GetFileName(path)] = start..(start + length);
        }
        // A font absent from the index throws here, so a partial set is never returned.
        return FileNames.ToDictionary(name => name, name => archive[files[name]]);
    }

    /// <summary>The assembly's only resource, which is stored behind its length.</summary>
    private static byte[] ReadArchive()
    {
        using var assembly = new PEReader(typeof(Fonts).Assembly.GetManifestResourceStream("Inter")
            ?? throw new InvalidDataException("Inter is not embedded."));
        var header = assembly.PEHeaders.CorHeader ?? throw new InvalidDataException("Inter is not in a managed assembly.");
        var resources = assembly.GetSectionData(header.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        return resources.ReadBytes(resources.ReadInt32());
    }
}
