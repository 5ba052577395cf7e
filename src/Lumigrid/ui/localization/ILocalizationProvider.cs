namespace VZ;

public interface ILocalizationProvider
{
    /// <summary>The language code asked for in the last load.</summary>
    string? CurrentLocalization { get; }

    IReadOnlyDictionary<string, string>? LocalizationsDictionary { get; }

    /// <summary>The language ids offered to the player.</summary>
    string[] AllLocales { get; }

    void SetLocalization(string langKey, Action<bool>? onComplete);

    string? GetTranslation(string key);

    bool HasKey(string key);
}
