using SkiaSharp;

namespace Lumigrid.Desktop;

/// <summary>An SDL window and a way to get Skia's drawing into it.</summary>
internal abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    public SDL_Window* Window => window;

    /// <summary>A canvas over the window's real pixels; nothing while it has none.</summary>
    public abstract SKCanvas? Begin();

    /// <param name="changed">The only pixels that changed since the last frame, when not all of them may have.</param>
    public abstract void Present(SKRectI? changed = null);

    /// <summary>Whether the canvas that <see cref="Begin"/> gave still holds the last frame drawn.</summary>
    public bool KeepsLastFrame { get; protected set; }

    /// <summary>Called while the window waits for events: a chance to let go of what only drawing needs.</summary>
    public virtual void Rest()
    {
    }

    /// <summary>Called while the window waits for the game's first frame: a chance to ready what drawing it needs.</summary>
    /// <param name="isOver">Says when the first frame is ready to be drawn, which waits for nothing else.</param>
    public virtual void Rehearse(Func<bool> isOver)
    {
    }

    public virtual void Dispose() => SDL_DestroyWindow(window);

    protected static SDL_Window* CreateWindow(Vector2Int size, SDL_WindowFlags flags = 0) => SDL_CreateWindow(
        "Lumigrid",
        size.X,
        size.Y,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
}
