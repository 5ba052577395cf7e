/*
 * Builds the node tree of the cross-promotion list and hands its parts to a VelCrossPromoScreen.
 * Build makes the grid first, because the same object is both the scroll view's content and the
 * container the screen fills with rows. Row isn't run here but passed on as a template, which the
 * screen instantiates once per configured game when it opens. The rows start without text or icon;
 * VelGameItem.Init supplies both.
 */
using Velmora.Rewarded;

namespace Lumigrid;

public static class CrossPromoTemplate
{
    /// <summary>
    /// Each id serves twice: as the picture's name under promo/ and as the key that CreateModel
    /// looks up by ApplicationScheme. A game with no entry gets a null sprite, and its row hides
    /// the icon.
    /// </summary>
    private static readonly string[] GamesWithIcons = ["com.velmora.lumigrid", VelCrossPromoScriptableConfig.KwadrinoScheme];

    /// <summary>
    /// Shared by the grid cells and the invitation, so that their edges line up. The margin comes
    /// off twice, once for each side.
    /// </summary>
    private static float RowWidth => (MenuController.IsIPad ? Sizes.ContentWidth : Kit.Pt(360)) - (2 * Space.Margin);

    public static VelCrossPromoScreen Build()
    {
        var grid = new GridGroup
        {
            Columns = 1,
            CellSize = new Vector2(RowWidth, Kit.Pt(96)),
            Spacing = new Vector2(Space.Medium),
            Padding = new Insets(0, Space.Large, 0, Space.Huge),
        }.Across(Anchor.Top).Fitted();
        var screen = new VelCrossPromoScreen
        {
            AppearAnimation = MenuScreen.ScreenAnimation.Custom,
            Scroll = new ScrollView { Content = grid.Node }.With(new Mask()).Fill().Containing(grid),
            GamesContainer = grid,
            GameItemTemplate = new Template<VelGameItem>("Game", Row),
            GameIcons = GamesWithIcons.ToDictionary(id => id, id => Art.Load($"promo/{id}")),
            TabBar = TabBarTemplate.Build(),
            CancelButton = Kit.IconButton("close", VelCrossPromoScreen.CloseCrossPromo),
        };
        // The tab bar floats over the foot of the page, so OnActivate insets the scroll view by
        // the bar's height while the bar is shown.
        return Kit.Page(
            screen,
            Kit.TopBar("cross_promo_title", onBack: null, screen.CancelButton),
            Invitation(),
            new Node("List", screen.Scroll).Grow(),
            screen.TabBar.Floating().Across(Anchor.Bottom));
    }

    private static Shape Invitation() => Kit.Surface(Palette.Hero)
        .With(new HorizontalGroup { Spacing = Space.Medium, Padding = Space.Wide })
        .Containing(
            Kit.Heading("cross_promo_subtitle").Colored(Color.White).Aligned(Anchor.Left).Grow(),
            Kit.Picture("promo/games"))
        .Sized(RowWidth, Kit.Pt(152));

    private static VelGameItem Row()
    {
        var card = Kit.Surface();
        var caption = Kit.Text(null, TextSize.Body, Font.SemiBold, Color.White).OneLine().Fill(new Insets(Space.Small, 0));
        // ActionButton and Loader share the "Action" node's space, and EnableButton shows one or
        // the other. The pressable part is the whole card, not the coloured box.
        var row = new VelGameItem
        {
            Icon = new Image().Sized(Kit.Pt(64)),
            NameText = Kit.Title().Aligned(Anchor.Left).Grow(),
            Button = Kit.Pressable(card),
            ButtonText = caption,
            ActionButton = Kit.Box(Palette.Primary, Shape.Round).Fill().Containing(caption).Node,
            Loader = new Ring { Color = Palette.Primary, Thickness = Kit.Pt(3), FillAmount = 0.75f }
                .With(new RotationObject()).Named("Spinner").Sized(Sizes.Icon).Node,
            CheckMark = Kit.Box(Palette.Success, Shape.Round).Sized(Kit.Pt(22)).At(Anchor.BottomRight, Space.Tiny, -Space.Tiny)
                .Containing(Kit.Icon("check", Color.White, Kit.Pt(14))).Node,
        };
        // A tapped row is disabled while its spinner turns; a white tint keeps the card from
        // dimming meanwhile.
        row.Button.Tints = row.Button.Tints with { Disabled = Color.White };
        return row.Containing(card.Fill().With(new HorizontalGroup { Spacing = Space.Large, Padding = Space.Large }).Containing(
            row.Icon.Containing(row.CheckMark),
            row.NameText,
            new Node("Action", row.ActionButton, row.Loader).Sized(Kit.Pt(88), Sizes.SmallButton)));
    }
}
