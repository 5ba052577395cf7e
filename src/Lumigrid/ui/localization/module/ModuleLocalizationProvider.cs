using VZ;

namespace Velmora.Localization;

/// <summary>Gives the maker's packages the game's own texts and fonts.</summary>
public sealed class ModuleLocalizationProvider : ILocalizationFileProvider
{
    private LocalizationTextTmpFile? _defaultFile;

    public ModuleLocalizationProvider() => LocalizationManager.LocalizationChanged += OnLocalizationChanged;

    /// <summary>Raised when the game has loaded its texts anew.</summary>
    public event Action? Reloaded;

    public bool UseHindu => false;

    public bool IsArabic() => false;

    public ILocalizationFile GetActualFile() => GetDefaultFile();

    public LocalizationTextTmpFile GetDefaultFile() => _defaultFile ??=
        new LocalizationTextTmpFile(null, null, isArabic: false, isDefault: true, GameData.Instance.FontFile) { IsNeedUpdateFont = true };

    public IReadOnlyDictionary<string, string>? GetActualLocalization() => LocalizationManager.GetLocalizations;

    public IReadOnlyDictionary<string, string>? GetDefaultLocalization() => LocalizationManager.GetLocalizations;

    public void SetActualLocalization(string code)
    {
        // The game's text service alone chooses the language.
    }

    private void OnLocalizationChanged()
    {
        _defaultFile?.IsNeedUpdateFont = true;
        Reloaded?.Invoke();
    }
}
