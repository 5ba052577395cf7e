namespace Lumigrid.Driver;

public static class FolderCopy
{
    /// <summary>Copies every file under one folder to the same place under another, over what is there.</summary>
    public static void Into(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
