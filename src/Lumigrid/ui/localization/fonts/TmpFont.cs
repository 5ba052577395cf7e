/*
 * Pairs each text style with the font that shows it, as the entries that the font files list.
 */
namespace Velmora.Localization;

public enum ProjectFontStyle
{
    DisplayRegular,
    DisplaySemibold,
    DisplayBold,
    DisplayHeavy,
    TextRegular,
    TextSemibold,
    TextMedium,
    TextBold,
    ProductSansBold,
}

public interface ITmpFont
{
    ProjectFontStyle Style { get; }
    Font Asset { get; }
}

public sealed record TmpFont(ProjectFontStyle Style, Font Asset) : ITmpFont;
