using VZ;

namespace Quiltor;

/// <summary>The line under the headline: a daily puzzle's date, or the note that the picture has joined the collection.</summary>
public sealed class WinSubtitle : Component
{
    public required Image Icon { get; init; }
    public required Label Text { get; init; }

    /// <summary>The icon and the text, as wide as they are together.</summary>
    public required Node Line { get; init; }
    public Sprite? DailyIcon { get; init; }
    public Sprite? CollectionIcon { get; init; }

    public void Show(string text, Sprite? icon, Ease ease, double seconds)
    {
        Node.SetActive(true);
        Text.SetTextValueProp(text);
        Icon.Sprite = icon;
        Icon.Node.SetActive(icon is not null);
        foreach (var graphic in Node.GetAllInChildren<Graphic>())
        {
            graphic.KillTweens(complete: true);
            graphic.TweenColor(Color.Clear, seconds).From().WithEase(ease);
        }
    }
}
