/*
 * Reads the PNG files of one folder and writes a clue text for each to another, plus one text with
 * them all. The two folders live in Prefs, and their setters also keep the labels in step. The
 * change buttons go through FolderPicker, and Generate runs ConvertAll and shows the count or the
 * error.
 */
using System.Text;
using Quiltor;

namespace Lumigrid;

/// <summary>Turns a folder of PNG pictures into the text of their clues.</summary>
public sealed class ImageConverter : Component
{
    /// <summary>
    /// Renaming either key would lose the folder that was picked and bring back the default.
    /// </summary>
    private const string SourceKey = "ImageConverter_src";
    private const string DestKey = "ImageConverter_dst";

    /// <summary>The source, then the destination.</summary>
    public required Label[] paths;

    /// <summary>On for clue format 2, off for format 1.</summary>
    public required Toggle format;

    public required Label Result { get; init; }

    public string SourceDirectory
    {
        get => Prefs.GetString(SourceKey, Folders.Persistent);
        set => Store(SourceKey, value, paths[0]);
    }

    public string DestDirectory
    {
        get => Prefs.GetString(DestKey, Folders.Persistent);
        set => Store(DestKey, value, paths[1]);
    }

    public void ChangeSrc() => FolderPicker.Open("Select source directory", SourceDirectory, folder => SourceDirectory = folder);

    public void ChangeDst() => FolderPicker.Open("Select destination directory", DestDirectory, folder => DestDirectory = folder);

    public void Generate()
    {
        // A failure to read, write or decode ends the run with its message; other exceptions pass
        // through. Texts written before the failure stay, but the combined one is not written, as
        // it comes last.
        try
        {
            Result.Text = $"Pictures converted: {ConvertAll()}";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Result.Text = exception.Message;
        }
    }

    /// <summary>
    /// Not idle: both getters are read first, then the setters save the folders and write them into
    /// the labels.
    /// </summary>
    protected override void OnCreate() => (SourceDirectory, DestDirectory) = (SourceDirectory, DestDirectory);

    private static void Store(string key, string folder, Label label)
    {
        Prefs.SetString(key, folder);
        Prefs.Save();
        label.Text = folder;
    }

    private int ConvertAll()
    {
        var all = new StringBuilder();
        // Ordinal order does not depend on the system's culture; by it 10.png stands before 2.png.
        // Subfolders are not searched.
        var files = Directory.GetFiles(SourceDirectory, "*.png").Order(StringComparer.Ordinal).ToList();
        foreach (var file in files)
        {
            var name = Path.GetFileName(file);
            using var texture =
                Texture.Decode(SafeFile.ReadAll(file)) ?? throw new InvalidDataException($"{name} is not a picture.");
            var clues = new PictureData(texture).SerializeData(format.IsOn ? 2 : 1);
            all.Append("\n\n").Append(name).Append("\n\n").Append(clues).Append('\n');
            WriteOut(Path.Combine(DestDirectory, Path.ChangeExtension(name, ".txt")), clues);
        }

        // Written even when the folder holds no pictures.
        WriteOut(Path.Combine(DestDirectory, "_all_data.txt"), all.ToString());
        D.Log(D.Tag.Screens, all.ToString());
        return files.Count;
    }

    // The destination is the data folder until another is picked: made new, through no link left at the name.
    private static void WriteOut(string path, string text)
    {
        using var file = SafeFile.CreateNew(path);
        file.Write(Encoding.UTF8.GetBytes(text));
    }
}
