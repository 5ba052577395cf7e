namespace Lumigrid.Packer.Sources;

public static class SourceFolder
{
    /// <summary>The folder's matching files in an order that is the same on every machine; none if it does not exist.</summary>
    public static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, pattern).Order(StringComparer.Ordinal) : [];
}
