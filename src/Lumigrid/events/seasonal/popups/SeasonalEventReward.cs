using VZ;

namespace Seasonal_Event;

/// <summary>One prize in the win pop-up.</summary>
public sealed class SeasonalEventReward : Component
{
    private const double Delay = 0.65;

    /// <summary>A part that pops in once the prize has landed.</summary>
    public Node? _anim;
    public Image[] _images = [];
    public Label[] _texts = [];

    private static float Jitter => Rng.Range(0, 0.1f);

    public void SetupText(string text, int index = 0) => _texts.ElementAtOrDefault(index)?.SetTextValue(text);

    public void SetupTextLoc(string key, int index = 0) => _texts.ElementAtOrDefault(index)?.SetLocalizationKey(key);

    public void SetupImage(Sprite? sprite, int index = 0)
    {
        if (_images.ElementAtOrDefault(index) is { } image)
        {
            image.Sprite = sprite;
            image.Node.SetActive(sprite is not null);
        }
    }

    /// <summary>Flies from that position to where it is now.</summary>
    public void Animate(Vector2 from)
    {
        Node.TweenAnchoredPosition(from, 0.7).From().WithEase(Ease.OutBack).WithDelay(Delay + Jitter);
        Node.TweenScale(0, 0.75).From().WithEase(Ease.OutBack).WithDelay(Delay);
        _anim?.TweenScale(0, 0.3).From().WithEase(Ease.OutBack).WithDelay(1.5 + Jitter);
    }
}
