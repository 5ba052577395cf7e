/*
 * Plays the step of a gift progress bar from one count to the next. Setup shows the old count at
 * once and builds a paused sequence in _targetPreparedAnim; ActivateIfReady then shows the node
 * and plays it, and Finish clears the field and raises OnAnimationFinished. That field is the
 * state the methods share: while it is null, ActivateIfReady answers false and AddOnFinishCallback
 * drops its callback, so Setup has to come first.
 */
using System.Globalization;
using VZ;

namespace Quiltor;

/// <summary>The bar that counts finished levels towards the next gift.</summary>
public sealed class PresentController : Component
{
    private Sequence? _targetPreparedAnim;

    public event Action? OnAnimationFinished;

    public string TooltipKey { get; init; } = "tost_present";

    /// <summary>What slides and fades in.</summary>
    public required CanvasGroup Body { get; init; }

    public required ProgressBar Slider { get; init; }
    public required Label ValueInfo { get; init; }
    public required Node TargetIco { get; init; }
    public required Node CoinsEmitter { get; init; }
    public required Tooltip Tooltip { get; init; }
    public required Button TooltipButton { get; init; }

    /// <summary>Prepares the step from one count to the next, for <see cref="ActivateIfReady"/> to play.</summary>
    public void Setup(int prevValue, int newValue, int target, float animationDelay)
    {
        Slider.KillTweens();
        // A sequence left from an earlier call is ended before the slider and the text are set, so
        // that its end values cannot overwrite the new start.
        _targetPreparedAnim?.Kill(complete: true);
        // The cast keeps the fraction: 2 of 5 gives 0.4, where whole-number division would give 0.
        // The target must not be zero.
        Slider.Value = (float)prevValue / target;
        ShowValue(prevValue, target);
        Tooltip.Text.SetTextValueProp(Format(TooltipKey, target - newValue));
        TooltipButton.Interactable = target > newValue;

        var fill = Tween.Sequence().WithEase(Ease.InOutQuart).Append(Slider.TweenTo((float)newValue / target, 0.9));
        _targetPreparedAnim = Tween.Sequence().WithTarget(this).Paused().OnComplete(Finish)
            .Append(Body.TweenAlpha(1, 0.45).From(0).WithEase(Ease.OutExpo))
            .Join(Body.Node.TweenAnchoredY(0, 0.45).From(100).WithEase(Ease.OutExpo))
            .Append(fill.WithDelay(animationDelay))
            .AppendCallback(() => ShowValue(newValue, target))
            .Join(Punch(ValueInfo.Node));
        // At 5 of 5 the gift is punched as well, a tenth of a second after the number; at 4 of 5
        // it stays still.
        if (newValue >= target)
        {
            _targetPreparedAnim.Join(Punch(TargetIco).WithDelay(0.1));
        }
    }

    public bool ActivateIfReady()
    {
        if (_targetPreparedAnim is null)
        {
            return false;
        }

        Node.SetActive(true);
        _targetPreparedAnim.Play();
        return true;
    }

    public void Disable()
    {
        Node.SetActive(false);
        _targetPreparedAnim?.Kill(complete: true);
    }

    public void AddOnFinishCallback(Action callback) => _targetPreparedAnim?.AppendCallback(callback);

    private static Tween Punch(Node node) => node.PunchScale(new Vector2(0.2f), 0.6);

    private static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.CurrentCulture, LocalizationManager.GetTranslation(key), values);

    private void ShowValue(int value, int target) => ValueInfo.SetTextValueProp(Format("dc_unlock_progress", value, target));

    private void Finish()
    {
        _targetPreparedAnim = null;
        OnAnimationFinished?.Invoke();
    }
}
