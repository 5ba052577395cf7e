/*
 * Builds the splash screen: a logo over loading dots, held in the middle by two spacers, on a page
 * with pictures in its corners. Background makes one set of corners for phones and one for tablets
 * and hands both to a BackgroundController.
 */
namespace Lumigrid;

public static class SplashTemplate
{
    public static MenuScreen Build() => Kit.PageOn(
        new MenuScreen { allowSystemBackButton = false },
        Background(),
        Kit.Spacer(),
        Kit.Column(Space.Huge + Space.Small, Kit.Logo(Kit.Pt(56)), Kit.LoadingDots()).With(new AutoScaler()),
        Kit.Spacer());

    private static Shape Background()
    {
        // Both sets are created hidden.
        var phone = Corners(Kit.Pt(160), Anchor.TopLeft, Anchor.BottomRight);
        var tablet = Corners(Kit.Pt(240), Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight);
        return Kit.Box(Palette.Page).With(new BackgroundController { versionForIPhone = phone, versionForIPad = tablet })
            .Containing(phone, tablet);
    }

    // The picture is drawn for the top left corner, and mirrored into the others.
    private static Node Corners(float size, params Vector2[] corners) => new Node(
        "Corners",
        Array.ConvertAll(corners, corner => Kit.Picture("common/cells", size).At(corner).Edit(node =>
        {
            // The negative scale flips a picture around its pivot. At the bottom right, (1, 0),
            // the scale is (-1, -1), which folds the picture back into the page.
            node.Pivot = Anchor.TopLeft;
            node.Scale = new Vector2(1 - (2 * corner.X), (2 * corner.Y) - 1);
        }).Node)).Fill().Hidden();
}
