namespace Lumigrid;

// A frame builds a screen's tree around its children and hands the screen back. Children stand in a column; a floating one
// places itself.
public static partial class Kit
{
    /// <summary>A full screen on the page colour. It appears at once unless the screen names an animation.</summary>
    public static T Page<T>(T screen, params ReadOnlySpan<Node?> children)
        where T : MenuScreen => PageOn(screen, Box(Palette.Page), children);

    /// <summary>A full screen on the blue of celebrations.</summary>
    public static T HeroPage<T>(T screen, params ReadOnlySpan<Node?> children)
        where T : MenuScreen
    {
        screen._statusBarColor = MenuScreen.StatusBarColor.Light;
        return PageOn(screen, new Shape { Gradient = Palette.Hero }, children);
    }

    /// <summary>A full screen on a background of its own.</summary>
    public static T PageOn<T>(T screen, Graphic background, params ReadOnlySpan<Node?> children)
        where T : MenuScreen
    {
        screen.disableElementUnderIt = true;
        Overlay(screen, children).panel.Containing(background.Named("Background").Fill());
        background.Node.MoveToBack();
        return screen;
    }

    /// <summary>A full screen without a background, through which the one below is seen.</summary>
    public static T Overlay<T>(T screen, params ReadOnlySpan<Node?> children)
        where T : MenuScreen
    {
        screen.safeAreaZone = Column(0, children).Aligned(Anchor.Top).Named("Safe area").Fill();
        screen.panel = new Node("Panel", screen.safeAreaZone).Fill();
        screen.animFader = Box(Palette.Ink.WithAlpha(0.25f)).Named("Fader").Fill().Hidden();
        return screen.Containing(screen.animFader, screen.panel);
    }

    /// <summary>A card that pops up in the middle of a shaded screen and is as high as its children.</summary>
    public static T Dialog<T>(T screen, params ReadOnlySpan<Node?> children)
        where T : MenuScreen => Modal(screen, MenuScreen.ScreenAnimation.PopUp, DialogCard(children), null);

    /// <summary>The card of a <see cref="Dialog"/> alone, for a window outside the screen stack.</summary>
    public static Shape DialogCard(params ReadOnlySpan<Node?> children) =>
        FloatingCard(children).Padded(new Insets(Space.Wide, Pt(28), Space.Wide, Pt(20))).Wide(Sizes.DialogWidth);

    /// <summary>A card that rises from the bottom of a shaded screen. A tap beside it is the back key.</summary>
    public static T Sheet<T>(T screen, params ReadOnlySpan<Node?> children)
        where T : MenuScreen => BareSheet(screen, FloatingCard(children).Padded(Pt(20)));

    /// <summary>A <see cref="Sheet"/> whose panel draws its own cards, on a <see cref="SheetGround"/>.</summary>
    public static T BareSheet<T>(T screen, Node panel)
        where T : MenuScreen
    {
        var outside = new Button().OnClick(screen.HandleBackButton).Silent().Named("Outside").Fill();
        panel.Wide(Pt(336)).At(Anchor.Bottom, 0, Space.Medium).With(new TabletTransformer
        {
            PortraitShift = new(Position: new Vector2(0, Space.Huge), SizeDelta: new Vector2(Pt(64), 0)),
            LandscapeShift = new(Position: new Vector2(0, Space.Medium), SizeDelta: new Vector2(Pt(64), 0)),
        });
        return Modal(screen, MenuScreen.ScreenAnimation.Up, panel, outside);
    }

    /// <summary>
    /// What the cards of a <see cref="BareSheet"/> stand on, so that nothing behind the sheet shows between them. Its owner
    /// sizes it around them, a margin wider; it takes the presses that fall between them.
    /// </summary>
    public static Shape SheetGround() =>
        new Shape { Color = Palette.Page, Radius = Sizes.CardRadius + Space.Small, Shadow = Palette.CardShadow }
            .Named("Ground").Across(Anchor.Bottom);

    /// <summary>A title between a back arrow and an optional control.</summary>
    public static Node TopBar(string? titleKey, Action? onBack, Node? trailing = null) =>
        TopBarWith(Title(titleKey), onBack, trailing);

    /// <summary>A <see cref="TopBar"/> around a label of the caller's; the arrow takes its colour.</summary>
    public static Node TopBarWith(Label title, Action? onBack, Node? trailing = null) => new Node(
        "Top bar",
        title.OneLine().Fill(new Insets(Sizes.Target + Space.Large, 0)),
        onBack is null ? null : IconButton("back", onBack, title.Color).At(Anchor.Left, Space.Tiny),
        trailing is null ? null : TopBarEnd(title, trailing)).High(Sizes.TopBar);

    private static Node TopBarEnd(Label title, Node control) =>
        Row(0, control).With(new TitleClearance { Title = title }).Fitted(width: true).At(Anchor.Right, -Space.Small);

    private static Shape FloatingCard(ReadOnlySpan<Node?> children)
    {
        var card = Card(children).Fitted().With(new StackedCard());
        (card.Radius, card.Shadow) = (Sizes.DialogRadius, Palette.DialogShadow);
        return card;
    }

    private static T Modal<T>(T screen, MenuScreen.ScreenAnimation usual, Node panel, Node? outside)
        where T : MenuScreen
    {
        screen.AppearAnimation = screen.AppearAnimation == MenuScreen.ScreenAnimation.NONE ? usual : screen.AppearAnimation;
        screen._statusBarColor = MenuScreen.StatusBarColor.DontChange;
        screen.panel = panel.Named("Panel").With(new CanvasGroup());
        screen.safeAreaZone = new Node("Safe area").Fill();
        return screen.Containing(Box(Palette.Scrim).Named("Backdrop").Fill().Containing(outside, panel), screen.safeAreaZone);
    }
}
