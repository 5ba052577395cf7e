/*
 * Checks what Renderer paints, and what it avoids painting, by reading pixels back, measuring
 * allocations and counting calls of Draw. Each test makes its own stage first, because Renderer,
 * Display and Raycast are statics that work on the current app. The static Draw renders the scene
 * into a bitmap of the display's size without playing a frame, so tests choose when frames pass
 * between two pictures. The graphics at the end count their paintings or throw, which reveals
 * whether they were painted at all.
 */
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
        // Shown before the page, so tree order alone would put the page on top; the sorting order
        // lifts the red cover over it. The inverted mask cuts the hole out of the cover for
        // drawing and for raycasts alike.
        stage.Show(new Canvas { SortingOrder = 1 }.Fill().Containing(hole, new Mask { Inverted = true, Area = hole }.Fill().Containing(cover)));
        var page = stage.Show(new Shape { Color = Blue }.Fill());

        Assert.Equal((Red, Blue), (Stage.PixelAt(Corner), Stage.PixelAt(Display.Size / 2)));
        Assert.Equal([cover.Node, page.Node], Raycast.All(Corner));
        Assert.Equal(page.Node, Raycast.Top(Display.Size / 2));
    }

    [Fact]
    public void What_shades_the_whole_display_shades_the_ground_around_it_as_much_until_a_page_hides_it()
    {
        using var stage = new Stage();
        var ground = Color.Hex(0xDDE1EE);
        stage.Show(new Shape { Color = Blue }.Fill());
        Assert.Equal(ground, Around(ground));

        stage.Show(new Shape { Color = Red.WithAlpha(0.5f) }.Fill());
        // Half of 0.4 leaves a shade of 0.2: blue under half red is (0.5, 0, 0.5), and this makes
        // it (0.4, 0, 0.4), at the corner as around the display.
        stage.Show(new Shape { Color = Color.Black.WithAlpha(0.4f) }.Fill()).Node.Add(new CanvasGroup { Alpha = 0.5f });
        // Covers only a part of the display, so it must not darken the ground.
        stage.Show(new Shape { Color = Color.Black.WithAlpha(0.5f), Radius = 16 }.Sized(100));
        var (shown, around) = (Stage.PixelAt(Corner), Around(Blue));

        // The display is blended a byte at a time.
        Assert.InRange(Math.Max(Math.Abs(shown.R - around.R), Math.Max(Math.Abs(shown.G - around.G), Math.Abs(shown.B - around.B))), 0, 1.5f / 255);

        // An opaque page over everything hides the earlier shades, so the ground gets its own
        // colour back.
        stage.Show(new Shape { Color = Color.White }.Fill());
        Assert.Equal(ground, Around(ground));

        static Color Around(Color ground)
        {
            using var frame = SKSurface.Create(new SKImageInfo(54, 97));
            // Around answers from the shapes of a drawing, so the scene is drawn anew before it is
            // asked.
            Renderer.Draw(frame.Canvas, SKRect.Create(54, 97));
            return Renderer.Around(ground);
        }
    }

    [Fact]
    public void Raw_bytes_start_at_the_bottom_row_and_survive_a_png()
    {
        using var stage = new Stage();
        // Red comes first and so is the bottom pixel, where Corner lies, as y points up. PNG
        // stores its top row first, so the round trip must turn the rows over twice.
        using var texture = Texture.FromRgb24(1, 2, [255, 0, 0, 0, 0, 255]);
        stage.Show(new TextureView { Texture = texture }.Fill());

        Assert.Equal(Red, Stage.PixelAt(Corner));
        Assert.Equal([Red, Blue], Texture.Decode(texture.EncodePng())?.GetPixels()!);
        Assert.Null(Texture.Decode("not a picture"u8));
    }

    [Fact]
    public void A_picture_read_from_raw_bytes_allocates_its_texture_and_no_copy_of_its_pixels()
    {
        var bytes = new byte[60 * 50 * 3];
        // A first reading takes the one-time allocations out of the measurement. A managed copy of
        // the pixels would take 9000 bytes, far over the limit of 1024.
        Texture.FromRgb24(60, 50, bytes).Dispose();

        var before = GC.GetAllocatedBytesForCurrentThread();
        using var texture = Texture.FromRgb24(60, 50, bytes);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
        Assert.Equal((60, 50), (texture.Width, texture.Height));
    }

    [Fact]
    public void A_still_scene_asks_for_no_drawing()
    {
        using var stage = new Stage();
        using var surface = SKSurface.Create(new SKImageInfo(54, 97));
        var label = stage.Show(new Label { Text = "still" });
        // Drawing settles what Show changed; only then can setting the same text prove that it
        // asks for nothing.
        Renderer.Draw(surface.Canvas, SKRect.Create(54, 97));

        label.Text = "still";
        stage.Frames(5);
        Assert.False(stage.App.NeedsDrawing);

        label.Alpha = 0.5f;
        Assert.True(stage.App.NeedsDrawing);
    }

    [Fact]
    public void Shading_blur_and_tints_kept_from_an_earlier_frame_look_as_they_did_when_painted_afresh()
    {
        using var stage = new Stage();
        using var cross = Sprite.FromSvg("cross", SamplerTests.Cross);
        using var coloured = Sprite.FromSvg("coloured cross", SamplerTests.Cross.Replace("#fff", "#F0506E", StringComparison.Ordinal));
        var sky = new Gradient(Color.Hex(0x4F86F7), Color.Hex(0x2F54C8)) { From = new Vector2(0.15f, 1), To = new Vector2(0.7f, 0) };
        stage.Show(new Shape { Color = Color.Hex(0xF4F6FC) }.Fill().Containing(
            new Shape { Gradient = sky }.Fill(new Insets(0, 0, 0, 1100)),
            new Shape { Gradient = sky, Radius = 24, Color = Red.WithAlpha(0.8f) }.Sized(200, 120).At(Anchor.TopLeft, 40, -40),
            new Shape { Radius = 20, Color = Blue }.Sized(130, 66).At(Anchor.TopRight, -40, -40),
            new Shape { Radius = Shape.Round, Blur = 12, Color = Blue.WithAlpha(0.4f) }.Sized(700, 110).At(Anchor.Center, 0, -100),
            new Shape { Radius = 16, Color = Color.White, Shadow = new Shadow(Blue.WithAlpha(0.3f), 40, 12) }.Sized(800, 300).At(Anchor.Bottom, 0, 300),
            new Image { Sprite = coloured, Greyscale = true, Color = Color.Hex(0xDCE6FF).WithAlpha(0.85f) }.Sized(300).At(Anchor.Left, 60, 0),
            new Image { Sprite = cross, Color = Blue }.Sized(90).At(Anchor.Right, -60, 0)));

        // No frame passes between the three, so the later two can differ from the first only by
        // what was kept from it.
        var (afresh, kept, again) = (Draw(), Draw(), Draw());

        // Guards against an empty picture, which would pass the comparisons below.
        Assert.NotEqual(afresh[0], afresh[^1]);
        var differences = afresh.Zip(kept, (a, b) => Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
            Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))));

        // A corner may differ by a few levels: the display's y points up, and Skia smooths a mirrored curve a little apart.
        Assert.InRange(differences.Max(), 0, 6);
        Assert.Equal(kept, again);
    }

    [Fact]
    public void A_graphic_that_cannot_draw_fails_the_test_at_the_next_settled_picture()
    {
        using var stage = new Stage();
        var broken = stage.Show(new Unpaintable());
        // Show only plays a frame; Advance also draws at its end, and there the exception comes to
        // light.
        Assert.Throws<DriverException>(() => stage.Advance(0.1));

        broken.Enabled = false;
        stage.Advance(0.1);
    }

    [Fact]
    public void A_graphic_under_a_clear_tint_and_a_hit_area_are_passed_by()
    {
        using var stage = new Stage();
        var hidden = stage.Show(new Unpaintable { Tint = Color.Clear });
        stage.Show(new UnpaintableHitArea());
        stage.Advance(0.1);

        // Even a hundredth of opacity has to be painted, so the same graphic now throws.
        hidden.Tint = Color.White.WithAlpha(0.01f);
        Assert.Throws<DriverException>(() => stage.Advance(0.1));
    }

    [Fact]
    public void A_cached_part_is_replayed_as_it_looked_until_something_in_it_changes_or_it_moves()
    {
        using var stage = new Stage();
        var tiles = Enumerable.Range(0, 3).Select(i => new Counted { Color = Blue }.Sized(100).At(Anchor.TopLeft, 20 + (i * 120), -20)).ToArray();
        var part = stage.Show(new DrawingCache().Fill().Containing([.. tiles.Select(graphic => graphic.Node)]));
        // The pixel at (70, 70) from the top left, the middle of the first tile, which spans 20 to
        // 120 both ways.
        var tile = (int)(70 + (70 * Display.Width));
        int[] Draws() => [.. tiles.Select(graphic => graphic.Draws)];
        SKColor[] Later()
        {
            stage.Frames();
            return Draw();
        }

        // Drawn afresh in the frame of a change, however often; recorded in a later frame that finds it the same, then replayed.
        var (afresh, again, recorded, replayed) = (Draw(), Draw(), Later(), Later());
        Assert.All([again, recorded, replayed], pixels => Assert.Equal(afresh, pixels));
        // Two drawings in the frame of the change and one to record make three; the replay adds
        // none.
        Assert.Equal([3, 3, 3], Draws());

        tiles[0].Color = Red;
        Assert.Equal((SKColors.Red, SKColors.Red, SKColors.Red), (Draw()[tile], Later()[tile], Later()[tile]));
        // One tile changed, yet all three are painted twice more, since the part is recorded as a
        // whole.
        Assert.Equal([5, 5, 5], Draws());

        part.Node.AnchoredPosition += new Vector2(60, 0);
        // The first tile now spans 80 to 180, so x = 70 is white and x = 130 is red.
        Assert.Equal((SKColors.White, SKColors.Red, SKColors.Red), (Draw()[tile], Later()[tile + 60], Later()[tile + 60]));
        Assert.Equal([7, 7, 7], Draws());

        tiles[2].Node.SetActive(false);
        // After the move the second tile spans 200 to 300 and the third 320 to 420, so x = 250
        // stays blue and x = 370, now without its tile, is white.
        Assert.Equal((SKColors.Blue, SKColors.White), (Later()[tile + 180], Later()[tile + 300]));
        Assert.Equal([9, 9, 7], Draws());
    }

    /// <summary>
    /// Rows run from the top here, so a pixel's index is x + y * Display.Width.
    /// </summary>
    private static SKColor[] Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        Renderer.Draw(surface.Canvas, SKRect.Create(Display.Width, Display.Height));
        using var picture = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(picture);
        return pixels.Pixels;
    }

    /// <summary>
    /// Replaying a recording does not call Draw, so the count tells painting from replaying.
    /// </summary>
    private sealed class Counted : Graphic
    {
        public int Draws { get; private set; }

        protected override void Draw(Painter painter)
        {
            Draws++;
            painter.FillRect(Node.Rect, Color);
        }
    }

    private sealed class Unpaintable : Graphic
    {
        protected override void Draw(Painter painter) => throw new InvalidOperationException("No paint.");
    }

    private sealed class UnpaintableHitArea : HitArea
    {
        protected override void Draw(Painter painter) => throw new InvalidOperationException("No paint.");
    }
}
