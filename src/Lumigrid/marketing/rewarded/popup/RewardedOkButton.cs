/*
 * Switches the pop-up's main button between its states. Show sets the marks, the shadow, whether
 * it can be pressed and the colours together, so no state keeps leftovers of the one before.
 * ShowSeconds only changes the number inside the spinner, which is visible while loading.
 */
using Velmora.Themes;

namespace Velmora.Rewarded;

public enum ButtonOkState
{
    good,

    /// <summary>Looks active and is not, while an ad is on screen.</summary>
    good_stub,
    no_wifi,
    loading,
}

/// <summary>How the pop-up's main button looks in each of its states.</summary>
public sealed class RewardedOkButton
{
    public required Button Button { get; init; }
    public required Graphic? Background { get; init; }
    public required Graphic? Shadow { get; init; }
    public required Label Text { get; init; }
    public required Graphic WifiIcon { get; init; }
    public required Graphic VideoIcon { get; init; }
    public required Node Spinner { get; init; }
    public required Graphic SpinnerImage { get; init; }
    public required Label SpinnerTimerText { get; init; }

    public void Show(ButtonOkState state)
    {
        var isOffline = state == ButtonOkState.no_wifi;
        WifiIcon.Node.SetActive(isOffline);
        Shadow?.Node.SetActive(!isOffline);
        Spinner.SetActive(state == ButtonOkState.loading);
        VideoIcon.Node.SetActive(state is ButtonOkState.good or ButtonOkState.good_stub);
        // Only good takes presses; good_stub shows the same marks and colours but ignores them.
        Button.Interactable = state == ButtonOkState.good;
        Paint(isOffline ? RewardedThemeColorsKey.btn_ok_disabled_bg : CommonThemeColor.MainColor, Background, Shadow);
        Paint(
            isOffline ? RewardedThemeColorsKey.btn_ok_disabled_text : CommonThemeColor.CalloutText,
            Text, WifiIcon, VideoIcon, SpinnerImage, SpinnerTimerText);
    }

    public void ShowSeconds(int seconds) => SpinnerTimerText.Text = RewardedManager.GetTextFixed($"{seconds}");

    /// <summary>
    /// The enum member's name is the theme key, which lets keys of both enums be passed. When the
    /// theme has no such colour, the graphics keep the one they have.
    /// </summary>
    private static void Paint(Enum colorKey, params Graphic?[] graphics)
    {
        if (ThemeManager.GetColorStatic($"{colorKey}", out var color))
        {
            Array.ForEach(graphics, graphic => MenuButton.SetColor(graphic, color));
        }
    }
}
