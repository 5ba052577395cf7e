using SkiaSharp;

namespace Lumigrid.Engine.Tests;

public class RendererTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Vector2 Corner = new(20, 20);

    [Fact]
    public void Sorting_order_beats_tree_order_and_a_hole_shows_and_admits_what_is_below()
    {
        using var stage = new Stage();
        var hole = new Node("Hole").Sized(200);
        var cover = new Shape { Color = Red }.Fill();
        stage.Show(new Canvas { SortingOrder = 1 }.Fill().Containing(hole, new Mask { Inverted = true, Area = hole }.Fill().Containing(cover)));
        var page = stage.Show(new Shape { Color = Blue }.Fill());

        Assert.Equal((Red, Blue), (Stage.PixelAt(Corner), Stage.PixelAt(Display.Size / 2)));
        Assert.Equal([cover.Node, page.Node], Raycast.All(Corner));
        Assert.Equal(page.Node, Raycast.Top(Display.Size / 2));
    }

    [Fact]
    public void Raw_bytes_start_at_the_bottom_row_and_survive_a_png()
    {
        using var stage = new Stage();
        using var texture = Texture.FromRgb24(1, 2, [255, 0, 0, 0, 0, 255]);
        stage.Show(new TextureView { Texture = texture }.Fill());

        Assert.Equal(Red, Stage.PixelAt(Corner));
        Assert.Equal([Red, Blue], Texture.Decode(texture.EncodePng())?.GetPixels()!);
        Assert.Null(Texture.Decode("not a picture"u8));
    }

    [Fact]
    public void A_still_scene_asks_for_no_drawing()
    {
        using var stage = new Stage();
        using var surface = SKSurface.Create(new SKImageInfo(54, 97));
        var label = stage.Show(new Label { Text = "still" });
        Renderer.Draw(surface.Canvas, SKRect.Create(54, 97));

        label.Text = "still";
        stage.Frames(5);
        Assert.False(stage.App.NeedsDrawing);

        label.Alpha = 0.5f;
        Assert.True(stage.App.NeedsDrawing);
    }

    [Fact]
    public void A_graphic_that_cannot_draw_fails_the_test_at_the_next_settled_picture()
    {
        using var stage = new Stage();
        var broken = stage.Show(new Unpaintable());
        Assert.Throws<DriverException>(() => stage.Advance(0.1));

        broken.Enabled = false;
        stage.Advance(0.1);
    }

    private sealed class Unpaintable : Graphic
    {
        protected override void Draw(Painter painter) => throw new InvalidOperationException("No paint.");
    }
}
