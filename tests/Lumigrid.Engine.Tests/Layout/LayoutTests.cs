/*
 * Checks where the layout code puts nodes: canvas scaling, reparenting, rows, columns, grids and
 * aspect fitting. Each test builds a small tree, lets it lay out, and compares positions and sizes
 * with numbers worked out by hand. After a later change to a node, a frame has to run before the
 * new layout is read.
 */
namespace Lumigrid.Engine.Tests;

public class LayoutTests
{
    [Fact]
    public void A_canvas_expands_from_its_reference_and_follows_the_display()
    {
        using var app = new TestApp();
        var canvas = new Canvas { ReferenceSize = new Vector2(540, 540) };
        Scene.Add(canvas.Containing(new Node("Bar").High(50).Across(Anchor.Top, margin: 10).As(out var bar)));
        // The display is 1080 by 1944 and the reference 540 square, so the shorter side sets a
        // scale of 2. The margin becomes 20 on the left and right, the height 100, and y counts
        // from the bottom: 1944 - 100 = 1844. Turned, the scale stays 2 and y is 1080 - 100 = 980.
        Assert.Equal(new Rect(20, 1844, 1040, 100), bar.WorldRect);

        app.Turn();
        Assert.Equal(new Rect(20, 980, 1904, 100), bar.WorldRect);
    }

    [Fact]
    public void Reparenting_in_place_survives_rotation_and_mirroring()
    {
        using var stage = new Stage();
        var parent = stage.Show(new Node("Turned") { Rotation = 30, Scale = new Vector2(-2, 2), AnchoredPosition = new Vector2(40, 5) });
        var child = stage.Show(new Node("Child").Sized(100, 50).At(Anchor.TopLeft, 10, -20));
        // Taken before the move, since afterwards the child's local values are relative to a
        // turned, mirrored and doubled parent.
        var corner = child.ToWorld(child.Rect.Max);

        child.SetParent(parent, inPlace: true);

        Assert.True(Vector2.Distance(corner, child.ToWorld(child.Rect.Max)) < 0.01f);
    }

    [Fact]
    public void A_row_shares_spare_room_within_limits_and_closes_gaps()
    {
        using var stage = new Stage();
        Node[] cells = [new Node("Set").Sized(100), new Node("Capped").Grow().AtMost(width: 50), new Node("Free").Grow()];
        stage.Show(new HorizontalGroup { Spacing = 10, Padding = 20 }.Sized(500, 140).At(Anchor.BottomLeft).Containing(cells));
        // Padding, gaps and the fixed cell leave 500 - 40 - 20 - 100 = 340. An even share would be
        // 170 each, but Capped stops at 50 and Free takes the other 290.
        Assert.Equal([(20, 100), (130, 50), (190, 290)], cells.Select(cell => (cell.WorldRect.X, cell.Width)));

        cells[0].SetActive(false);
        stage.Frames();
        // With one cell and one gap gone, Free gets 500 - 40 - 10 - 50 = 400.
        Assert.Equal((80, 400), (cells[2].WorldRect.X, cells[2].Width));
    }

    [Fact]
    public void A_fitted_column_follows_its_wrapping_text_within_the_frame()
    {
        using var stage = new Stage();
        var label = new Label { Text = "short", FontSize = 40 };
        var grid = new GridGroup { CellSize = new Vector2(100) }.Containing([.. "abcd".Select(letter => new Node($"{letter}"))]);
        var column = stage.Show(new VerticalGroup().Wide(300).Fitted().Containing(new VerticalGroup().Containing(label), grid));
        // Four cells of 100 in a width of 300 make two rows, so the grid takes 200 and one line of
        // text 50. A second line adds another 50.
        Assert.Equal(250, column.Node.Height);

        label.Text = "a text that needs two lines";
        stage.Frames();

        Assert.Equal(300, column.Node.Height);
    }

    [Theory]
    [InlineData(AspectMode.FitInParent, 1080)]
    [InlineData(AspectMode.CoverParent, 1944)]
    public void An_aspect_fitter_follows_its_parent(AspectMode mode, float side)
    {
        using var stage = new Stage();
        // The fitted node is square: fitting takes the parent's shorter side, covering its longer
        // one.
        Assert.Equal(new Vector2(side), stage.Show(new AspectFitter { Mode = mode }).Node.Size);
    }
}
