using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Lumigrid.Packer.Packs;
using Lumigrid.Packer.Pictures;
using Lumigrid.Packer.Sources;

namespace Lumigrid.Packer.Commands;

public static class PackCommand
{
    /// <summary>Turns the assets into the game's data files. With any problem, the earlier output stays as it is.</summary>
    public static void Run(string assets, string output, Problems problems)
    {
        var library = new PictureLibrary(Path.Combine(assets, "pictures"), problems);
        (string Name, byte[] Bytes)[] packs =
        [
            ("LMData.vmr", new MainPack(library, problems).Build(Path.Combine(assets, "texts"))),
            ("OneLineData.vmr", OneLinePack.Build(Path.Combine(assets, "maps", "one-line.csv"), library, problems)),
            ("LMGoals.vmr", GoalsPack.Build(Path.Combine(assets, "goals"), problems)),
            ("RatesData.vmr", RatesTable.Build(library)),
        ];
        if (problems.Count > 0)
            return;

        Directory.CreateDirectory(Path.Combine(output, "fonts"));
        foreach (var (name, bytes) in packs)
            Save(Path.Combine(output, name), bytes);
        foreach (var (name, bytes) in Fonts.Extract())
            Save(Path.Combine(output, "fonts", name), bytes);
        Save(Path.Combine(output, "version.txt"), Encoding.ASCII.GetBytes(VersionOf(packs.Select(pack => pack.Bytes))));
    }

    /// <summary>The game recopies its data only when the application version differs, so the version follows the data.</summary>
    private static string VersionOf(IEnumerable<byte[]> packs)
    {
        var product = typeof(PackCommand).Assembly.GetName().Version ?? new Version();
        var digest = BinaryPrimitives.ReadUInt32LittleEndian(SHA256.HashData([.. packs.SelectMany(SHA256.HashData)]));
        return $"{product.Major}.{product.Minor}.{digest >> 16}.{digest & 0xFFFF}";
    }

    /// <summary>An unchanged file keeps its time stamp, so the build need not copy it again.</summary>
    private static void Save(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;

        var draft = $"{path}.{Environment.ProcessId}.tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }
}
