using UI;

namespace VZ;

public static partial class LocalizationManager
{
    private static readonly RunLocal<LocalizedFontsInfo.FontSet?> _currentFontSet = new();

    /// <summary>Gives the text the same style of font from the current, or the forced, language's set. A font in no set stays.</summary>
    public static void UpdateFontIfNeeded(Label? text, string? forcedLanguageId = null)
    {
        if (_currentFontSet.Value is not { } current || !text.Exists())
        {
            return;
        }

        var target = string.IsNullOrEmpty(forcedLanguageId) ? current : GameData.Instance.GetFontSetForLocale(forcedLanguageId) ?? current;
        // By index: the sets come as a list interface, whose enumerator would be allocated with every text set.
        var sets = GameData.Instance.AllFontSets;
        for (var index = 0; index < sets.Count; index++)
        {
            if (Array.IndexOf(sets[index].fontVariant, text.Font) is >= 0 and var style)
            {
                text.Font = target.fontVariant[style];
                return;
            }
        }
    }
}
