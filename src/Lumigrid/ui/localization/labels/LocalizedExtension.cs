/*
 * Gives any Label a key or a plain text through one call, choosing the path by what the label is
 * or has on its node. A KeyedLabel wins over a LocalizedReferredLabel companion, and
 * forcedLanguageId matters only to the companion.
 */
namespace VZ;

public static class LocalizedExtension
{
    /// <summary>A label that can hold a key follows later changes of language; any other is translated once.</summary>
    public static void SetLocalizationKey(this Label text, string? key, string? forcedLanguageId = null)
    {
        if (text is KeyedLabel keyed)
        {
            keyed.LocalizationKey = key;
        }
        else if (text.Node.Get<LocalizedReferredLabel>() is { } companion)
        {
            // Set before the key, because changing the key can refresh the label at once and that
            // refresh reads this language for the font.
            companion.forceLocalizationID = forcedLanguageId;
            companion.LocalizationKey = key;
        }
        else
        {
            text.SetTextValue(LocalizationManager.GetTranslation(key));
        }
    }

    public static void SetTextValue(this Label text, string? value, bool updateFonts = true)
    {
        text.Text = value ?? "";
        if (updateFonts)
        {
            LocalizationManager.UpdateFontIfNeeded(text);
        }
    }

    public static void SetTextValueProp(this Label text, string? value) => text.SetTextValue(value, updateFonts: true);
}
