namespace Velmora.Localization;

/// <summary>One language's texts; the file is the content of its text resource.</summary>
public sealed record LocalizationTextFile(string? LanguageCode, string? File, bool IsArabic, bool IsDefault) : ILocalizationTextFile;

/// <summary>One language's texts and fonts.</summary>
public class LocalizationTextTmpFile(string? languageCode, string? file, bool isArabic, bool isDefault, TmpFontFileAbstract? tmpFontFile)
    : ILocalizationTextFile
{
    public static LocalizationTextTmpFile Default => new(null, null, isArabic: false, isDefault: false, null);

    public virtual string? LanguageCode => languageCode;
    public virtual string? File => file;
    public virtual bool IsArabic => isArabic;
    public virtual bool IsDefault => isDefault;
    public TmpFontFileAbstract? TmpFontFile => tmpFontFile;
    public bool IsNeedUpdateFont { get; set; }
}

/// <summary>The languages of a product that lets the module read its own files.</summary>
public abstract class LocalizationFiles<TFile>
    where TFile : ILocalizationFile
{
    public bool UseHindu { get; init; }
    public bool UseHijriCalendar { get; init; }
    public List<TFile> FilesList { get; init; } = [];

    public List<ILocalizationFile> Files => [.. FilesList.Cast<ILocalizationFile>()];
}

public sealed class LocalizationTextFiles : LocalizationFiles<LocalizationTextFile>;

public sealed class LocalizationTmpFiles : LocalizationFiles<LocalizationTextTmpFile>;
