using VZ;

namespace Quiltor;

/// <summary>The card on which the guide explains a step.</summary>
public sealed class TutorialAdvice : Component
{
    private bool _hasSpoken;

    public required CanvasGroup Panel { get; init; }
    public required Image Icon { get; init; }
    public required Label StepName { get; init; }
    public required Label Title { get; init; }
    public required Label Text { get; init; }
    public required MenuButton Button { get; init; }

    /// <summary>The name, count and icon change at once; a new text waits until the card is out of sight.</summary>
    public void Show(string name, GameTutorial.TutorialMessage message)
    {
        Icon.Sprite = message.icon ?? Icon.Sprite;
        Node.SetActive(true);
        Title.SetTextValueProp(message.title);
        Title.Node.SetActive(!string.IsNullOrEmpty(message.title));
        if (string.IsNullOrEmpty(message.text))
        {
            Text.ShowKey(null);
        }
        else
        {
            AnimateAdvice(() => Text.ShowKey(message.text), appear: !_hasSpoken);
        }

        Button.Caption.ShowKey(message.hideButton);
        Button.Node.SetActive(!string.IsNullOrEmpty(message.hideButton));
        // The name is the key of the step's heading: shown as it stands, every language would read an English heading.
        StepName.ShowKey(name);
        _hasSpoken = true;
    }

    /// <summary>Lifts the card out of sight and brings it back.</summary>
    public void AnimateAdvice(Action? onHidden = null, bool appear = false)
    {
        this.KillTweens(complete: true);
        (Panel.Alpha, Text.Alpha) = (appear ? 0 : Panel.Alpha, 0);
        Tween.Sequence().WithEase(Ease.OutSine).WithTarget(this)
            .Append(Text.Node.TweenAnchoredY(-20, 0.1))
            .Join(Panel.TweenAlpha(0, 0.4).OnComplete(onHidden))
            .Join(Panel.Node.TweenAnchoredY(80, 0.4))
            .AppendInterval(0.05)
            .Append(Panel.TweenAlpha(1, 0.4))
            .Join(Panel.Node.TweenAnchoredY(0, 0.4))
            .Append(Text.TweenAlpha(1, 0.2))
            .Join(Text.Node.TweenAnchoredY(0, 0.1));
    }
}
