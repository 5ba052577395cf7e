using System.Text;

namespace Lumigrid.Packer.Sources;

public sealed record CsvRow(Location At, IReadOnlyList<string> Cells)
{
    public bool IsBlank => Cells.All(string.IsNullOrWhiteSpace);
}

/// <summary>Comma-separated tables in the dialect the game reads.</summary>
public static class Csv
{
    /// <summary>The rows of a file, without the blank ones.</summary>
    public static List<CsvRow> Read(string path, Problems problems)
    {
        if (File.Exists(path))
            return [.. Parse(File.ReadAllText(path), path, problems).Where(row => !row.IsBlank)];

        problems.Add(new Location(path), "the file is missing");
        return [];
    }

    /// <remarks>No line feed ends the last row: a reader could take it for a blank row, which voids a goals table.</remarks>
    public static byte[] Write(IEnumerable<IEnumerable<string>> rows) =>
        Encoding.UTF8.GetBytes(string.Join('\n', rows.Select(row => string.Join(',', row.Select(Quote)))));

    private static List<CsvRow> Parse(string text, string path, Problems problems)
    {
        List<CsvRow> rows = [];
        List<string> cells = [];
        var cell = new StringBuilder();
        var (line, rowStart, quoted, previous) = (1, new Location(path), false, '\n');

        foreach (var next in text.Replace("\r", "") + '\n')
        {
            if (next == '\n')
                line++;

            if (next == '"')
            {
                // A section that reopens at once is a doubled quote.
                if (!quoted && previous == '"')
                    cell.Append('"');
                quoted = !quoted;
            }
            else if (quoted || next is not (',' or '\n'))
                cell.Append(next);
            else
                EndCell(endsRow: next == '\n');
            previous = next;
        }

        if (quoted)
            problems.Add(rowStart, "a quote is never closed");
        return rows;

        void EndCell(bool endsRow)
        {
            cells.Add(cell.ToString());
            cell.Clear();
            if (!endsRow)
                return;
            rows.Add(new CsvRow(rowStart, cells));
            (cells, rowStart) = ([], new Location(path, line));
        }
    }

    private static string Quote(string cell) => cell.AsSpan().ContainsAny(",\"\n") ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell;
}
