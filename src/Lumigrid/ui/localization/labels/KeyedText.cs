using System.Globalization;
using System.Text.RegularExpressions;

namespace VZ;

/// <summary>The steps that the localized labels and their companion forms share.</summary>
internal static partial class KeyedText
{
    public static string Translate(string? key, bool isTagged)
    {
        var text = LocalizationManager.GetTranslation(key) ?? "";
        return isTagged ? LocalizationManager.GetTagsProcessed(text) : text;
    }

    /// <summary>Tags keep their case, or the label would no longer know them.</summary>
    public static string Cased(string text, bool toUpper) =>
        toUpper ? OutsideTags().Replace(text, words => words.Value.ToUpper(CultureInfo.CurrentCulture)) : text;

    /// <summary>A text that is too tall runs over its box rather than being cut; one that is only too wide may shrink.</summary>
    public static void FitBox(Label label, bool mayShrink)
    {
        if (label.Node.Height < label.PreferredHeight)
        {
            label.Overflow = TextOverflow.Overflow;
        }
        else
        {
            FitWidth(label, mayShrink);
        }
    }

    public static void FitWidth(Label label, bool mayShrink) => label.AutoSize |= mayShrink && label.Node.Width < label.PreferredWidth;

    [GeneratedRegex("(?>[^<>]+)(?!>)")]
    private static partial Regex OutsideTags();
}
