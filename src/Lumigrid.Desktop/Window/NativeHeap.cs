using System.Runtime.InteropServices;

namespace Lumigrid.Desktop;

/// <summary>
/// The C library's heap. Skia and the drawing driver free much of what they allocate, but glibc keeps freed pages between
/// live ones in the process until asked to hand them back.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> Trimming = Find();

    /// <summary>Hands the heap's free pages back to the system, where the C library can.</summary>
    public static void GiveBackFreePages()
    {
        if (Trimming is not null)
        {
            _ = Trimming(0);
        }
    }

    private static delegate* unmanaged<nuint, int> Find() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
