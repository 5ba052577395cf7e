/*
 * Registers what the ad views need: the cross-promo configuration and screen, the rewarded
 * pop-up's scene, and a catalogue with one light theme. The theme ties colour names to the game's
 * palette, and Entry makes each pair. Install only registers; it shows nothing.
 */
using Velmora.Rewarded;
using Velmora.Themes;
using static Velmora.Rewarded.RewardedThemeColorsKey;

namespace Lumigrid;

public static class AdsSetup
{
    public static void Install()
    {
        Assets.Register(new VelCrossPromoScriptableConfig());
        Assets.Register(new ThemesCatalog { Themes = [LightTheme()] });
        Scene.Register(RewardedManager.SceneName, RewardedPopupTemplate.BuildScene);
        ScreenSet.Add(VelCrossPromoScreen.TemplateName, CrossPromoTemplate.Build);
    }

    // The rewarded pop-up is the only view that takes its colours by name.
    private static ThemeSettings LightTheme() => new()
    {
        ThemeName = "Light",
        CommonColors = [Entry(CommonThemeColor.MainColor, BaseColors.MainBlue), Entry(CommonThemeColor.CalloutText, Color.White)],
        Settings =
        [
            new ThemeSettingRewarded
            {
                Colors =
                [
                    Entry(background_transparent, Palette.Scrim),
                    Entry(gift_circle_bg, Palette.Page),
                    Entry(btn_ok_disabled_text, BaseColors.ButtonDisabledCaption),
                    Entry(btn_ok_disabled_bg, BaseColors.ButtonDisabledBody),
                    Entry(btn_ok_shadow, BaseColors.Shadow),
                    Entry(btn_cancel_highlighted, Palette.Highlight),
                ],
            },
        ],
    };

    /// <summary>
    /// The enum member's name becomes the key, so btn_ok_shadow is stored as "btn_ok_shadow".
    /// Renaming a member changes the name under which its colour is found.
    /// </summary>
    private static ThemeDataColor Entry(Enum key, Color color) => new($"{key}", color);
}
