using VZ;

namespace Lumigrid;

/// <summary>
/// The texts of a package's two tables, as pairs of a language's column and a key with a text in it. A download that
/// lacks one that the build's package has would show the key in its place, on every screen that asks for it.
/// </summary>
public static class PackageTexts
{
    private static readonly RunLocal<HashSet<(string Language, string Key)>> Shipped = new(() =>
    {
        using var shipped = new VMRPackageParser();
        return shipped.Initialize(Path.Combine(Folders.Streaming, LMDataLoader.PackName)) ? In(shipped) : [];
    });

    private static readonly RunLocal<string[]> ShippedLanguages = new(() => [.. Shipped.Value.Select(text => text.Language).Distinct()]);

    /// <summary>The languages that the build's tables offer.</summary>
    public static IReadOnlyList<string> Languages => ShippedLanguages.Value;

    /// <summary>Twice the longest text that ships, some 130 characters.</summary>
    public const int MostTextLength = 256;

    /// <summary>A picture's title, which the win card shows in two lines: the longest that ships has 21 characters.</summary>
    public const int MostTitleLength = 24;

    /// <summary>Every text of both tables; a key in the second serves as well as one in the first.</summary>
    public static HashSet<(string Language, string Key)> In(VMRPackageParser package) =>
    [
        .. from table in new[] { GameData.LocalizationResource, GameData.LocalizationContent }
           from text in Table(package.GetResourceString(table))
           select (text.Language, text.Key),
    ];

    /// <summary>
    /// The first text that no screen has room for, where the package's own texts would spill over what lies around them:
    /// longer than any that ships by far, or with a control character, which none holds. Nothing when all fit.
    /// </summary>
    public static string? FirstUnfit(VMRPackageParser package) =>
        (from table in new[] { (Path: GameData.LocalizationResource, Most: MostTextLength), (Path: GameData.LocalizationContent, Most: MostTitleLength) }
         from text in Table(package.GetResourceString(table.Path))
         where text.Text.Length > table.Most || text.Text.Any(char.IsControl)
         select $"the text of \"{text.Key}\" in {text.Language} holds {text.Text.Length} characters, at most {table.Most} and no control character fit")
        .FirstOrDefault();

    /// <summary>The first text of the build's tables that these lack; nothing when they hold them all.</summary>
    public static string? FirstMissing(HashSet<(string Language, string Key)> texts) =>
        Shipped.Value.FirstOrDefault(text => !texts.Contains(text)) is ({ } language, { } key)
            ? $"no text for \"{key}\" in {language}"
            : null;

    // As the text service reads a table: a header of languages, then a key and its texts on each row.
    private static IEnumerable<(string Language, string Key, string Text)> Table(string csv)
    {
        string[]? header = null;
        foreach (var row in CsvReader.Rows(csv))
        {
            if (header is null)
            {
                header = row;
                continue;
            }

            for (var column = 1; column < Math.Min(row.Length, header.Length); column++)
            {
                if (!string.IsNullOrWhiteSpace(row[0]) && !string.IsNullOrWhiteSpace(row[column]))
                {
                    yield return (header[column].Trim(), row[0].Trim().ToLowerInvariant(), row[column]);
                }
            }
        }
    }
}
