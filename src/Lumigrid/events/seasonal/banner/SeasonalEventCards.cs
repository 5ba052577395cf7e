/*
 * Puts an event's look on graphics that a template has already built: first the pictures, then
 * colours and icon, then the texts. Parts a template leaves empty or null are skipped, so
 * different templates can share this component.
 */
using VZ;

namespace CustomEvent;

/// <summary>An event's postcards, icon and colours, as shown on its banner and in its pop-ups.</summary>
public sealed class SeasonalEventCards : Component
{
    private const float RepeatedAlpha = 0.4f;

    public Image[] _cardImages = [];
    public CardType _type;
    public Image? _icon;
    public Graphic? _eventBadge;

    /// <summary>Top and bottom.</summary>
    public Graphic?[] _mainGradient = [];
    public Label[] _texts = [];

    /// <summary>
    /// The order matters: the number indexes the event's IconPlaceAndSizes, so moving a member
    /// would give the icon another type's place.
    /// </summary>
    public enum CardType
    {
        Banner,
        ComingSoon,
        Card,
    }

    public void Init(LiveSeasonalEventPassport passport)
    {
        ShowCards(passport);
        if (passport.WinScreenCustomizer is { } look)
        {
            Dress(look);
        }

        foreach (var (index, text) in _texts.Index())
        {
            text.SetLocalizationKey(passport.LocaleForTextNum(index));
        }
    }

    private void ShowCards(LiveSeasonalEventPassport passport)
    {
        // Fewer cards than images repeat, dimmed: with one card and two images, both show card 0,
        // at alpha 1 and 0.4. With no cards the images are left alone, which also avoids a
        // remainder by zero.
        var count = passport.GetLevelContainersCount();
        foreach (var (index, image) in _cardImages.Index())
        {
            if (passport is UniversalSeasonalEventPassport)
            {
                image.Node.SetActive(index == 0);
            }
            else if (count > 0)
            {
                (image.Sprite, image.Alpha) = (passport.GetFinalImage(index % count), index < count ? 1 : RepeatedAlpha);
            }
        }
    }

    private void Dress(EventWinScreenCustomizer look)
    {
        // Needs exactly two graphics but accepts longer colour lists, of which the first two
        // count. Otherwise neither colour changes.
        if (_mainGradient is [{ } top, { } bottom] && look.MainGradient is [var upper, var lower, ..])
        {
            (top.Color, bottom.Color) = (upper, lower);
        }

        _eventBadge?.Color = look.BadgeColor;
        if (_icon is null)
        {
            return;
        }

        _icon.Sprite = look.EventIcon ?? _icon.Sprite;
        if (look.IconPlaceAndSizes.ElementAtOrDefault((int)_type) is var place && place != Vector4.Zero)
        {
            _icon.Sized(place.Z, place.W).Node.AnchoredPosition = new Vector2(place.X, place.Y);
        }
    }
}
