/*
 * Builds the catalog that ThemeManager searches, holding a single light theme. Its colours come
 * from the palette in two lists, the common ones and those of the rewarded screens, and Named
 * turns the enum keys of both into the strings used for lookup.
 */
using Velmora.Rewarded;
using Velmora.Themes;
using Velmora.Utils;
using static Velmora.Rewarded.RewardedThemeColorsKey;
using static Velmora.Themes.CommonThemeColor;

namespace Lumigrid;

/// <summary>Theme 0: the kit's palette under the names that themed components ask for.</summary>
public static class DefaultTheme
{
    public static ThemesCatalog Catalog() => new()
    {
        Themes =
        [
            new ThemeSettings
            {
                ThemeName = "Light",
                DefaultStatusBarStyle = StatusBarStyle.Dark,
                AlternativeStatusBarStyle = StatusBarStyle.Light,
                CommonColors = CommonColors(),
                Settings = [new ThemeSettingRewarded { Colors = RewardedColors() }],
            },
        ],
    };

    /// <summary>
    /// Covers each CommonThemeColor but None. Several names share a palette entry, such as VelRed
    /// and VelPink with Heart, so changing that entry changes them together. Label is written with
    /// its enum because the bare name is also a type.
    /// </summary>
    private static List<ThemeDataColor> CommonColors() => Named(
        (MainColor, Palette.Primary),
        (Separator, Palette.Line),
        (Background, Palette.Card),
        (Background2, Palette.Page),
        (CommonThemeColor.Label, Palette.Ink),
        (Label2, Palette.Muted),
        (Label3, Palette.Faint),
        (Label4, Palette.Line),
        (CalloutText, Color.White),
        (VelBlue, Palette.Primary),
        (VelGray, Palette.Muted),
        (VelOrange, Palette.Coral),
        (VelGreen, Palette.Success),
        (VelRed, Palette.Heart),
        (VelPink, Palette.Heart),
        (VelIndigo, Palette.Violet),
        (VelYellow, Palette.Coin),
        (VelGray1, Palette.Muted),
        (VelGray2, Palette.Faint),
        (VelGray3, Palette.Line),
        (VelGray4, Palette.Track),
        (VelGray5, Palette.Page));

    /// <summary>
    /// These go into a settings block of their own, apart from the common colours.
    /// </summary>
    private static List<ThemeDataColor> RewardedColors() => Named(
        (background_transparent, Palette.Scrim),
        (gift_circle_bg, Palette.Highlight),
        (btn_ok_disabled_text, BaseColors.ButtonDisabledCaption),
        (btn_ok_disabled_bg, BaseColors.ButtonDisabledBody),
        (btn_ok_shadow, BaseColors.Shadow),
        (btn_cancel_highlighted, Palette.Highlight));

    /// <summary>
    /// The key is the member's name, so VelBlue is found as "VelBlue" and renaming the member
    /// changes what callers must ask for. One call takes keys of a single enum, which is why the
    /// two lists are built separately.
    /// </summary>
    private static List<ThemeDataColor> Named<TKey>(params (TKey Key, Color Color)[] colors)
        where TKey : struct, Enum => [.. colors.Select(entry => new ThemeDataColor(entry.Key.ToString(), entry.Color))];
}
