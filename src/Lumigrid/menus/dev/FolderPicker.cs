namespace Lumigrid;

/// <summary>
/// Walks the file system in the window, since not every desktop has a dialog for it. Going back chooses nothing.
/// </summary>
internal sealed class FolderPicker(string start, Action<string> onChosen) : Component
{
    private DirectoryInfo current = new(Directory.Exists(start) ? start : Folders.Persistent);

    public required Label PathLabel { get; init; }
    public required Node Rows { get; init; }

    public static void Open(string title, string start, Action<string> onChosen) => MenuController.Instance.OpenScreenFromPrefab(
        new Template<MenuScreen>("Folder picker", () => DevTemplates.Folders(title, start, onChosen)), immediately: true);

    public void Choose()
    {
        MenuController.Instance.CloseCurrentScreen();
        onChosen(current.FullName);
    }

    protected override void OnStart() => Show(current);

    private void Show(DirectoryInfo folder)
    {
        (current, PathLabel.Text) = (folder, folder.FullName);
        Array.ForEach([.. Rows.Children], row => row.Hidden().Destroy());
        if (folder.Parent is { } parent)
        {
            AddRow("..", parent);
        }

        // These options skip whatever may not be read.
        foreach (var child in folder.GetDirectories("*", new EnumerationOptions())
            .OrderBy(child => child.Name, StringComparer.OrdinalIgnoreCase))
        {
            AddRow(child.Name, child);
        }
    }

    private void AddRow(string name, DirectoryInfo folder) =>
        Rows.Containing(Kit.LinkRow(null, Kit.RowLabel().Saying(name), () => Show(folder)));
}
