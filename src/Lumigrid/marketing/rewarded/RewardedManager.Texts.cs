/*
 * Looks up the pop-up's texts and adapts them for display when the language is Arabic. The enum
 * members' names are themselves the lookup keys, so renaming one changes the key.
 */
using System.Globalization;
using Velmora.Localization;

namespace Velmora.Rewarded;

public enum RewardedLocalizationKeys
{
    noads_title,
    noads_tryagain_button,
    noads_cancel_button,
    rewarded_rewards_count_mask,
}

public sealed partial class RewardedManager
{
    public static string GetTextLocalized(string key) => GetTextFixed(Translate(key));

    public static string GetTextLocalized(RewardedLocalizationKeys key) => GetTextLocalized($"{key}");

    /// <summary>
    /// The number goes into the mask before the Arabic fix, so both are fixed as one text.
    /// </summary>
    public static string GetTextLocalized(RewardedLocalizationKeys key, int value) =>
        GetTextFixed(string.Format(CultureInfo.CurrentCulture, Translate($"{key}"), value));

    public static string GetTextFixed(string text) => LocalizationController.Instance is { } texts && texts.IsArabic()
        ? ArabicSupport.Fix(text, showDiacritics: false, texts.UseHindu)
        : text;

    private static string Translate(string key) => LocalizationController.Instance?.GetValueByKey(key) ?? key;
}
