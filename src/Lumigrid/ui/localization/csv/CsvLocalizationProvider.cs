using System.Globalization;

namespace VZ;

/// <summary>Texts from CSV resources with one column of keys and one for each language.</summary>
/// <param name="localizationKey">The path of the main resource.</param>
/// <param name="readResource">Where resources come from; the content package unless given.</param>
public sealed class CsvLocalizationProvider(string localizationKey, Func<string, string?>? readResource = null) : ILocalizationProvider
{
    private const int FirstOfferedColumn = 2;

    private static readonly RunLocal<string[]> _langResources = new(() => ["en-CA", "fr-CA", "de", "zh-TW"]);

    private readonly Func<string, string?> _readResource = readResource ?? (path => LMDataLoader.Instance.ResourceLocalization(path));
    private readonly List<string> _loadedExtraKey = [];
    private Localization? _localization;

    public static string[] LangResources => _langResources.Value;

    public string? CurrentLocalization => _localization?.langId;
    public IReadOnlyDictionary<string, string>? LocalizationsDictionary => _localization?.localizedStrings;
    public string[] AllLocales => LangResources;

    /// <summary>Always succeeds: a missing resource or column only means fewer texts.</summary>
    public void SetLocalization(string langKey, Action<bool>? onComplete)
    {
        _localization = new Localization(langKey);
        foreach (var path in _loadedExtraKey.Prepend(localizationKey))
        {
            Read(path, _localization);
        }

        onComplete?.Invoke(true);
    }

    /// <summary>Merges one more resource, whose texts replace those of equal keys.</summary>
    public bool Extend(string resourcePath)
    {
        if (_localization is null || _loadedExtraKey.Contains(resourcePath))
        {
            return false;
        }

        _loadedExtraKey.Add(resourcePath);
        Read(resourcePath, _localization);
        return true;
    }

    public string GetTranslation(string key)
    {
        key = Lowered(key);
        if (LocalizationsDictionary?.GetValueOrDefault(key) is { } text)
        {
            return text;
        }

        D.LogError($"[ResourcesLocalizationProvider] No key = {key} for lang = {CurrentLocalization}");
        return key;
    }

    public bool HasKey(string key) => LocalizationsDictionary?.ContainsKey(key) ?? false;

    // By the rules of the language in use, like every other case mapping of texts.
    private static string Lowered(string key) => key.ToLower(CultureInfo.CurrentCulture);

    private static int TryHeader(string code, string[] row)
    {
        var column = LocaleColumns.FindSuitableLocale(code, row);
        if (column < 0)
        {
            return column;
        }

        D.Log(D.Tag.Tools, $"* Localization to load: '{row[column]}' Device Loc: '{code}'");
        if (string.IsNullOrEmpty(LocalizationManager.CurrentLocalizationId))
        {
            LocalizationManager.CurrentLocalizationId = row[column];
        }

        if (row.Length > LangResources.Length + FirstOfferedColumn)
        {
            _langResources.Value = Array.FindAll(row[FirstOfferedColumn..], cell => cell.Length > 0);
        }

        return column;
    }

    private void Read(string resourcePath, Localization into)
    {
        var column = -1;
        foreach (var row in CsvReader.Rows(_readResource(resourcePath) ?? ""))
        {
            if (column < 0)
            {
                column = TryHeader(into.langId, row);
            }
            else if (column < row.Length && !string.IsNullOrWhiteSpace(row[0]) && !string.IsNullOrWhiteSpace(row[column]))
            {
                into.localizedStrings[Lowered(row[0].Trim())] = row[column];
            }
        }
    }
}
