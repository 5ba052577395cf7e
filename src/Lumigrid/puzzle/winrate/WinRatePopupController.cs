/*
 * Slides a toast up while fading it in, and hides it after three seconds or at a press. The fade,
 * the slide and the closing timer all have canvasGroup as their target, so one KillTweens call in
 * Show or Hide stops whatever the other had under way. Without that, an old timer could close a
 * toast that has just been shown again.
 */
using System.Globalization;
using VZ;

namespace Quiltor;

/// <summary>The toast that tells how many players have completed the picture.</summary>
public sealed class WinRatePopupController : Component, IPressHandler
{
    private const float MoveBottomValue = 0.3f * 100;
    private const double DelayToClose = 3;
    private const double ShowDuration = 0.15;
    private const double HideDuration = 0.1;
    private const string LocalizationKey = "game_screen_popup_players_who_completed";
    private const string ValueTextColor = "#FFCC00";

    private float? _restingY;

    public required CanvasGroup canvasGroup { get; init; }
    public required Label textField { get; init; }

    /// <summary>
    /// Read once, before the first slide moves the node, and kept. Reading it again during a slide
    /// would take a passing height for the resting one.
    /// </summary>
    private float RestingY => _restingY ??= Node.AnchoredPosition.Y;

    /// <param name="winRate">In percent.</param>
    /// <param name="instant">Opaque from the first frame.</param>
    public void Show(float winRate, bool instant)
    {
        canvasGroup.KillTweens();
        Node.SetActive(true);
        canvasGroup.Alpha = instant ? 1 : 0;

        // The translation marks the figure with its own tags, which become colour and bold here.
        // Its placeholder is filled afterwards, with no decimals: 45.6 shows as 46.
        var format = LocalizationManager.GetTranslation(LocalizationKey)
            .Replace("<o>", $"<color={ValueTextColor}><b>", StringComparison.Ordinal)
            .Replace("</o>", "</b></color>", StringComparison.Ordinal);
        textField.SetTextValue(
            string.Format(CultureInfo.CurrentCulture, format, winRate.ToString("N0", CultureInfo.CurrentCulture)));

        canvasGroup.TweenAlpha(1, ShowDuration);
        Node.TweenAnchoredY(RestingY, ShowDuration).From(RestingY - MoveBottomValue).WithTarget(canvasGroup);
        Tween.After(DelayToClose, Hide).WithTarget(canvasGroup);
    }

    public void Hide()
    {
        canvasGroup.KillTweens();
        canvasGroup.TweenAlpha(0, HideDuration);
        // The node is switched off only when the slide ends; a Show in between kills this tween
        // and with it the switching off.
        Node.TweenAnchoredY(RestingY - MoveBottomValue, HideDuration).WithTarget(canvasGroup)
            .OnComplete(() => Node.SetActive(false));
    }

    public void OnPointerDown(PointerEvent pointer) => Hide();

    public void OnPointerUp(PointerEvent pointer)
    {
        // The press has already hidden it.
    }
}
