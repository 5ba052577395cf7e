namespace Velmora.Localization;

/// <summary>The text service of the maker's packages.</summary>
public sealed class LocalizationController
{
    private static readonly RunLocal<LocalizationController?> Latest = new();

    private IReadOnlyDictionary<string, string>? _actualLocalization;
    private IReadOnlyDictionary<string, string>? _defaultLocalization;

    public LocalizationController(ILocalizationFileProvider provider)
    {
        Provider = provider;
        Latest.Value = this;

        // Every load of the game's texts makes a new dictionary, which has to be fetched anew, or the packages' windows
        // would stay in the language the game started in.
        if (provider is ModuleLocalizationProvider game)
        {
            game.Reloaded += Initialize;
        }
    }

    public event Action? OnLanguageChange;

    /// <summary>The controller created last; absent until start-up has made one.</summary>
    public static LocalizationController? Instance => Latest.Value;

    public ILocalizationFileProvider Provider { get; }
    public bool UseHindu => Provider.UseHindu;

    public bool IsArabic() => Provider.IsArabic();

    public void Initialize()
    {
        _actualLocalization = Provider.GetActualLocalization();
        _defaultLocalization = Provider.GetDefaultLocalization();
        OnLanguageChange?.Invoke();
    }

    public void SetLanguage(string code)
    {
        Provider.SetActualLocalization(code);
        _actualLocalization = Provider.GetActualLocalization();
        OnLanguageChange?.Invoke();
    }

    /// <summary>The key must match exactly; the game's own keys are all in lower case.</summary>
    public string GetValueByKey(string key)
    {
        if (_actualLocalization is null)
        {
            return "";
        }

        if ((_actualLocalization.GetValueOrDefault(key) ?? _defaultLocalization?.GetValueOrDefault(key)) is { } text)
        {
            return text;
        }

        Log.Info($"<color=red>[LocalizationTextController] Key {key} not found</color>");
        return "";
    }

    /// <summary>The key is the value's text form: for an enumeration, the member's name.</summary>
    public string GetValueByKey<T>(T key)
        where T : notnull => GetValueByKey(key.ToString() ?? "");
}
