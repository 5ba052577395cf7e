/*
 * Tests a strip of pages that snaps to whole pages, by drag, by wheel and by call, and a catcher
 * that turns sideways swipes into steps. Strip builds the strip with its dots, and AssertOn checks
 * that index, scroll position and lit dot agree. The stage has to settle before such a check,
 * since a snap may still be gliding.
 */
using ScrollExtensions;
using Tool;

namespace Lumigrid.Tests.Widgets;

public sealed class PagingTests : IDisposable
{
    private readonly WidgetStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Pages lie 200 apart, starting from index 2. A plain drag ends on the nearest page: 80 is
    /// under half and returns, 140 goes on to 3, and 450 is 2.25 pages and ends on 4. With
    /// sameDirection even 80 turns a page; maxSkip 1 holds the long drag to one page, while 0 sets
    /// no limit.
    /// </summary>
    [Theory]
    [InlineData(-80, false, 0, 2)]
    [InlineData(-140, false, 0, 3)]
    [InlineData(-80, true, 0, 3)]
    [InlineData(80, true, 0, 1)]
    [InlineData(-450, false, 0, 4)]
    [InlineData(-450, false, 1, 3)]
    public void ADragFromTheThirdPageEndsOnAPage(float travel, bool sameDirection, int maxSkip, int page)
    {
        var strip = Strip(10);
        (strip.sameDirection, strip.maxSkip) = (sameDirection, maxSkip);
        strip.Snap(2, 0);
        stage.Settle();

        stage.Swipe(travel);

        AssertOn(strip, page);
    }

    [Fact]
    public void AFlickOfTheWheelTurnsOnePageAndStopsAtTheEnds()
    {
        var strip = Strip(3);
        // Each pair goes on from the page before it. Five turns in a row count as one flick, and
        // its strength does not matter: -0.3 turns a page as -1 does, and -3 at the last page
        // turns none.
        foreach (var (notches, page) in new[] { (1f, 0), (-1f, 1), (-0.3f, 2), (-3f, 2), (2f, 1) })
        {
            for (var i = 0; i < 5; i++)
            {
                stage.TurnWheel(WidgetStage.Middle, notches);
            }

            stage.Settle();
            AssertOn(strip, page);
        }
    }

    [Fact]
    public void AJumpIsNotUndoneByTheGlideBeforeIt()
    {
        var strip = Strip(5);
        List<int> finished = [];
        strip.OnCenteringFinished += finished.Add;

        strip.Snap(1);
        // A time of 0 jumps at once, while the glide to page 1 is still under way. Only page 4 may
        // report its finish; a 1 in the list would mean the glide ran on.
        strip.Snap(4, 0);
        stage.Settle();

        AssertOn(strip, 4);
        Assert.Equal([4], finished);
        Assert.Equal(WidgetStage.Middle.X, strip.Content.ToWorld(strip.CoordForSlide(4)).X, 0.1f);
    }

    [Fact]
    public void MovingPastTheLastPageStaysThereWithNoDotLit()
    {
        var strip = Strip(2);
        strip.MoveNext();
        strip.MoveNext();
        stage.Settle();

        // Two pages have the indices 0 and 1, so the second step takes currentIndex to 2 while the
        // scroll is held at its end, 1. No dot has that index.
        Assert.Equal((2, 1f), (strip.currentIndex, MathF.Round(strip.ScrollValue, 3)));
        Assert.DoesNotContain(strip.paginator!.Indicators, dot => dot.Color == Color.Black);
    }

    [Fact]
    public void TheSwipeCatcherStepsSidewaysAndHandsVerticalDragsOn()
    {
        var catcher = new SwipeCatcher().Sized(1000, 3000).At(Anchor.Top);
        catcher.TopDragHandler = stage.Show(new ScrollView { Content = catcher }.Fill().Containing(catcher));
        List<int> steps = [];
        catcher.onSelectedPageChanged.Add(steps.Add);

        stage.Swipe(-100);
        stage.Swipe(100);
        Assert.Equal(0, catcher.Node.AnchoredPosition.Y);
        // Mostly vertical, so the drag scrolls the view around the catcher and adds no step.
        stage.Swipe(40, 300);

        Assert.Equal([1, -1], steps);
        Assert.True(catcher.Node.AnchoredPosition.Y > 250);
    }

    private static void AssertOn(SnapScrollRect strip, int page)
    {
        Assert.Equal(page, strip.currentIndex);
        // ScrollValue runs from 0 to 1, so multiplying by the pages less one gives the page: 0.5 *
        // 2 is page 1 of three.
        Assert.Equal(page, strip.ScrollValue * (strip.itemsCount - 1), 0.001f);
        Assert.Equal(page, strip.paginator!.Indicators.Index().Single(dot => dot.Item.Color == Color.Black).Index);
    }

    private SnapScrollRect Strip(int pages)
    {
        var dot = new Shape();
        // The first colour marks the current page, and AssertOn looks for it.
        var dots = new Pagination { indicatorPrefab = dot, colors = [Color.Black, Color.White] }.Containing(dot);
        var content = new Node("Content") { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopLeft, Pivot = Anchor.Left };
        var strip = new SnapScrollRect { paginator = dots, time = 0.4f }
            .With(new ScrollView { Content = content, Horizontal = true, Vertical = false })
            .Sized(1000, 500)
            .Containing(content, dots);
        strip.Setup(pages, 200);
        return stage.Show(strip);
    }
}
