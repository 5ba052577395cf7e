/*
 * Tests widgets that take their place or size from the display, its orientation, its safe area or
 * their neighbours. Each test builds a small tree, shows it on its own stage or in a test game,
 * and compares the layout with figures worked out from the sizes it gave.
 */
using Menu;
using Velmora.Ui.Utils;

namespace Lumigrid.Tests.Widgets;

public sealed class FittingTests
{
    /// <summary>
    /// Both tablet results are the given shift times 4/3: 30 becomes 40 upright, and -15 becomes
    /// -20 once turned. A phone stays at 0 both ways.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 40, -20)]
    public void ATabletShiftFollowsTheOrientationAndLeavesPhonesAlone(bool isTablet, float upright, float turned)
    {
        using var stage = new WidgetStage(isTablet ? DisplayMetrics.Tablet : DisplayMetrics.Phone);
        var node = stage.Show(new TabletTransformer
        {
            PortraitShift = new(new Vector2(0, 30)),
            LandscapeShift = new(new Vector2(0, -15)),
            ReferenceRatio = Vector2.One,
            Pow = 1,
        }).Node;

        Assert.Equal(upright, node.AnchoredPosition.Y, 0.01f);
        stage.Turn();
        Assert.Equal(turned, node.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void ALineInAColumnStaysOnePixelHigh()
    {
        using var stage = new WidgetStage();
        // A reference three times the display makes one unit a third of a pixel, so without the
        // aligner a line one unit high would be thinner than a pixel.
        stage.Root.Require<Canvas>().ReferenceSize = Display.Size * 3;
        var line = new Shape().High(1);
        var aligner = new PixelAligner().With(new VerticalGroup()).Containing(line);
        aligner.AddHorizontal(line);

        stage.Show(aligner.Fill());

        Assert.Equal(1, line.Node.WorldRect.Height, 0.01f);
    }

    [Fact]
    public void ElementsAreCentredBetweenBarsOrPlacedByPercentage()
    {
        using var stage = new WidgetStage();
        var top = new Node("Top") { AnchorMin = Anchor.Top, AnchorMax = Anchor.Top, AnchoredPosition = new(0, -50) }.Sized(100);
        var bottom = new Node("Bottom").Sized(300).At(Anchor.Bottom);
        var between = new BetweenAligner { ElementsTopAndDown = [top, bottom] };
        var centred = new CenterRectTransform { TopBorder = top, BottomBorder = bottom };
        var quarter = new PercentOfParentHeight { Percent = 25 };
        var edge = new Node("Edge") { AnchorMin = Anchor.Top, AnchorMax = Anchor.Top }.Sized(100);
        var betweenEdges = new CenterRectTransform { TopBorder = edge, BottomBorder = bottom };

        stage.Show(new Node("Page", top, bottom, edge, between, centred, quarter, betweenEdges).Sized(800));

        // Measured from its centre, the page runs from -400 to 400. The top bar ends at 300 and
        // the bottom one at -100, so their midpoint is 100. A quarter of 800 up from -400 is -200.
        // The edge node is centred on the page's top and ends at 350, which puts its midpoint with
        // -100 at 125.
        Assert.Equal([100, 100, -200, 125], new Node[] { between, centred, quarter, betweenEdges }.Select(node => node.LocalPosition.Y));
    }

    [Fact]
    public void SafeAreasMakeRoomForTheSystemBars()
    {
        using var game = TestGame.PastTutorial(new GameSetup { Display = DisplayMetrics.Phone with { UnsafeEdges = new Insets(0, 100, 0, 50) } });
        var page = Scene.Add(new Canvas());
        var borders = new SafeAreaBorders { FullScreen = page, Top = new Node("Top"), Bottom = new Node("Bottom") };
        var content = new SafeAreaContent().Fill();
        var low = new PercentOfParentHeight { SafeArea = borders }.At(Anchor.Bottom);

        page.Containing(low, borders, content);
        game.Frames();

        // The low element stands at 50, the height of the bottom border it was given as its safe
        // area.
        Assert.Equal((100, 50, 50), (borders.Top.Height, borders.Bottom.Height, low.Node.AnchoredPosition.Y));
        // The display is 1944 high; less 100 at the top and 50 at the bottom, 1794 remain,
        // starting at 50.
        Assert.Equal(new Rect(0, 50, 1080, 1794), content.Node.WorldRect);
    }
}
