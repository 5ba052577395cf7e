namespace VZ;

/// <summary>Chooses the column of a text table that serves a language code best.</summary>
internal static class LocaleColumns
{
    private const string Fallback = "en-CA";
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    /// <summary>The column's index, or -1. Headers written with a hyphen are found by their first two letters only.</summary>
    public static int FindSuitableLocale(string code, string[] row)
    {
        var underscored = code.Replace('-', '_');
        var letters = Math.Min(code.Length, 2);
        int[] forwards = [.. Enumerable.Range(0, row.Length).Skip(1).Where(column => !string.IsNullOrWhiteSpace(row[column]))];
        int[] backwards = [.. Enumerable.Reverse(forwards)];

        return Matching(forwards, cell => cell.Equals(underscored, AnyCase))
            .Concat(Matching(backwards, cell => cell.Contains(underscored, AnyCase) || underscored.StartsWith(cell, AnyCase)))
            .Concat(Matching(backwards, cell => cell.Trim().StartsWith(code[..letters], AnyCase)))
            .Concat(Matching(forwards, cell => cell.Contains(Fallback, AnyCase)))
            .Concat(Matching(forwards, cell => cell.Trim().StartsWith(Fallback[..letters], AnyCase)))
            .FirstOrDefault(-1);

        IEnumerable<int> Matching(int[] columns, Func<string, bool> test) => columns.Where(column => test(row[column]));
    }
}
