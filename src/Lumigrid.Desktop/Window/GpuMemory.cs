using System.Diagnostics;
using SkiaSharp;

namespace Lumigrid.Desktop;

/// <summary>
/// Keeps what Skia uploads to the GPU to what recent frames drew: the driver's memory for dropped textures and compiled
/// shaders would otherwise stay in the process. <see cref="FreePages"/> then hands the freed pages back.
/// </summary>
internal sealed class GpuMemory(GRContext gpu)
{
    // Left to itself Skia keeps what it uploads until 256 MB are spent; no frame of the game draws more than a few
    // window-fulls of pictures and layers.
    private const int WindowsKept = 8;

    private static readonly TimeSpan Unused = TimeSpan.FromSeconds(2);

    private long lastFrame;
    private bool hasDrawnSinceRest;

    public void FitWindow(int width, int height) => gpu.SetResourceCacheLimit(WindowsKept * 4L * width * height);

    /// <summary>Lets go of what no frame used lately.</summary>
    public void AfterFrame()
    {
        LetGoOfUnused();
        (lastFrame, hasDrawnSinceRest) = (Stopwatch.GetTimestamp(), true);
    }

    /// <summary>Once the window has been still a while, lets go of what no frame has used since.</summary>
    public void Rest()
    {
        if (hasDrawnSinceRest && Stopwatch.GetElapsedTime(lastFrame) >= Unused)
        {
            hasDrawnSinceRest = false;
            LetGoOfUnused();
        }
    }

    private void LetGoOfUnused() => gpu.PurgeUnusedResources((long)Unused.TotalMilliseconds);
}
