using SkiaSharp;

namespace Lumigrid.Desktop;

/// <summary>One of each kind of thing the game's frames draw, the kinds the splash screen needs first.</summary>
internal sealed class Rehearsal : IDisposable
{
    private readonly SKPaint paint = new() { Color = SKColors.Black.WithAlpha(0xC0), IsAntialias = true };
    private readonly SKFont font = new(SKTypeface.Default, 12);
    private readonly SKImage picture;

    public Rehearsal()
    {
        using var pixels = new SKBitmap(8, 8);
        pixels.Erase(SKColors.White);
        picture = SKImage.FromBitmap(pixels);
    }

    /// <summary>Stamps and icons, text, scaled pictures, boxes, rounded boxes and dots, each drawn on its own.</summary>
    public IEnumerable<Action<SKCanvas>> Kinds =>
    [
        canvas => canvas.DrawImage(picture, SKRect.Create(1, 1, 8, 8), new SKSamplingOptions(SKFilterMode.Nearest), paint),
        canvas => canvas.DrawText("Ag", 1, 40, SKTextAlign.Left, font, paint),
        canvas => canvas.DrawImage(picture, SKRect.Create(12, 1, 11, 11), new SKSamplingOptions(SKFilterMode.Linear), paint),
        canvas => canvas.DrawRect(26, 1, 8, 8, paint),
        canvas => canvas.DrawRoundRect(1, 16, 12, 12, 3, 3, paint),
        canvas => canvas.DrawCircle(24, 22, 5, paint),
    ];

    public void Dispose()
    {
        paint.Dispose();
        font.Dispose();
        picture.Dispose();
    }
}
