/*
 * Reads one picture file by the rules of the set its name selects, and rewrites such a text in
 * order of size and then difficulty, using the line numbers the parser left in the pictures to
 * find each block.
 */
using Lumigrid.Packer.Sources;

namespace Lumigrid.Packer.Pictures;

public static class PictureFile
{
    public static List<Picture> Read(string path, Problems problems)
    {
        if (PictureSet.Of(path) is { } set)
            return new PictureParser(path, set, problems).Parse(File.ReadAllText(path));

        problems.Add(new Location(path), $"name the file after its set: {string.Join(", ", PictureSet.All.Select(s => s.Name))}");
        return [];
    }

    /// <summary>The file's text with its pictures from easier to harder. Comments stay with the picture they touch.</summary>
    public static string Sorted(string text, IReadOnlyList<Picture> pictures)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        // Block i runs from starts[i] to starts[i + 1], and the text's length closes the last one,
        // so the pictures must come in file order.
        int[] starts = [.. pictures.Select(picture => FirstLineOf(picture, lines)), lines.Length];
        var blocks = pictures.Index()
            .OrderBy(entry => (entry.Item.Size, entry.Item.Solution.Difficulty))
            .Select(entry => lines[starts[entry.Index]..starts[entry.Index + 1]])
            .Prepend(lines[..starts[0]])
            .Select(block => string.Join('\n', block).Trim())
            .Where(block => block.Length > 0);
        return string.Join("\n\n", blocks) + '\n';
    }

    private static int FirstLineOf(Picture picture, string[] lines)
    {
        // Line numbers count from 1, indexes from 0; a blank line ends the walk.
        var first = picture.At.Line - 1;
        while (first > 0 && lines[first - 1].StartsWith('#'))
            first--;
        return first;
    }
}
