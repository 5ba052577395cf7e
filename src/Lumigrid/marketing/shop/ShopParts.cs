namespace Lumigrid;

/// <summary>What the shop's templates share.</summary>
internal static class ShopParts
{
    /// <summary>Covers a screen while the store works.</summary>
    public static Node Blocker() =>
        Kit.Box(Palette.Page.WithAlpha(0.7f)).Named("Store busy").Fill().Hidden().Containing(Kit.LoadingDots().Fill()).Node;

    /// <summary>One of the things in a bundle: a picture over its amount.</summary>
    public static Node Tile(Node picture, Label amount) =>
        Kit.Box(Palette.Page, Sizes.CardRadius).Named("Tile")
            .With(new VerticalGroup { Spacing = Space.Tiny, Padding = Space.Medium })
            .Wide(Kit.Pt(126)).Containing(picture, amount.High(Kit.Pt(28))).Node;
}
