using SkiaSharp;

namespace Lumigrid.Tests;

/// <summary>A screen as the window draws it, mostly from the pictures it keeps of its still parts, set beside it drawn afresh.</summary>
internal sealed class KeptPictures : IDisposable
{
    // A rounded corner copied from a stamp and one drawn afresh may differ by several levels where a clue fades; a part
    // left stale differs by more, down to the faint tint of the clues under the pointer.
    private const int Rounding = 16;

    private readonly TestGame game;
    private readonly SKSizeI size = new((int)(Display.Size.X / 2), (int)(Display.Size.Y / 2));
    private readonly SKSurface window;

    public KeptPictures(TestGame game) => (this.game, window) = (game, SKSurface.Create(new SKImageInfo(size.Width, size.Height)));

    /// <summary>Acts, plays a frame and draws it as the window would.</summary>
    public void Play(Action act)
    {
        act();
        game.Frames();
        Renderer.Draw(window.Canvas, SKRect.Create(size.Width, size.Height));
    }

    public void AssertAsAfresh(string when)
    {
        using var afresh = Renderer.Capture(0.5f);
        using var expected = SKBitmap.Decode(afresh.EncodePng());
        using var shown = window.Snapshot();
        using var actual = SKBitmap.FromImage(shown);
        var (want, got) = (expected.Pixels, actual.Pixels);
        Assert.Equal(want.Length, got.Length);
        var wrong = Enumerable.Range(0, want.Length).Count(i => Differs(want[i], got[i]));
        Assert.True(wrong == 0, $"{wrong} pixels differ {when}.");
    }

    public void Dispose() => window.Dispose();

    private static bool Differs(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) > Rounding || Math.Abs(a.Green - b.Green) > Rounding || Math.Abs(a.Blue - b.Blue) > Rounding;
}
