using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumigrid.Engine;

/// <summary>
/// Skia's own calls for ending a recording, replaying it and letting it go. A managed picture costs a wrapper and its
/// registration, some two hundred bytes, and a part that a drag keeps changing is recorded anew several times a stroke.
/// </summary>
internal static partial class PictureCalls
{
    private const string Skia = "libSkiaSharp";

    /// <returns>A picture that the caller owns.</returns>
    [LibraryImport(Skia, EntryPoint = "sk_picture_recorder_end_recording")]
    internal static partial nint EndRecording(nint recorder);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_picture")]
    internal static unsafe partial void Draw(nint canvas, nint picture, SKMatrix* matrix, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_picture_unref")]
    internal static partial void Release(nint picture);
}
