/*
 * Builds the win screen in code, from the background up to the buttons. Build creates the parts
 * that others refer to first, fills in the screen object, binds the clicks and hands it to
 * Arrange, which puts the nodes into their hierarchy. Siblings are drawn in the order they are
 * listed, so the order of children decides what covers what. Parts that appear later, such as the
 * subtitle, the title shade and the goals banner, start hidden, and the shades behind texts start
 * clear.
 */
using Controllers.Feature.Goals;
using Menu.Tournaments;

namespace Quiltor;

public static partial class WinTemplate
{
    private const float CardBorder = 14 * Kit.Point;
    private const float TitleRoom = 46 * Kit.Point;

    private static bool IsTablet => MenuController.IsIPad;

    public static MenuGameFinished Build()
    {
        var goals = GoalsBannerTemplate.ForWinScreen().Hidden();
        var confetti = Kit.Confetti();
        // Otherwise the confetti would start as soon as the screen is enabled; this way it waits
        // to be played.
        confetti.PlayOnEnable = false;
        var present = Present();
        // Made ahead of the screen because the shades below are attached to their nodes.
        var (subtitle, buttons) = (Subtitle(), Buttons(present));
        var screen = new MenuGameFinished
        {
            Picture = Picture(goals),
            Background = Background(),
            Subtitle = subtitle,
            Buttons = buttons,
            Shades = [Shade(subtitle.Line, Kit.Pt(8), Shape.Round), Shade(present.Node, Space.Small, Kit.Pt(12)),
                Shade(buttons.Menu.Button.Node, 0, Shape.Round)],
            TitleShade = TitleShade(),
            Present = present,
            WhiteBack = new CanvasGroup { Alpha = 0, CatchesPointer = false }.Named("Flash").With(new Shape()).Fill(),
            Confetti = confetti,
            CoinsCounter = CoinsCounterTemplate.Build(autoUpdate: false, manualSet: true)
                .At(Anchor.TopLeft, Space.Margin, Kit.Pt(-6)),
            Stars = StarsTemplate.Build().At(Anchor.TopRight, -Space.Margin, Kit.Pt(-11)),
            HappyCounter = HappyHoursTemplates.Counter().At(Anchor.Top, 0, -Space.Small),
            GoalsBanner = goals,
            caption = Kit.Headline("win_screen_title").Colored(Color.White),
            delayToAppear = 0.2f,
            disableElementUnderIt = true,
            _statusBarColor = MenuScreen.StatusBarColor.Light,
        };
        // The counter is built without automatic updates and starts out of sight, so it has to be
        // given its value and shown explicitly.
        screen.CoinsCounter.HideAtOnce();
        Bind(screen);
        return Arrange(screen);
    }

    private static MenuGameFinished Arrange(MenuGameFinished screen)
    {
        // The shade comes first among the children so that the headline is drawn over it. The
        // subtitle hangs from the heading's lower edge, 20 points further down.
        var heading = new Node(
            "Heading", screen.TitleShade.Node, screen.caption.Fill(), screen.Subtitle.Across(Anchor.Bottom, Kit.Pt(-20)))
            .High(Kit.Pt(34));
        // The two places are siblings of the picture, so their rectangles are in the same space as
        // the picture's own position and it can be moved onto either without conversion. WinLayout
        // sits on this node and therefore reacts to changes of the safe area's size.
        screen.safeAreaZone = new Node(
            "Safe area",
            heading,
            screen.Picture.Placement,
            screen.Picture.PlacementOverGoals,
            screen.Picture,
            screen.Buttons.Panel,
            screen.Stars,
            screen.HappyCounter?.Hidden(),
            screen.CoinsCounter).Fill().With(new WinLayout
            {
                Heading = heading,
                Picture = screen.Picture,
                Buttons = screen.Buttons.Panel,
            });
        // The white flash lies over the background and the confetti but under the safe area, so
        // the picture, the texts and the buttons are not whitened by it.
        screen.panel = new Node("Panel", screen.Background.Holder, screen.Confetti, screen.WhiteBack, screen.safeAreaZone).Fill();
        // Kept outside the panel and after it, so that it covers the whole screen once it is
        // shown.
        screen.animFader = Kit.Box(Palette.Card).Named("Fader").Fill().Hidden();
        return screen.Containing(screen.panel, screen.animFader);
    }

