using System.Diagnostics;
using SkiaSharp;

namespace Lumigrid.Desktop;

/// <summary>
/// Keeps what Skia uploads to the GPU to what recent frames drew, and hands what it lets go of back to the system: the
/// driver's memory, compiled shaders and dropped textures, would otherwise stay in the process.
/// </summary>
internal sealed class GpuMemory(GRContext gpu)
{
    // Left to itself Skia keeps what it uploads until 256 MB are spent; no frame of the game draws more than a few
    // window-fulls of pictures and layers.
    private const int WindowsKept = 8;

    private static readonly TimeSpan Unused = TimeSpan.FromSeconds(2);

    private long windowBytes;
    private long freedSinceGivenBack;
    private long lastFrame;
    private bool hasDrawnSinceRest;

    public void FitWindow(int width, int height)
    {
        windowBytes = 4L * width * height;
        gpu.SetResourceCacheLimit(WindowsKept * windowBytes);
    }

    /// <summary>Lets go of what no frame used lately; once that adds up to a window-full, the freed pages go back too.</summary>
    public void AfterFrame()
    {
        LetGoOfUnused();
        if (freedSinceGivenBack >= windowBytes)
        {
            GiveBack();
        }

        (lastFrame, hasDrawnSinceRest) = (Stopwatch.GetTimestamp(), true);
    }

    /// <summary>Once the window has been still a while, gives back what no frame has used since.</summary>
    public void Rest()
    {
        if (hasDrawnSinceRest && Stopwatch.GetElapsedTime(lastFrame) >= Unused)
        {
            hasDrawnSinceRest = false;
            LetGoOfUnused();
            GiveBack();
        }
    }

    private void LetGoOfUnused()
    {
        gpu.GetResourceCacheUsage(out _, out var before);
        gpu.PurgeUnusedResources((long)Unused.TotalMilliseconds);
        gpu.GetResourceCacheUsage(out _, out var after);
        freedSinceGivenBack += before - after;
    }

    private void GiveBack()
    {
        freedSinceGivenBack = 0;
        NativeHeap.GiveBackFreePages();
    }
}
