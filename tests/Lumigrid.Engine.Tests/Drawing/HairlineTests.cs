/*
 * Draws black lines across and down a white stage, captures it at a reduced scale, and checks that
 * each line covers the same whole number of pixels. Runs cuts one column and one row of the
 * picture into stretches to measure.
 */
namespace Lumigrid.Engine.Tests;

public class HairlineTests
{
    // A line three display pixels thick, the kit's hairline on a phone, at offsets that fall on every part of a pixel.
    private const float Thickness = 3;
    private static readonly float[] Offsets = [.. Enumerable.Range(0, 12).Select(i => 100 + (i * 61.37f))];

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.37f, 1)]
    [InlineData(0.71f, 2)]
    [InlineData(0.9f, 3)]
    public void Dividers_at_any_offset_come_out_equally_thick_and_crisp(float scale, int rows)
    {
        using var stage = new Stage();
        foreach (var offset in Offsets)
        {
            stage.Show(new Shape { Color = Color.Black }.Sized(Display.Width, Thickness).At(Anchor.BottomLeft, 0, offset));
            stage.Show(new Shape { Color = Color.Black }.Sized(Thickness, Display.Height).At(Anchor.BottomLeft, offset, 0));
        }

        using var picture = Renderer.Capture(scale);
        var pixels = picture.GetPixels();
        // Sampled close to the edge, beyond the last line that runs the same way; a column inside
        // a vertical line would be one black run.
        var column = Enumerable.Range(0, picture.Height).Select(y => pixels[(y * picture.Width) + picture.Width - 2]);
        var row = Enumerable.Range(0, picture.Width).Select(x => pixels[((picture.Height - 2) * picture.Width) + x]);

        Assert.All(new[] { column, row }, line =>
        {
            var runs = Runs(line.ToArray());
            Assert.Equal(Offsets.Length, runs.Count);
            // At scale 0.71 the line is 2.13 pixels thick and must come out as 2; a grey, smoothed
            // edge would fail as not solid.
            Assert.All(runs, run => Assert.Equal((rows, true), (run.Length, run.IsSolid)));
        });
    }

    /// <summary>The stretches that are not white, and whether each is wholly black.</summary>
    private static List<(int Length, bool IsSolid)> Runs(Color[] line)
    {
        var runs = new List<(int, bool)>();
        for (var start = 0; start < line.Length; start++)
        {
            if (line[start] == Color.White)
            {
                continue;
            }

            var end = start;
            while (end < line.Length && line[end] != Color.White)
            {
                end++;
            }

            runs.Add((end - start, line[start..end].All(pixel => pixel == Color.Black)));
            // The loop's own step then passes over the white pixel at end, which belongs to no
            // run.
            start = end;
        }

        return runs;
    }
}
