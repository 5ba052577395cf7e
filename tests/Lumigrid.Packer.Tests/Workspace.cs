/*
 * Gives a test its own temporary folder to write sources in, pack and read back. Write and Read
 * work on the sources, Pack runs the pack command, and Packed, Open and AllPacked look at its
 * output. Disposing deletes sources and output together.
 */
using Lumigrid.Packer.Commands;
using Lumigrid.Packer.Sources;

namespace Lumigrid.Packer.Tests;

/// <summary>A throw-away assets folder that starts with the shipped goals and maps, and nothing else.</summary>
internal sealed class Workspace : IDisposable
{
    /// <summary>
    /// Ends with a newline, so rows can be added directly.
    /// </summary>
    public const string TextHeader = "key,en-CA,fr-CA,de,zh-TW\n";

    private readonly string root = Directory.CreateTempSubdirectory("lumigrid-packer-").FullName;

    public Workspace()
    {
        foreach (var file in new[] { "goals/sequence.csv", "goals/segments_balance.csv", "maps/one-line.csv" })
            Write(file, File.ReadAllText(Path.Combine(ShippedAssets, file)));
    }

    /// <summary>
    /// Found once, by climbing from the test binaries to the folder that holds the solution file.
    /// </summary>
    public static string ShippedAssets { get; } = FindAssets(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>
    /// Packing other assets still writes here, inside this workspace.
    /// </summary>
    private string Output => Path.Combine(root, "packed");

    /// <summary>The source of a picture whose rows are given on one line, with spaces between them.</summary>
    public static string Picture(string id, string rows, string colors = "r=E01020 b=3050F0") =>
        $"picture {id}\ntitle {id} en | {id}, fr | {id} de | 圖\ncolors {colors}\n{rows.Replace(' ', '\n')}\n\n";

    public string PathOf(string file) => Path.Combine(root, file);

    public void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file)) ?? root);
        // Writes UTF-8 without a byte order mark, so a test that wants one puts it in the text.
        File.WriteAllText(PathOf(file), text);
    }

    public string Read(string file) => File.ReadAllText(PathOf(file));

    /// <summary>
    /// Returns the problems instead of asserting, since some tests want none and others exactly
    /// one.
    /// </summary>
    public Problems Pack(string? assets = null)
    {
        var problems = new Problems();
        PackCommand.Run(assets ?? root, Output, problems);
        return problems;
    }

    public byte[] Packed(string name) => File.ReadAllBytes(Path.Combine(Output, name));

    public Package Open(string name) => new(Packed(name));

    public Dictionary<string, byte[]> AllPacked() =>
        Directory.GetFiles(Output, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(Output, path), File.ReadAllBytes);

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Past the top folder Parent is null, which ends the climb with an exception.
    /// </summary>
    private static string FindAssets(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tests must run inside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "Lumigrid.slnx")) ? Path.Combine(folder.FullName, "assets")
        : FindAssets(folder.Parent);
}
