/*
 * Draws the cells and digits of Board with direct Skia calls, with no scene or tweens in between.
 * The constructor makes the digits' text blobs once, so Frame only steps the clock, clears and
 * redraws. References times Frame as a figure of its own and again beside the others.
 */
namespace Lumigrid.Bench;

/// <summary>The board drawn straight with Skia: the floor that the engine is measured against.</summary>
internal sealed class BareLoop : IDisposable
{
    private readonly SKCanvas canvas;
    private readonly SKPaint paint = new() { IsAntialias = true, Color = new SKColor(0x1F, 0x2A, 0x44) };
    private readonly SKTextBlob[] digits;
    private float time;

    public BareLoop(SKCanvas canvas)
    {
        this.canvas = canvas;
        using var font = new SKFont(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "data/fonts/Inter-Regular.ttf")), Board.FontSize);
        digits = [.. Enumerable.Range(0, Board.Digits).Select(i => SKTextBlob.Create(Board.Text(i), font)!)];
    }

    public void Frame()
    {
        time += 1 / 60f;
        canvas.Clear(SKColors.White);
        for (var i = 0; i < Board.Cells; i++)
        {
            // The sine keeps the scale between 0.8 and 1, so a 20-pixel box is 16 to 20 pixels
            // wide. Adding i sets neighbours one radian apart.
            var (center, scale) = (Board.Cell(i), 0.9f + (0.1f * MathF.Sin((time * 6) + i)));
            var size = Board.CellSize * scale;
            canvas.DrawRoundRect(center.X - (size / 2), center.Y - (size / 2), size, size, Board.Radius * scale, Board.Radius * scale, paint);
        }

        for (var i = 0; i < Board.Digits; i++)
        {
            canvas.DrawText(digits[i], Board.Digit(i).X, Board.Digit(i).Y, paint);
        }
    }

    public void Dispose() => paint.Dispose();
}
