/*
 * Adds the rewarded pop-up's own colour and sprite keys to the common theme options. The enum
 * member names themselves become the option strings, so renaming a member changes the option.
 */
using Velmora.Themes;

namespace Velmora.Rewarded;

public enum RewardedThemeColorsKey
{
    background_transparent,
    gift_circle_bg,
    btn_ok_disabled_text,
    btn_ok_disabled_bg,
    btn_ok_shadow,
    btn_cancel_highlighted,
}

/// <summary>
/// With no members, it adds nothing to the options of ThemedSpriteRewarded.
/// </summary>
public enum RewardedThemeSpritesKey
{
}

public sealed class ThemeSettingRewarded : ThemeSettingBase<RewardedThemeColorsKey, RewardedThemeSpritesKey>
{
    public override string SettingName => "Rewarded";
}

public sealed class ThemedColorRewarded : ThemedColorCommon
{
    public override string[] GetOptions() => [.. base.GetOptions(), .. Enum.GetNames<RewardedThemeColorsKey>()];
}

public sealed class ThemedSpriteRewarded : ThemedSpriteCommon
{
    public override string[] GetOptions() => [.. base.GetOptions(), .. Enum.GetNames<RewardedThemeSpritesKey>()];
}
