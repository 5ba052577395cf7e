using SkiaSharp;

namespace Lumigrid.Engine;

// Parts of the display recorded as pictures, to be replayed in later frames; see DrawingCache.
public sealed partial class Painter
{
    // A recorder for each depth of nesting, kept for later recordings: a new one costs several kilobytes of wrappers.
    private readonly List<SKPictureRecorder> recorders = [];
    private readonly Stack<SKCanvas> outerCanvases = new();

    /// <summary>Sends what is drawn next into a picture, until the matching <see cref="EndRecording"/>.</summary>
    internal void BeginRecording(SKRect bounds)
    {
        if (recorders.Count == outerCanvases.Count)
        {
            recorders.Add(new SKPictureRecorder());
        }

        var recorder = recorders[outerCanvases.Count];
        outerCanvases.Push(Canvas);
        (target, isPlaced) = (recorder.BeginRecording(bounds), false);
    }

    /// <summary>The picture of what was drawn since the matching <see cref="BeginRecording"/>, also drawn where it belongs.</summary>
    internal nint EndRecording()
    {
        var outer = outerCanvases.Pop();
        var picture = PictureCalls.EndRecording(recorders[outerCanvases.Count].Handle);
        (target, isPlaced) = (outer, false);
        Replay(picture);
        return picture;
    }

    /// <summary>Draws a recorded picture, which holds the display's own positions.</summary>
    internal unsafe void Replay(nint picture)
    {
        Canvas.ResetMatrix();
        isPlaced = false;
        PictureCalls.Draw(Canvas.Handle, picture, null, 0);
    }
}
