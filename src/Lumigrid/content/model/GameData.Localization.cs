/*
 * Registers the game's text sources and looks up fonts by language. InitLocalization hands the
 * manager its CSV provider, then adds the main content as a further source. Font set lookups share
 * one cached asset, and give an empty list or null when it is not found.
 */
using UI;
using Velmora.Localization;
using VZ;

namespace Lumigrid;

public sealed partial class GameData
{
    public const string LocalizationResource = "LMX/5/localized_data";
    public const string LocalizationContent = "LMX/5/main_content";

    public enum AvailableLocales
    {
        NOPE, en, fr, de, zh_hans, zh_hant, zh_hz, vi, hi, ru, th, it, pt_pt, pt_br, en_it, ja, pl, es, KO, ar_US, it_RU, tr,
    }

    /// <summary>The language of a run that has no device to ask.</summary>
    public AvailableLocales EditorLocale { get; init; }

    /// <summary>
    /// NOPE, the enum's zero value and so the default, gives en-CA; zh_hans gives zh-hans.
    /// </summary>
    public string LocalizationForEditor =>
        EditorLocale == AvailableLocales.NOPE ? "en-CA" : EditorLocale.ToString().ToLowerInvariant().Replace('_', '-');

    /// <summary>
    /// Only a successful find is kept, so after a null the next read searches again.
    /// </summary>
    public LocalizedFontsInfo? localizedFontsData => field ??= Assets.Find<LocalizedFontsInfo>();

    public TmpFontFileAbstract? FontFile => field ??= Assets.Find<TmpFontFileAbstract>();

    public IReadOnlyList<LocalizedFontsInfo.FontSet> AllFontSets => localizedFontsData?.CustomSets ?? [];

    public LocalizedFontsInfo.FontSet? GetFontSetForLocale(string locale) => localizedFontsData?.GetSetForLocale(locale);

    public void InitLocalization()
    {
        LocalizationManager.Init(new CsvLocalizationProvider(LocalizationResource));
        LocalizationManager.AddLocalizationSource(LocalizationContent);
    }

    public void ReInitLocalization() => LocalizationManager.ReInit();
}
