using System.Text;

namespace VZ;

public static class CsvReader
{
    /// <summary>
    /// The rows of the text, one by one. A quote opens a quoted section anywhere in a field, carriage returns are
    /// dropped, and a text that ends inside a quoted section loses its last row.
    /// </summary>
    public static IEnumerable<string[]> Rows(string text)
    {
        text = text.Replace("\r", "", StringComparison.Ordinal);
        var (row, field, isQuoted) = (new List<string>(), new StringBuilder(), false);
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            var endsField = !isQuoted && letter is ',' or '\n';
            if (letter == '"' && isQuoted && text.AsSpan(i + 1) is ['"', ..])
            {
                field.Append(text[++i]);
            }
            else if (letter == '"')
            {
                isQuoted = !isQuoted;
            }
            else if (!endsField)
            {
                field.Append(letter);
            }

            var endsRow = !isQuoted && (letter == '\n' || i == text.Length - 1);
            if (endsField || endsRow)
            {
                row.Add(field.ToString());
                field.Clear();
            }

            if (endsRow)
            {
                yield return [.. row];
                row.Clear();
            }
        }
    }
}
