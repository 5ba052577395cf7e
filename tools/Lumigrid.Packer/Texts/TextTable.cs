/*
 * Reads, checks and writes the tables of translated texts. Read takes the rows from Csv, demands
 * the header and strips it, and reports faulty rows; Write puts the header back. Titles shapes
 * pictures into the same kind of row, so CheckKeys and Write can take them like rows from a file.
 */
using System.Text.RegularExpressions;
using Lumigrid.Packer.Pictures;
using Lumigrid.Packer.Sources;

namespace Lumigrid.Packer.Texts;

/// <summary>Rows of a key and its text in each language.</summary>
public static partial class TextTable
{
    private static readonly string[] Header = ["key", .. Languages.Codes];

    public static List<CsvRow> Read(string path, Problems problems)
    {
        var rows = Csv.Read(path, problems);
        // A missing or blank file has no rows and ends here too.
        if (rows.Count == 0 || !rows[0].Cells.SequenceEqual(Header))
        {
            problems.Add(new Location(path), $"the first line must be {string.Join(',', Header)}");
            return [];
        }

        var texts = rows[1..];
        foreach (var row in texts)
        {
            // A faulty row is reported but stays in the result, so callers must look at the
            // problems.
            foreach (var fault in Faults(row.Cells))
                problems.Add(row.At, $"{row.Cells[0]}: {fault}");
        }
        return texts;
    }

    /// <summary>
    /// Of pictures with equal ids only the first gives a row, so the id does not become a repeated
    /// text key as well.
    /// </summary>
    public static List<CsvRow> Titles(IEnumerable<Picture> pictures) =>
    [
        .. pictures.DistinctBy(picture => picture.Id).Select(picture => new CsvRow(picture.At, [picture.Id, .. picture.Titles])),
    ];

    /// <summary>The game trims keys and ignores their case, and would let the later of two equal keys win unnoticed.</summary>
    public static void CheckKeys(IEnumerable<CsvRow> rows, Problems problems) =>
        problems.AddDuplicates(rows, row => row.Cells[0].Trim().ToLowerInvariant(), row => row.At, "text key");

    public static byte[] Write(IEnumerable<CsvRow> rows) => Csv.Write(rows.Select(row => row.Cells).Prepend(Header));

    private static IEnumerable<string> Faults(IReadOnlyList<string> cells)
    {
        if (cells.Count > Header.Length)
            yield return $"{cells.Count} cells instead of {Header.Length}; put a text that holds a comma in double quotes";

        foreach (var (column, name) in Header.Index())
        {
            var cell = cells.ElementAtOrDefault(column);
            // A short row gives null here. Column 1 is the language the later ones are compared
            // with.
            if (string.IsNullOrWhiteSpace(cell))
                yield return $"the {name} cell is missing or blank";
            else if (column > 1 && !Placeholders(cell).SetEquals(Placeholders(cells[1])))
                yield return $"the placeholders of {name} differ from those of {Header[1]}";
        }
    }

    /// <summary>
    /// As a set, so order and repeats do not matter: "{a} of {b}" agrees with "{b}: {a}".
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Groups["name"].Value)];

    /// <summary>
    /// The name ends at the first character that is not a word character, and the rest up to the
    /// brace is ignored: {count:N0} gives count.
    /// </summary>
    [GeneratedRegex(@"\{(?<name>\w+)[^{}]*\}")]
    private static partial Regex Placeholder();
}
