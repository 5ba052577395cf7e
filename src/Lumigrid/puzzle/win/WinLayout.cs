/*
 * Picks one set of measures for the device and applies it to the heading, the buttons' bottom
 * padding and the two places the picture can take. It runs once on creation and again whenever the
 * rectangle changes, so turning a tablet swaps the sets. The picture itself is not moved here,
 * just the nodes that mark its places.
 */
namespace Quiltor;

/// <summary>Shares the win screen's height between the heading, the picture and the buttons.</summary>
public sealed class WinLayout : Component
{
    private static readonly Measures Phone = new(Top: 46, Bottom: 8, Picture: (224, 52), OverGoals: (172, 61));
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Phone, which
    /// it copies.
    /// </summary>
    private static readonly Measures SmallPhone = Phone with { OverGoals = (204, 96) };
    private static readonly Measures Portrait = new(Top: 96, Bottom: 72, Picture: (400, 64), OverGoals: (352, 52));
    private static readonly Measures Landscape = new(Top: 48, Bottom: 20, Picture: (296, 78), OverGoals: (384, 53));

    public required Node Heading { get; init; }
    public required WinPicture Picture { get; init; }
    public required Node Buttons { get; init; }

    protected override void OnCreate() => OnRectChanged();

    protected override void OnRectChanged()
    {
        // The small screen is tested first and so wins over the other cases; orientation matters
        // on an iPad alone.
        var measures = MenuController.IsSmallScreen() ? SmallPhone
            : !MenuController.IsIPad ? Phone
            : Display.IsLandscape ? Landscape : Portrait;
        Heading.Across(Anchor.Top, -Kit.Pt(measures.Top), Space.Wide);
        Buttons.Require<LayoutGroup>().Padding = new Insets(0, 0, 0, Kit.Pt(measures.Bottom));
        Place(Picture.Placement, measures.Picture);
        Place(Picture.PlacementOverGoals, measures.OverGoals);
    }

    private static void Place(Node node, (float Side, float Rise) place) =>
        node.Sized(Kit.Pt(place.Side)).At(Anchor.Center, 0, Kit.Pt(place.Rise));

    /// <summary>In points.</summary>
    private sealed record Measures(float Top, float Bottom, (float Side, float Rise) Picture, (float Side, float Rise) OverGoals);
}
