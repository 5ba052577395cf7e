using System.Globalization;

namespace VZ;

/// <summary>The text service: loads the player's language and tells everything that shows a text.</summary>
public static partial class LocalizationManager
{
    private const string ManualChoiceKey = "manualLocalization";

    private static readonly RunLocal<State> Run = new(() => new State());

    /// <summary>Raised after each successful load, once the registered components have been told.</summary>
    public static event Action LocalizationChanged
    {
        add => Handlers.Add(ref Run.Value.Changed, value);
        remove => Handlers.Remove(ref Run.Value.Changed, value);
    }

    public static bool IsInited { get => Run.Value.IsInited; set => Run.Value.IsInited = value; }

    /// <summary>The header of the column in use, such as "fr-CA". Empty before the first load.</summary>
    public static string CurrentLocalizationId { get => Run.Value.CurrentId; set => Run.Value.CurrentId = value; }

    /// <summary>The language code that was asked for, which may be one the game does not offer.</summary>
    public static string CurrentLocalizationKey => Provider?.CurrentLocalization ?? GetDeviceLocalization();

    public static string[] AllLocales => Provider?.AllLocales ?? CsvLocalizationProvider.LangResources;
    public static IReadOnlyDictionary<string, string>? GetLocalizations => Provider?.LocalizationsDictionary;

    private static ILocalizationProvider? Provider => Run.Value.Provider;

    /// <summary>Reads its texts at once, so the content package has to be open.</summary>
    public static void Init(ILocalizationProvider provider)
    {
        (IsInited, Run.Value.Provider) = (true, provider);
        provider.SetLocalization(GetDeviceLocalization(), OnInitLocalizationSet);
    }

    public static void ReInit()
    {
        if (Provider is not null)
        {
            SetCurrentLanguage(GetDeviceLocalization());
        }
    }

    public static void SetCurrentLanguage(string languageId)
    {
        var provider = Provider ?? throw new InvalidOperationException("The text service has not been started.");
        CurrentLocalizationId = "";
        provider.SetLocalization(languageId, OnInitLocalizationSet);
    }

    /// <summary>Loads the language and remembers it as the player's choice.</summary>
    public static void SetApplicationLanguage(string languageId)
    {
        GameLoader.DataProvider.SetValue(ManualChoiceKey, languageId);
        SetCurrentLanguage(languageId);
    }

    /// <summary>Merges a text resource into this language and every later one. False when it is merged already.</summary>
    public static bool AddLocalizationSource(string? resourcePath) =>
        !string.IsNullOrEmpty(resourcePath) && Provider is CsvLocalizationProvider csv && csv.Extend(resourcePath);

    /// <summary>The player's choice where there can be one, else the device's language.</summary>
    public static string GetDeviceLocalization()
    {
        var deviceCode = VelmoraLocalization.GetLanguageCode();
        return Feature.Language.Enabled() ? GameLoader.DataProvider.GetValue(ManualChoiceKey, deviceCode) : deviceCode;
    }

    public static void RegisterLocalizable(ILocalizable localizable) => Run.Value.Localizables.Add(localizable);

    public static void UnregisterLocalizable(ILocalizable localizable) => Run.Value.Localizables.Remove(localizable);

    private static void OnInitLocalizationSet(bool success)
    {
        UseCultureOf(CurrentLocalizationId);
        if (!success)
        {
            D.LogError("[LOCALIZATION] Can't load current localization. Key = " + CurrentLocalizationKey);
            return;
        }

        _currentFontSet.Value = GameData.Instance.GetFontSetForLocale(CurrentLocalizationId);
        Array.ForEach([.. Run.Value.Localizables], localizable => localizable.SetLocalizationDirty());
        Run.Value.Changed?.Invoke();
    }

    private static void UseCultureOf(string languageId)
    {
        try
        {
            if (!string.IsNullOrWhiteSpace(languageId))
            {
                App.Current.Culture = CultureInfo.GetCultureInfo(languageId.Replace('_', '-'), predefinedOnly: true);
            }
        }
        catch (CultureNotFoundException)
        {
            D.LogWarning(D.Tag.Tools, $"No culture is named '{languageId}'; numbers and dates keep their format.");
        }
    }

    private sealed class State
    {
        public readonly List<ILocalizable> Localizables = [];
        public Action? Changed;
        public ILocalizationProvider? Provider;
        public bool IsInited;
        public string CurrentId = "";
    }
}
