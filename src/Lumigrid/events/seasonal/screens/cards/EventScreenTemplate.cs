/*
 * Builds the card event's screen in code, along with the templates from which the screen makes its
 * cards and a card its cells. Build wires the button and the carousel's resizing only after
 * creating the screen, because both call its methods. Card, Lock and Cell stack their parts from
 * back to front, so the order of children decides what covers what. The cells and the lock use the
 * same anchors and offsets and so cover the same square.
 */
namespace CustomEvent;

public static class EventScreenTemplate
{
    /// <summary>
    /// Serves both as the grid's spacing and as the measure for a cell's seam; the seams close the
    /// gaps because the two agree.
    /// </summary>
    private const int CellGap = 10;
    private const float Mat = Space.Tiny;

    // The share of a postcard's side that its own white edge takes.
    private const float PostcardEdge = 1 / 30f;

    public static MenuEventScreen Build()
    {
        var (background, play) = (ImageGradient.Build(), Kit.SecondaryButton("ce_play"));
        var dots = PagingTemplate.Dots(Color.White, Color.White.WithAlpha(0.4f)).Across(Anchor.Top, -1140);
        var carousel = PagingTemplate.Strip(dots).High(1150).Across(Anchor.Center).Floating().Containing(dots);
        // Without the mask the cards beside the current one stay visible past the strip's edges.
        carousel.Node.Require<Mask>().Enabled = false;
        var confetti = Kit.Confetti();
        // The confetti waits for the call at the end of the solve animation instead of starting
        // when the screen is enabled.
        confetti.PlayOnEnable = false;
        var screen = new MenuEventScreen
        {
            _caption = Kit.Title().Colored(Color.White),
            _clocks = EventParts.Clocks(Palette.Ink.WithAlpha(0.22f), Color.White).At(Anchor.Top),
            _confetti = confetti,
            _scroller = carousel,
            _cardTemplate = new Template<EventGrid>("Card", Card),
            _buttonPlay = play,
            _backGradient = background,
            _rewardFrames = [Art.Load("menus/frame_bronze"), Art.Load("menus/frame_silver"), Art.Load("menus/frame_gold")],
            AppearAnimation = MenuScreen.ScreenAnimation.Slide,
            _statusBarColor = MenuScreen.StatusBarColor.Light,
        };
        play.Button.OnClick(screen.OnClickPlay);
        // When the carousel's rect changes, its pages are spaced anew with the screen's page
        // width.
        carousel.With(new Resized { Then = screen.SpreadPages });
        Kit.PageOn(
            screen,
            background.Node.Require<Shape>(),
            carousel,
            EventParts.TopBar(screen),
            new Node("Time left", screen._clocks).High(Sizes.Target).Across(Anchor.Top, -Kit.Pt(48)).Floating(),
            new Node("Action", play.At(Anchor.Center)).High(Sizes.Button).Across(Anchor.Bottom, Kit.Pt(56)).Floating(),
            confetti);
        // A function's place in this list is its call number: SolvedConfettiCall is 0, so the
        // confetti has to stay first.
        screen._animationFunctions = screen.Node.Add(new AnimationFunctionProxy
        {
            Functions = [() => screen._confetti?.Play()],
        });
        return screen;
    }

