/*
 * Turns the text of one picture file into pictures, reporting faults with their line. Blocks drops
 * blank lines and comments and groups the rest by 'picture' line; ParseBlock then checks the
 * header lines, the palette and the rows of each group and builds a Picture from them. The helpers
 * carry on after a fault, so one pass can find several. ParseBlock tells whether they succeeded by
 * whether the shared problem list has grown.
 */
using System.Text.RegularExpressions;
using Lumigrid.Packer.Sources;

namespace Lumigrid.Packer.Pictures;

/// <summary>Reads the picture source form described in docs/authoring.md.</summary>
public sealed partial class PictureParser(string path, PictureSet set, Problems problems)
{
    private const int HeaderLines = 3;
    private const int MaxPaletteColors = 16;
    private const char WhiteCell = '.';

    private readonly record struct Line(Location At, string Text);

    /// <summary>The well-formed pictures of the text; the others are reported.</summary>
    public List<Picture> Parse(string text) => [.. Blocks(text).Select(ParseBlock).OfType<Picture>()];

    private List<List<Line>> Blocks(string text)
    {
        List<List<Line>> blocks = [];
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            var line = new Line(new Location(path, index + 1), raw.Trim());
            if (line.Text.Length == 0 || line.Text.StartsWith('#'))
                continue;
            // The first line opens a block whatever it says, so stray text before the first
            // picture reaches ParseBlock as a fault, and blocks[^1] below always exists.
            if (blocks.Count == 0 || Argument(line, "picture") is not null)
                blocks.Add([]);
            blocks[^1].Add(line);
        }
        return blocks;
    }

    private Picture? ParseBlock(List<Line> block)
    {
        if (block.Count <= HeaderLines || Argument(block[0], "picture") is not { } id
            || Argument(block[1], "title") is not { } title || Argument(block[2], "colors") is not { } colors)
        {
            problems.Add(block[0].At, "a picture is a 'picture' line, a 'title' line, a 'colors' line and its rows");
            return null;
        }

        // The list may already hold problems of other pictures or files, so only its growth counts
        // against this one.
        var problemsBefore = problems.Count;
        if (!IdPattern().IsMatch(id) || !id.StartsWith(set.IdPrefix, StringComparison.Ordinal))
            problems.Add(block[0].At, $"the id '{id}' must start with '{set.IdPrefix}' and be up to 48 of a-z, 0-9 and _");
        var titles = ParseTitles(block[1].At, title);
        var palette = ParsePalette(block[2].At, colors);
        var rows = block[HeaderLines..];
        CheckRows(block[0].At, rows, palette);
        if (problems.Count > problemsBefore)
            return null;

        var cells = string.Concat(rows.Select(row => row.Text));
        // CheckRows has found each letter in the palette, or the method would have returned above,
        // so this lookup cannot miss.
        Rgb[] revealed = [.. cells.Select(cell => palette[char.ToLowerInvariant(cell)])];
        bool[] filled = [.. cells.Select(char.IsUpper)];
        // A capital is a filled cell. With r=E5484D, 'R' is filled and coloured and passes, while
        // 'r' is coloured but empty and is reported.
        if (set.Multicolor && revealed.Where((color, cell) => filled[cell] == (color == Rgb.White)).Any())
            problems.Add(block[0].At, $"{id}: in a multicolour picture the empty cells, and only they, are white ('.')");
        return new Picture(block[0].At, id, titles, revealed, filled, set.Multicolor);
    }

    private string[] ParseTitles(Location at, string text)
    {
        var titles = text.Split('|', StringSplitOptions.TrimEntries);
        if (titles.Length != Languages.Codes.Count || titles.Contains(""))
            problems.Add(at, $"missing title: write {string.Join(" | ", Languages.Codes)}");
        return titles;
    }

    private Dictionary<char, Rgb> ParsePalette(Location at, string text)
    {
        var palette = new Dictionary<char, Rgb> { [WhiteCell] = Rgb.White };
        var entries = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach (var entry in entries)
        {
            // Keys are lower case, so r= and R= clash; '.' is not a letter, so no entry can
            // redefine white.
            if (entry is not [var letter, '=', .. var hex] || !char.IsAsciiLetter(letter) || Rgb.Parse(hex) is not { } color)
                problems.Add(at, $"'{entry}' is not a colour such as r=E5484D");
            else if (!palette.TryAdd(char.ToLowerInvariant(letter), color))
                problems.Add(at, $"the letter '{letter}' names two colours");
        }
        if (entries.Length > MaxPaletteColors)
            problems.Add(at, $"{entries.Length} colours; at most {MaxPaletteColors} are allowed");
        return palette;
    }

    private void CheckRows(Location pictureAt, List<Line> rows, Dictionary<char, Rgb> palette)
    {
        // The allowed size nearest to the row count is the measure for the rows too. With 5, 10
        // and 15 allowed, 8 rows are held against 10, so rows of 10 cells raise no further
        // problem.
        var size = set.Sizes.MinBy(allowed => Math.Abs(allowed - rows.Count));
        if (rows.Count != size)
            problems.Add(pictureAt, $"wrong size: {rows.Count} rows, but {set.Name} needs {string.Join(" or ", set.Sizes)}");

        foreach (var row in rows)
        {
            if (row.Text.Length != size)
                problems.Add(row.At, $"wrong size: {row.Text.Length} cells in this row instead of {size}");
            foreach (var letter in row.Text.Distinct().Where(letter => !palette.ContainsKey(char.ToLowerInvariant(letter))))
                problems.Add(row.At, $"'{letter}' is not in the picture's colours");
        }
    }

    /// <summary>
    /// Null unless the keyword and a space begin the line. Lines are already trimmed, so a bare
    /// 'title' gives null and a result is never empty.
    /// </summary>
    private static string? Argument(Line line, string keyword) =>
        line.Text.StartsWith(keyword + ' ', StringComparison.Ordinal) ? line.Text[keyword.Length..].Trim() : null;

    [GeneratedRegex("^[a-z0-9_]{1,48}$")]
    private static partial Regex IdPattern();
}
