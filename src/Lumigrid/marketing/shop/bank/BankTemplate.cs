/*
 * Builds the bank's node tree and hands its parts to the MenuBank that fills them. Build makes the
 * list, the timed card and a row template first, because the bank's required members and the page
 * both need them. In the card and in the rows, the small buttons pass their clicks to the large
 * button around them, so the views attach one handler for both.
 */
using Menu;

namespace Lumigrid;

public static class BankTemplate
{
    private const float PriceWidth = 92 * Kit.Point;
    private const float IconSize = 56 * Kit.Point;

    public static MenuBank Build()
    {
        // The rows have no gaps between them, and the mask rounds the corners of the list as a
        // whole.
        var list = Kit.Column(0).Named("Offers").With(new Mask { Radius = Sizes.CardRadius });
        var bank = new MenuBank
        {
            AppearAnimation = MenuScreen.ScreenAnimation.Slide,
            storeProcessingBlocker = ShopParts.Blocker(),
            aligner = new PixelAligner { pixelHeight = 2 },
            timedPackView = TimedOffer(),
            itemTemplate = new Template<BankListItem>("Offer", Row),
            list = list,
            coinsCount = Kit.Number(),
        };
        var balance = Kit.Row(0, Kit.Counter(Kit.Coin(), bank.coinsCount), Kit.Gap(Space.Small));
        return Kit.Page(
                bank,
                Kit.TopBar("bank_title", bank.CloseMenu, balance),
                Kit.ScrollColumn(Space.Large, bank.timedPackView, Kit.Surface().With(new VerticalGroup()).Containing(list)))
            .With(bank.aligner)
            .Containing(bank.storeProcessingBlocker);
    }

    private static TimedPackView TimedOffer()
    {
        var card = Kit.Surface(Palette.Royal).Named("Timed offer")
            .With(new HorizontalGroup { Spacing = Space.Medium, Padding = Space.Large });
        var button = Kit.Pressable(card);
        // Invokes the card's own click list, so a tap on the price and a tap elsewhere on the card
        // run the same purchase.
        var buy = Kit.SmallButton(onClick: button.Clicked.Invoke, scheme: ColorsScheme.White).Wide(PriceWidth);
        var view = new TimedPackView
        {
            Countdown = Kit.Countdown(Kit.Caption().Colored(Palette.Card)),
            Price = PriceTag.On(buy),
            CoinsCount = Kit.Number(TextSize.Body),
            LivesCount = Kit.Number(TextSize.Body),
            Button = button,
        };
        return card.Node.Add(view).Containing(
            Kit.Picture("shop/starter-pack", Kit.Pt(100)),
            Kit.Column(
                Space.Medium,
                Kit.Heading("starter_pack_title").Colored(Palette.Card).OneLine().Aligned(Anchor.Left),
                Kit.Row(
                    Space.Small,
                    Kit.Chip(Palette.Card, Kit.Coin(Kit.Pt(18)), view.CoinsCount),
                    Kit.Chip(Palette.Card, Kit.Heart(Kit.Pt(18)), view.LivesCount)).Aligned(Anchor.Left),
                Kit.Row(0, view.Countdown, Kit.Spacer(), buy)).Grow());
    }

    private static BankListItem Row()
    {
        var button = Kit.Ghost(Palette.Muted, 0).High(Kit.Pt(72));
        // Both pills lie in the same place at the right; BankListItem.Configure shows one and
        // hides the other.
        var (buy, watch) = (Pill(), Pill().Paint(Palette.Card, Palette.Success, Color.Clear));
        // Held in a variable because the chip contains it and the row also needs it to change the
        // words and colour.
        var ribbonText = Kit.Text(null, Kit.Pt(10), Font.Bold, Palette.Card).OneLine();
        var row = new BankListItem
        {
            icon = new Image().Sized(IconSize).At(Anchor.Left, Space.Medium),
            iconLabel = Kit.Box(Palette.Card, Shape.Round).Sized(Sizes.Icon).At(Anchor.BottomLeft)
                .Containing(Kit.Picture("shop/no-ads", Sizes.Icon)),
            title = Line(Kit.Title(), 0),
            subtitle = Line(Kit.Caption(), Kit.Pt(-10)),
            price = PriceTag.On(buy),
            adsButton = watch.Node.Add(new AdsButton { buttonAction = watch }),
            button = button,
            specialBack = Kit.Chip(Palette.Heart, ribbonText).High(Kit.Pt(16)).At(Anchor.TopRight, -Space.Large, Kit.Pt(-4)),
            specialText = ribbonText,
            divider = Kit.Divider().Across(Anchor.Bottom),
            icons = [Art.Load("shop/no-ads"), .. Enumerable.Range(1, 7).Select(size => Art.Load($"shop/coins-{size}"))],
        };
        return button.Node.Add(row)
            .Containing(row.icon.Containing(row.iconLabel), row.title, row.subtitle, buy, watch, row.specialBack, row.divider);

        // Uses the row's button, which must therefore exist before the pills are made.
        MenuButton Pill() => Kit.SmallButton(onClick: button.Clicked.Invoke).Wide(PriceWidth).At(Anchor.Right, -Space.Large);
    }

    /// <summary>A line of text between the picture and the price.</summary>
    private static Label Line(Label label, float y)
    {
        // Space to keep free on each side: the picture's width and the price's width, each with a
        // gap.
        var (left, right) = (IconSize + Space.Wide, PriceWidth + Space.Wide);
        // Across takes one margin for both sides, so it gets the average, which leaves the right
        // width but not the right place.
        label.OneLine().Aligned(Anchor.Left).High(Sizes.Icon).Across(Anchor.Center, y, margin: (left + right) / 2);
        // The shift makes the sides uneven. With 56 and 92 the average is 74 and the shift -18
        // points, leaving 56 at the left and 92 at the right, plus the gaps.
        label.Node.AnchoredPosition = new Vector2((left - right) / 2, y);
        return label;
    }
}
