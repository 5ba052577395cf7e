/*
 * Builds the font sets and registers them with Assets in two forms made from the same Font
 * objects. LocalizedFontsInfo finds a set by locale, while the LumiTmpFileMultiple wraps a file
 * that lists one font per ProjectFontStyle and looks up the current language each time its fonts
 * are read. Latin comes first because both forms fall back to their first entry.
 */
using UI;
using Velmora.Localization;

namespace Lumigrid;

/// <summary>The fonts shipped for each language. Templates use the engine's four, which make up the first set.</summary>
public static class GameFonts
{
    private const string Chinese = "zh-TW";

    public static void Install()
    {
        Font[] latin = [Font.Regular, Font.Medium, Font.SemiBold, Font.Bold];
        // Converting the Latin array keeps its order, so index 2 is SemiBold in both sets, and
        // makes new Font objects, so none repeats.
        var chinese = Array.ConvertAll(latin, font => new Font(font.Weight, Chinese) { Name = $"{font.Name}-{Chinese}" });
        LocalizedFontsInfo.FontSet[] sets =
        [
            new() { Name = "Latin", suitableLocales = ["en-CA", "fr-CA", "de"], fontVariant = latin },
            new() { Name = "Traditional Chinese", suitableLocales = [Chinese], fontVariant = chinese },
        ];

        Assets.Register(new LocalizedFontsInfo(sets));
        Assets.Register(new LumiTmpFileMultiple(new ModuleTmpFontFile(Array.ConvertAll(sets, ByStyle))));
    }

    private static ModuleTmpFontFile.LocaleBasedFonts ByStyle(LocalizedFontsInfo.FontSet set) => new(
        string.Join(',', set.suitableLocales),
        Array.ConvertAll(
            Enum.GetValues<ProjectFontStyle>(),
            style => new TmpFont(style, set.fontVariant.First(font => font.Weight == WeightOf(style)))));

    /// <summary>
    /// Every style must map to a weight that each set holds, since First throws otherwise;
    /// DisplayHeavy falls to Bold.
    /// </summary>
    private static FontWeight WeightOf(ProjectFontStyle style) => style switch
    {
        ProjectFontStyle.DisplayRegular or ProjectFontStyle.TextRegular => FontWeight.Regular,
        ProjectFontStyle.TextMedium => FontWeight.Medium,
        ProjectFontStyle.DisplaySemibold or ProjectFontStyle.TextSemibold => FontWeight.SemiBold,
        _ => FontWeight.Bold,
    };
}
