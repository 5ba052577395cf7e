/*
 * Drives buttons, relays, scroll views, lists, sliders and toggles with simulated pointers and
 * keys, and checks what they make of them. Most gestures go through the Stage's own helpers, while
 * tests that need several events inside one frame write to its Feed and then run the frame
 * themselves. The test framework builds a new instance for each test, so the stage and the click
 * count start fresh, and Dispose ends the stage afterwards.
 */
namespace Lumigrid.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The centre of the stage's 1080 by 1944 canvas, which is where a node of fixed size appears
    /// when it is shown without an anchor.
    /// </summary>
    private static readonly Vector2 Middle = new(540, 972);

    private readonly Stage stage = new();
    private int clicks;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_button_clicks_only_when_usable_and_released_over_itself()
    {
        var button = stage.Show(Counter().Containing(new Label { Text = "Play" }.Fill()));
        stage.Tap("Play");
        // The button is 200 wide, so it ends 100 from the middle and the release at 400 is well
        // outside it. The press began on the button, yet no click may follow.
        stage.Drag(Middle, Middle + new Vector2(400, 0));
        button.Node.Add(new CanvasGroup { Interactable = false });
        stage.Click(Middle);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_pressed_node_keeps_the_pointer_when_its_canvas_stops_raycasting()
    {
        List<PointerEventKind> seen = [];
        var relay = stage.Show(new PointerRelay().Fill());
        // One entry for each kind of event, all writing to the same list, so the list holds the
        // order in which they arrived and not the order of the enum.
        relay.Entries = [.. Enum.GetValues<PointerEventKind>().Select(kind => new PointerRelay.Entry(kind, _ => seen.Add(kind)))];

        stage.Press(Middle, finger: 1);
        // Switched off between press and move. The node gets an Exit since it can no longer be
        // hit, but it still receives the drag and the Up, and no click.
        stage.Root.Require<Canvas>().Raycasts = false;
        stage.MoveTo(Middle + new Vector2(5, 0), finger: 1);
        stage.Release(Middle + new Vector2(90, 0), finger: 1);

        Assert.Equal("Enter Down Exit BeginDrag Drag Up EndDrag", string.Join(' ', seen));
    }

    [Fact]
    public void Pollers_see_both_ends_of_a_click_made_within_one_frame_and_no_second_finger()
    {
        Input.MultiTouch = false;
        // Three events are queued before a frame runs. The second finger is dropped because
        // MultiTouch is off, and the release is held back a frame, so that code polling once a
        // frame sees the press first and the end after it.
        stage.Feed.Press(InputFeed.Mouse, Middle);
        stage.Feed.Press(1, Middle);
        stage.Feed.Release(InputFeed.Mouse, Middle);

        stage.Frames();
        Assert.Equal((1, true), (Input.TouchCount, Input.PointerPressed));
        stage.Frames();
        Assert.Equal([TouchPhase.Ended], Input.Touches.Select(touch => touch.Phase));
    }

    [Fact]
    public void The_back_key_lasts_one_frame_and_a_grab_takes_it()
    {
        // While the grab is held its callback gets the key and BackPressed stays false. Disposing
        // the grab hands the key back to pollers.
        using (Input.Grab(() => clicks++))
        {
            stage.PressBack();
            Assert.Equal((1, false), (clicks, Input.BackPressed));
        }

        stage.PressBack();
        Assert.True(Input.BackPressed);
        stage.Frames();
        Assert.False(Input.BackPressed);
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_the_content_comes_to_rest_within_its_ends()
    {
        var content = new Node("Content", Counter().Fill()).High(3000).Across(Anchor.Top);
        var scroll = stage.Show(new ScrollView { Content = content }.Sized(600, 1000).Containing(content));

        // A fast drag, 300 units in 0.1 seconds, leaves enough speed for the content to glide at
        // least 100 further after the release.
        stage.Drag(Middle, Middle + new Vector2(0, 300), seconds: 0.1);
        var atRelease = content.AnchoredPosition.Y;
        stage.Advance(4);
        Assert.True(content.AnchoredPosition.Y > atRelease + 100);

        // Content of 3000 in a view of 1000 can travel 2000, and this many notches take it to that
        // end. The next drag then pulls it past 2000, by less than the 300 the pointer moves, and
        // it springs back to 2000, where the normalized position is 0.
        stage.TurnWheel(Middle, -50);
        stage.Advance(1);
        stage.Drag(Middle, Middle + new Vector2(0, 300));
        Assert.InRange(content.AnchoredPosition.Y, 2050, 2250);
        stage.Advance(2);

        Assert.Equal(0, scroll.NormalizedPosition.Y, 0.001);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_press_catches_gliding_content_even_on_a_button()
    {
        // With 8000 units of travel the glide is still far from an end when the press comes, so
        // only the press can have stopped it.
        var content = new Node("Content", Counter().Fill()).High(9000).Across(Anchor.Top);
        stage.Show(new ScrollView { Content = content }.Sized(600, 1000).Containing(content));
        stage.Drag(Middle, Middle + new Vector2(0, 300), seconds: 0.1);

        stage.Press(Middle);
        var caughtAt = content.AnchoredPosition;
        stage.Advance(1);

        Assert.Equal(caughtAt, content.AnchoredPosition);
    }

    [Fact]
    public void A_recycled_list_holds_only_the_rows_in_view()
    {
        var (content, rows) = (new Node("Content"), new Rows());
        var scroll = new ScrollView { Content = content }.Sized(600, 450).Containing(content);
        stage.Show(scroll.Node.Add(new RecycledList { Scroll = scroll })).Show(rows);

        scroll.SetNormalized(Axis.Vertical, 0);
        stage.Frames();

        // A view of 450 over rows of 100 shows four whole rows and half of a fifth, so at the
        // bottom rows 995 to 999 are bound. The names have equal length, so sorting them as text
        // gives their numeric order.
        Assert.Equal(["995", "996", "997", "998", "999"], rows.Bound.Order());
        Assert.Equal(5, content.Children.Count);
    }

    [Fact]
    public void A_list_wheeled_under_a_resting_pointer_hovers_row_after_row_without_allocating()
    {
        var (content, rows) = (new Node("Content"), new ButtonRows());
        var scroll = new ScrollView { Content = content }.Sized(600, 450).Containing(content);
        stage.Show(scroll.Node.Add(new RecycledList { Scroll = scroll })).Show(rows);
        stage.MoveTo(Middle);

        List<long> frames = [];
        for (var notch = 0; notch < 60; notch++)
        {
            stage.Feed.TurnWheel(Middle, -1);
            // Read after the wheel event is queued, so only the frame itself is measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            stage.Frames();
            frames.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // Each notch moves another row under the pointer, which fades in its hover and the row it left fades out.
        Assert.True(rows.Hovers > 30, $"{rows.Hovers} hovers");
        // The first 30 frames may allocate while things warm up; the last 30 must not allocate a
        // byte.
        Assert.Equal(Enumerable.Repeat(0L, 30), frames[30..]);
    }

    [Fact]
    public void A_slider_and_a_toggle_follow_the_pointer()
    {
        var slider = stage.Show(new Slider { Max = 10 }.Sized(1000, 80));
        // The slider spans 40 to 1040, so a release at 850 gives 810 / 1000 * 10 = 8.1. The 500
        // upwards leaves its height of 80 but does not end the drag.
        stage.Drag(Middle, Middle + new Vector2(310, 500));
        Assert.Equal(8.1f, slider.Value, 0.01f);

        var toggle = stage.Show(new Toggle().Sized(100));
        stage.Click(Middle);
        Assert.True(toggle.IsOn);
    }

    private Button Counter() => new Button().Sized(200).OnClick(() => clicks++);

    private sealed class ButtonRows : IListAdapter
    {
        public int Count => 1000;
        public int Hovers { get; private set; }

        public float HeightOf(int index) => 100;

        public Node CreateRow(int kind)
        {
            var face = new Image().Fill();
            var row = new Button { Target = face }.Containing(face).Node;
            // The relay sits on the same node as the button and adds to one count shared by all
            // rows.
            row.Add(new PointerRelay { Entries = [new(PointerEventKind.Enter, _ => Hovers++)] });
            return row;
        }

        public void Bind(Node row, int index)
        {
        }

        public void Release(Node row)
        {
        }
    }

    private sealed class Rows : IListAdapter
    {
        public HashSet<string> Bound { get; } = [];
        public int Count => 1000;

        public float HeightOf(int index) => 100;

        public Node CreateRow(int kind) => new("Row");

        /// <summary>
        /// The name doubles as the record of which index a row shows. Release removes by that name,
        /// so a row must be released before it is bound again, or its old index would stay in the
        /// set.
        /// </summary>
        public void Bind(Node row, int index) => Bound.Add(row.Name = $"{index}");

        public void Release(Node row) => Bound.Remove(row.Name);
    }
}
