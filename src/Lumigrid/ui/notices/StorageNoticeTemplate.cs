namespace Lumigrid;

public static class StorageNoticeTemplate
{
    /// <summary>How far the card comes down from its place above the window's top edge.</summary>
    public const float Reach = Sizes.TopBar + (Space.Margin * 2) + (40 * Kit.Point);

    private const int SortingOrder = 29000;

    /// <summary>A layer over every screen, holding a card above its top edge; the card is the notice's button.</summary>
    public static (Node Layer, Button Card) Build(StorageNotice notice, Node parent)
    {
        var card = Kit.Surface().Named("Storage notice").Wide(Sizes.DialogWidth).Fitted()
            .With(new HorizontalGroup { Spacing = Space.Medium, Padding = Space.Large, Alignment = Anchor.Left })
            .Containing(
                Kit.Picture("common/notice", Kit.Pt(40)),
                Kit.Column(Space.Tiny,
                    Kit.Title(notice.Title).Aligned(Anchor.TopLeft),
                    Kit.Body(notice.Text).Aligned(Anchor.TopLeft)).Grow());
        card.Node.At(Anchor.Top, 0, Reach - Space.Margin);
        var layer = new Node("Storage notice layer", card)
            .With(new Canvas { SortingOrder = SortingOrder, ReferenceSize = MenuController.GetReferenceResolution() });
        layer.SetParent(parent);
        return (layer, card.Node.Add(new Button()));
    }
}