    private static EventGrid Card()
    {
        var (count, cells, theme) = (Kit.Number(), new Node("Cells"), ImageGradient.Build(Sizes.SmallRadius));
        // The same gradient goes into the lock and into the grid's field, so colours applied to
        // the field show under the padlock.
        var locker = Lock(theme);
        (cells.AnchorMin, cells.AnchorMax, cells.Pivot) = (new Vector2(PostcardEdge), new Vector2(1 - PostcardEdge), Anchor.TopLeft);
        // The anchors leave out 1/30 of the card on each side, about 31 of 940, and the offsets a
        // further Mat. The top-left pivot matters too: the tap arithmetic expects x to grow and y
        // to fall from that corner.
        cells.SetOffsets(new Vector2(Mat), new Vector2(-Mat));

        // The outer cells' seams end where the picture does, and a scaled postcard blurs a pixel past that: a white edge
        // around the cells covers it.
        cells.Containing(new Shape { Color = Palette.Card, BorderWidth = Mat, CatchesPointer = false }.Named("Edge").Fill(-Mat));
        var grid = new EventGrid
        {
            _cellTemplate = new Template<EventGridCell>("Cell", Cell),
            _gridLayout = cells,
            _gridProgress = count,
            _progressTab = Kit.Chip(Palette.Card, count).Padded(new Insets(Space.Large, 0)).High(Kit.Pt(32)).At(Anchor.Top, 0, Kit.Pt(20)).Node,
            _finalImage = new Image().Named("Postcard").Fill(Mat),
            _finalImageAnim = new GifImage().Named("Animated postcard").With(new RawImageFit()).Fill(Mat).Hidden(),
            _locker = locker,
            _lockerTheme = theme,
            _palette = [Tier(Palette.Success), Tier(Palette.Coin), Tier(Palette.Heart), Tier(Palette.Violet)],
            _spacing = CellGap,
            _referenceCellSize = Kit.Pt(70),
        };
        var mat = Kit.Surface().Fill();
        mat.Shadow = Palette.DialogShadow;

        // Raised a little, to leave room for the dots.
        grid.With(new CanvasGroup()).Sized(940).Node.Pivot = new Vector2(0.5f, 0.48f);
        // Listed from back to front: the cells lie over the postcard, which comes into view where
        // a solved cell goes, and the lock lies over both.
        return grid.Containing(mat, grid._finalImage, grid._finalImageAnim, grid._progressTab, cells, grid._locker);
    }

    /// <summary>
    /// The background is the colour moved 78% of the way to white, so a channel of 0 becomes 0.78.
    /// </summary>
    private static (Color Icon, Color Background) Tier(Color color) => (color, Color.Lerp(color, Color.White, 0.78f));

    // The card still to come: its empty cells, on a pale wash of the event's colours, under a padlock.
    private static Node Lock(ImageGradient theme)
    {
        var badge = Kit.Box(Palette.Card, Shape.Round).Named("Badge").Sized(Kit.Pt(88)).Containing(Kit.Picture("events/padlock", Kit.Pt(56)));
        badge.Shadow = Palette.CardShadow;
        var note = Kit.Box(Palette.Card, Sizes.SmallRadius).Named("Note").With(new VerticalGroup { Padding = new Insets(Space.Large, Space.Medium) })
            .Fitted(width: false, height: true).Containing(Kit.Body("ce_card_locked"));
        var locker = new Node("Lock");
        (locker.AnchorMin, locker.AnchorMax) = (new Vector2(PostcardEdge), new Vector2(1 - PostcardEdge));
        // The same insets as the cells', so the picture of empty cells falls where the real ones
        // will be.
        locker.SetOffsets(new Vector2(Mat), new Vector2(-Mat));
        // Back to front again: the wash, with an alpha of 0.66, lets about a third of the theme
        // through.
        return locker.Containing(
            theme.Node,
            Kit.Box(Palette.Card.WithAlpha(0.66f), Sizes.SmallRadius).Named("Wash").Fill(),
            Kit.Picture("events/locked_cells").Named("Cells").Fill(),
            Kit.Column(Space.Large, badge, note).Fill(Space.Wide));
    }

    private static EventGridCell Cell()
    {
        // The anchors set next leave the icon the middle 44% of the cell, from 0.28 to 0.72,
        // whatever size the cell is given.
        var icon = new Image { Sprite = Art.Load("icons/grid") }.Fill();
        (icon.Node.AnchorMin, icon.Node.AnchorMax) = (new Vector2(0.28f), new Vector2(0.72f));
        var cell = new EventGridCell { _icon = icon, _background = Kit.Box(Color.White, Kit.Pt(6)).Fill(), _progressIndicator = EventParts.Ring(Kit.Pt(4)) };
        // The negative inset makes the seam reach 10 / 2 + 1 = 6 beyond the cell. In a gap of 10
        // two neighbours' seams overlap by 2, so no line of the postcard shows between them.
        var seam = Kit.Box(Palette.Card).Fill((-CellGap / 2f) - 1);
        return cell.Containing(seam, cell._background, cell._progressIndicator, icon);
    }

    /// <summary>
    /// Passes its node's rect changes on to a callback, which lets the screen hear of the
    /// carousel's resizing.
    /// </summary>
    private sealed class Resized : Component
    {
        public required Action Then { get; init; }

        protected override void OnRectChanged() => Then();
    }
}
