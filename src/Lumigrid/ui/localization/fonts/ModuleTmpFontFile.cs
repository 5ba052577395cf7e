using VZ;

namespace Velmora.Localization;

/// <summary>The fonts that suit the game's current language, else those of the first entry.</summary>
public sealed class ModuleTmpFontFile(params ModuleTmpFontFile.LocaleBasedFonts[] fonts) : TmpFontFileAbstract
{
    public override List<ITmpFont> Fonts => [.. Array.Find(fonts, SuitsCurrentLanguage)?.Fonts ?? fonts[0].Fonts ?? []];

    private static bool SuitsCurrentLanguage(LocaleBasedFonts entry) =>
        entry.SuitableLocales.Contains(LocalizationManager.CurrentLocalizationId, StringComparison.OrdinalIgnoreCase);

    public sealed record LocaleBasedFonts(string SuitableLocales, IReadOnlyList<TmpFont>? Fonts);
}
