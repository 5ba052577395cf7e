namespace Velmora.Localization;

/// <summary>The record of one language's files.</summary>
public interface ILocalizationFile;

public interface ILocalizationTextFile : ILocalizationFile;

/// <summary>Where the maker's packages get their texts and fonts.</summary>
public interface ILocalizationFileProvider
{
    /// <summary>Whether digits are shown as Eastern Arabic digits.</summary>
    bool UseHindu { get; }

    /// <summary>Whether the current language is written right to left.</summary>
    bool IsArabic();

    ILocalizationFile GetActualFile();

    IReadOnlyDictionary<string, string>? GetActualLocalization();

    IReadOnlyDictionary<string, string>? GetDefaultLocalization();

    void SetActualLocalization(string code);
}
