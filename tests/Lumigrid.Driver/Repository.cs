namespace Lumigrid.Driver;

/// <summary>The working copy that the tests were built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>Where to leave a file under artifacts/; its folder is made.</summary>
    public static string Artifact(string file)
    {
        var path = new FileInfo(Path.Combine(Root, "artifacts", file));
        path.Directory?.Create();
        return path.FullName;
    }

    private static string FindRoot(DirectoryInfo? folder) => folder switch
    {
        null => AppContext.BaseDirectory,
        _ when File.Exists(Path.Combine(folder.FullName, "Lumigrid.slnx")) => folder.FullName,
        _ => FindRoot(folder.Parent),
    };
}
