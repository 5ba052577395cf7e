/*
 * Builds the start screen's banner: a pressable card with the caption and date, a tile in the
 * lower right corner and a button in the lower left. The tile and the button each exist in three
 * variants, one per stage, stacked in the same place. The panel gets them as arrays and later
 * shows one of each, so the template itself sets no stage.
 */
using Velmora.DailyChallenge.View;

namespace Lumigrid;

public static class DailyBannerTemplate
{
    private const float TileSide = 50 * Kit.Point;
    /// <summary>
    /// Used twice in Leaf, as the band's height and as the content's inset, so that the two always
    /// meet.
    /// </summary>
    private const float BandHeight = 11 * Kit.Point;

    public static DCStartScreenPanel Build()
    {
        // Made ahead of the banner because each is needed twice: as a property that the panel
        // updates and as content of a tile.
        var (number, day, picture) = (Kit.Number(TextSize.Heading), DayTemplate.Build(), new Image());
        // In stage order: play for not started, resume for in progress, more for solved. The tiles
        // in _topElements follow the same order.
        MenuButton[] buttons = [Action("dc_play"), Action("dc_banner_resume"), Action("dc_banner_more")];
        var banner = new DCStartScreenPanel
        {
            _caption = Kit.Text("dc_banner_title", TextSize.Title, Font.Bold, Color.White).OneLine().Aligned(Anchor.Left),
            _dateLabel = Kit.Text(null, TextSize.Body, Font.SemiBold, Color.White).OneLine().Aligned(Anchor.Left),
            _dayLabel = number,
            _picIcon = picture,
            _calendarDay = day,
            _topElements = [Leaf(number), Leaf(day), Solved(picture)],
            _bottomElements = [.. buttons.Select(button => button.Node)],
        };
        // Attached only now, because the banner needs the buttons to be built and the handler
        // needs the banner.
        Array.ForEach(buttons, button => button.Button.OnClick(banner.HandleBannerClick));

        // The pictures let a tap through to the card.
        var card = Kit.Surface(Palette.Hero).Fill().Containing(
            Kit.Column(Space.Tiny, banner._caption, banner._dateLabel).Aligned(Anchor.Top)
                .Fill(new Insets(Space.Medium, Space.Large, Space.Medium, 0)),
            new CanvasGroup { CatchesPointer = false }.Sized(TileSide).At(Anchor.BottomRight, -Space.Medium, Space.Medium)
                .Containing(banner._topElements)).Containing(banner._bottomElements);
        // The card and the buttons share one handler, so a tap beside the button does the same as
        // a tap on it.
        return banner.Sized(BannerView.Size.X, BannerView.Size.Y)
            .Containing(Kit.Pressable(card, banner.HandleBannerClick).Silent());
    }

    /// <summary>
    /// Every button gets the same width, anchor and offsets, so the visible one does not move when
    /// the stage changes.
    /// </summary>
    private static MenuButton Action(string key) => Kit.SmallButton(key, scheme: ColorsScheme.White).Silent()
        .Edit(node =>
            node.Find("Face")?.AtLeast(height: Sizes.SmallButton).Require<HorizontalGroup>().Padded(new Insets(Space.Small, 0)))
        .Wide(Kit.Pt(80)).At(Anchor.BottomLeft, Space.Medium, Space.Medium);

    /// <summary>
    /// A calendar leaf: a coloured band across the top, square at its lower corners, with the
    /// content starting right below it.
    /// </summary>
    private static Node Leaf(Node content) => Tile().Fill(new Insets(0, -Space.Tiny, 0, 0)).Containing(
        new Shape { Color = Palette.Coin, Radius = Sizes.SmallRadius, BottomRadius = 0 }.High(BandHeight).Across(Anchor.Top),
        content.Fill(new Insets(0, BandHeight, 0, 0)));

    /// <summary>
    /// The mask is inset by 3 points, which leaves a rim of the card's colour around the picture.
    /// The check badge sits outside the mask, so the mask does not clip it where it is moved off
    /// the corner.
    /// </summary>
    private static Node Solved(Image picture) => Tile().Fill().Containing(
        new Mask { Radius = Kit.Pt(5) }.Fill(Kit.Pt(3)).Containing(picture.Named("Today's picture").Fill()),
        Kit.Box(Palette.Success, Shape.Round).Sized(Kit.Pt(18)).At(Anchor.TopRight, Kit.Pt(6), Kit.Pt(6))
            .Containing(Kit.Icon("check", Color.White, Kit.Pt(12))));

    private static Shape Tile() => Kit.Box(Palette.Card, Sizes.SmallRadius);
}