    // Not one of the pop-ups' cards, which hide those under them: the solved picture stays in view under whatever
    // opens over the win screen, as the guide's word at the end of the tutorial.
    private static WinPicture Picture(GoalsBanner? goals)
    {
        var image = new TextureView().Named("Solved picture").Fill();
        // Negative insets push the card out beyond the picture: 14 points at the left, right and
        // top, and 46 at the bottom, where the title goes.
        var card = Kit.Surface().Fill(new Insets(-CardBorder, -CardBorder, -CardBorder, -TitleRoom));
        card.Shadow = Palette.DialogShadow;
        var title = Kit.Title().Fill(new Insets(Kit.Pt(28), Kit.Pt(16)));
        // The pivot is moved to the centre, so the offset places the plate's middle 23 points
        // below the picture, halfway down the 46-point strip, whatever height the title gives it.
        var plate = new Node("Plate", title).At(Anchor.Bottom, 0, -TitleRoom / 2).Edit(node => node.Pivot = Anchor.Center);
        // With its top as pivot on the picture's bottom edge, the banner hangs below the picture
        // and moves along with it. There may be no banner.
        goals?.At(Anchor.Bottom).Node.Pivot = Anchor.Top;
        return new WinPicture
        {
            Image = image,
            Card = card,
            Plate = plate,
            Title = title,
            Placement = new Node("Place"),
            PlacementOverGoals = new Node("Place over goals"),
        }.Named("Picture").Containing(card, image, plate, goals);
    }

    private static WinSubtitle Subtitle()
    {
        var icon = new Image().Colored(Color.White).Sized(Kit.Pt(16));
        var text = Kit.Caption().Colored(Color.White).OneLine();
        var line = Kit.Row(Space.Tiny, icon, text).Fitted(width: true, height: false).High(Kit.Pt(20)).At(Anchor.Center).Node;
        return new WinSubtitle
        {
            Icon = icon,
            Text = text,
            Line = line,
            DailyIcon = Art.Load("icons/calendar"),
            CollectionIcon = Art.Load("icons/collection"),
        }
            .Named("Subtitle").High(Kit.Pt(20)).Hidden().Containing(line);
    }

    // Clear until the background turns out to be too light for the texts in front of it.
    private static Shape Shade(Node texts, float margin, float radius)
    {
        // A negative side inset widens the shade beyond the texts by the margin, while its height
        // stays theirs. Floating keeps it out of the row or column it is put into.
        var shade = Kit.Box(Color.Clear, radius).Named("Shade").Floating().Fill(new Insets(-margin, 0));
        shade.CatchesPointer = false;
        texts.Containing(shade.Node);
        // Containing adds it in front of the existing children, where it would cover the texts
        // once it is coloured.
        shade.Node.MoveToBack();
        return shade;
    }

    // Behind the headline, which flies in without it: it shows once the headline has landed, sized to its text.
    private static Shape TitleShade()
    {
        var shade = Kit.Box(Palette.Shade, Shape.Round).Named("Title shade").At(Anchor.Center).Hidden();
        shade.CatchesPointer = false;
        return shade;
    }

    private static WinBackground Background()
    {
        // The holder follows the picture, so it reaches well past the top and the bottom of the display.
        const float Reach = 300 * Kit.Point;
        // Two bands serve up to three colours, as each blends a neighbouring pair. With three, the
        // first covers the upper half and the second the lower; with two, the second is switched
        // off.
        Shape[] bands = [new Shape().Fill(), new Shape().Fill()];
        var (top, bottom) =
            (new Shape().High(Reach).Across(Anchor.Top, Reach), new Shape().High(Reach).Across(Anchor.Bottom, -Reach));
        // The inset undoes the group's overhang, so the bands cover the original area while the
        // top and bottom strips, each 300 points high, fill the space beyond it with the end
        // colours.
        var effects = new Node("Bands", top, bands[0], bands[1], bottom).Fill(new Insets(0, Reach));
        var rays = Kit.Picture("win/rays", Kit.Pt(IsTablet ? 900 : 560));
        var group = new CanvasGroup().Named("Background").Fill(new Insets(0, -Reach)).Containing(effects, rays);
        var background =
            new WinBackground { Group = group, Effects = effects, Rays = rays.Node, Top = top, Bands = bands, Bottom = bottom };
        background.Paint([Palette.Hero.Evaluate(0), Palette.Hero.Evaluate(0.5f), Palette.Hero.Evaluate(1)]);
        return background;
    }
}
