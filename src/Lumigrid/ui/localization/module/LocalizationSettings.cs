/*
 * Holds plain settings for a default language and for a list of language files.
 */
namespace VelModules.Localization;

public sealed class LocalizationControllerSettings
{
    public string defaultLanguageCode = "";
    public bool logIfValueIsNull;
    public bool textInverseFromArabicUi;

    /// <summary>
    /// Invariant lowering turns "en-CA" into "en-ca" under any culture.
    /// </summary>
    public string GetDefaultLanguage() => defaultLanguageCode.ToLowerInvariant();
}

public sealed class LocalizationFileDataProviderSettings
{
    public List<LanguageFile> LocalizationFilesList { get; init; } = [];
}

public sealed record LanguageFile(string LanguageCode, string? File);
