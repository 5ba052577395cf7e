using static CustomEvent.SeasonalEventCards;

namespace CustomEvent;

internal static class CardStripTemplate
{
    private const float PanelIcon = 44 * Kit.Point;

    /// <summary>The strip and its two parts, for the caller to place: the coloured ground, and the fanned postcards.</summary>
    public static (SeasonalEventCards Cards, Node Background) Build(CardType type, float side, out Node postcards)
    {
        // A map has no postcards, and keeps the first of these pictures.
        Image[] images = [Postcard(6), Postcard(-7)];
        // On a banner the icon stands in the row of the badge, above the title, which it so never covers.
        var (iconSide, iconMargin) = type == CardType.Banner ? (Sizes.Icon, Space.Medium) : (PanelIcon, Space.Small);
        var icon = Kit.Icon("sparkle", Color.White.WithAlpha(0.25f), iconSide).At(Anchor.TopRight, -iconMargin, -Space.Small);
        var gradient = ImageGradient.Build(Sizes.CardRadius).Containing(icon);
        postcards = Kit.Row((type == CardType.Banner ? -0.55f : -0.3f) * side, images[0], images[1]).Node;
        var cards = new SeasonalEventCards { _type = type, _cardImages = images, _icon = icon, _mainGradient = [gradient._gradient, gradient._gradient2] };
        return (cards, gradient.Node);

        Image Postcard(float tilt) => new Image { Sprite = Medals.Find(9, "g") }.Sized(side).Edit(node => node.Rotation = tilt);
    }
}
