namespace Velmora.Localization;

/// <summary>What the window and rewarded-video packages can be told about the language.</summary>
public interface ILocalizationListener
{
    event Action LocalizationChanged;

    string GetLanguageCode();

    string GetDefaultLanguageCode();

    bool IsArabic();
}
