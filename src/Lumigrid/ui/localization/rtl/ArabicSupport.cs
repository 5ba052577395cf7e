using System.Text.RegularExpressions;

namespace Velmora.Localization;

/// <summary>
/// Prepares Arabic text for a label. The label itself joins the letters and turns each line round, so the text stays in
/// reading order, and only its diacritics and digits are chosen here.
/// </summary>
public static partial class ArabicSupport
{
    private const char EasternZero = '\u0660';

    public static string Fix(string text) => Fix(text, showDiacritics: false, easternDigits: true);

    /// <summary>In a left-to-right text, Latin words are left as they are.</summary>
    public static string Fix(string text, bool isRightToLeft) =>
        isRightToLeft ? Fix(text) : string.Join(' ', text.Split(' ').Select(word => IsLatin(word) ? word : Fix(word)));

    /// <summary>Format placeholders such as "{0}" come through unchanged.</summary>
    public static string Fix(string text, bool showDiacritics, bool easternDigits) => string.Concat(
        Placeholder().Split(text).Select((piece, index) => index % 2 == 1 ? piece : FixCleanText(piece, showDiacritics, easternDigits)));

    /// <summary>Combining puts each letter and its marks in their composed form.</summary>
    public static string Fix(string text, bool showDiacritics, bool combineDiacritics, bool easternDigits) =>
        Fix(combineDiacritics ? text.Normalize() : text, showDiacritics, easternDigits);

    public static string FixCleanText(string text, bool showDiacritics, bool easternDigits)
    {
        var letters = showDiacritics ? text : Diacritic().Replace(text, "");
        return easternDigits ? DigitOutsideTags().Replace(letters, digit => $"{(char)(EasternZero + digit.Value[0] - '0')}") : letters;
    }

    private static bool IsLatin(string word) => word.Length > 0 && char.IsLower(char.ToLowerInvariant(word[word.Length / 2]));

    [GeneratedRegex(@"(\{[^}]+\})")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"[\u064B-\u0652\u0670]")]
    private static partial Regex Diacritic();

    [GeneratedRegex("[0-9](?![^<>]*>)")]
    private static partial Regex DigitOutsideTags();
}
