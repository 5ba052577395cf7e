using System.Diagnostics;

namespace Lumigrid.Desktop;

/// <summary>
/// Hands the C heap's free pages back to the system now and then, with either way of drawing. Skia, the drawing driver and
/// the finalizers of dropped drawing objects free much of what they allocate, but the C library keeps a freed page that
/// lies below a live one: opening a screen or a long drag would leave megabytes resident that nothing uses.
/// </summary>
internal sealed class FreePages
{
    // Each time costs a tenth of a millisecond to two, after the frame has been shown; what a drag frees in between is
    // little, and a frame that needs the pages again takes them back for a fault each.
    private static readonly TimeSpan WhileDrawing = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Still = TimeSpan.FromSeconds(2);

    private long givenBack = Stopwatch.GetTimestamp();
    private long lastFrame;
    private bool hasDrawnSince;

    public void AfterFrame()
    {
        (lastFrame, hasDrawnSince) = (Stopwatch.GetTimestamp(), true);
        if (Stopwatch.GetElapsedTime(givenBack) >= WhileDrawing)
        {
            GiveBack();
        }
    }

    /// <summary>Once the window has been still a while, gives back what its last frames freed.</summary>
    public void Rest()
    {
        if (hasDrawnSince && Stopwatch.GetElapsedTime(lastFrame) >= Still)
        {
            GiveBack();
        }
    }

    private void GiveBack()
    {
        (givenBack, hasDrawnSince) = (Stopwatch.GetTimestamp(), false);
        NativeHeap.GiveBackFreePages();
    }
}
