using System.Globalization;

namespace VZ;

/// <summary>The steps that the localized labels and their companion forms share.</summary>
internal static class KeyedText
{
    public static string Translate(string? key, bool isTagged)
    {
        var text = LocalizationManager.GetTranslation(key) ?? "";
        return isTagged ? LocalizationManager.GetTagsProcessed(text) : text;
    }

    /// <summary>The whole text, tags too: a label reads its tags in any case.</summary>
    public static string Cased(string text, bool toUpper) => toUpper ? text.ToUpper(CultureInfo.CurrentCulture) : text;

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
}
