using SkiaSharp;

namespace Lumigrid.Desktop;

/// <summary>
/// Draws straight into the window's own surface where Skia can draw in its pixel format, and otherwise into memory that SDL
/// then converts.
/// </summary>
internal sealed unsafe class SoftwareSurface(Vector2Int size) : WindowSurface(Open(size))
{
    private SDL_Surface* locked;
    private SDL_Surface* copy;
    private SKSurface? surface;
    private (nint Pixels, int Width, int Height, int Pitch) wrapped;

    public override SKCanvas? Begin()
    {
        var shown = SDL_GetWindowSurface(Window);
        if (shown is null || !SDL_LockSurface(shown))
        {
            return null;
        }

        locked = shown;
        var drawn = ColorTypeOf(shown->format) is null ? Copy(shown) : shown;
        KeepsLastFrame = drawn == shown && surface is not null;
        if (drawn is not null && wrapped != ((nint)drawn->pixels, drawn->w, drawn->h, drawn->pitch))
        {
            KeepsLastFrame = false;
            // A resized window has a new surface, and the pixels of the old one are gone.
            surface?.Dispose();
            wrapped = ((nint)drawn->pixels, drawn->w, drawn->h, drawn->pitch);
            var info = new SKImageInfo(drawn->w, drawn->h, ColorTypeOf(drawn->format) ?? SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(info, drawn->pixels, drawn->pitch);
        }

        // Without a copy to draw into, the surface kept from before would draw into the pixels of the copy just freed.
        if (drawn is null || surface is null)
        {
            Unlock();
            surface?.Dispose();
            (surface, wrapped) = (null, default);
            return null;
        }

        return surface.Canvas;
    }

    public override void Present(SKRectI? changed = null)
    {
        if (locked is null)
        {
            return;
        }

        var shown = locked;
        Unlock();
        if (copy is not null)
        {
            SDL_BlitSurface(copy, null, shown, null);
        }

        // A clock hand's turn hands the window server only its own few pixels.
        if (changed is { } rect && copy is null)
        {
            if (!rect.IsEmpty)
            {
                var area = new SDL_Rect { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };
                SDL_UpdateWindowSurfaceRects(Window, &area, 1);
            }

            return;
        }

        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(copy);
        base.Dispose();
    }

    // Skia names a colour type by its bytes in memory, SDL a pixel format by its bits in a little-endian word.
    private static SKColorType? ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => null,
    };

    private void Unlock()
    {
        SDL_UnlockSurface(locked);
        locked = null;
    }

    private SDL_Surface* Copy(SDL_Surface* shown)
    {
        if (copy is null || (copy->w, copy->h) != (shown->w, shown->h))
        {
            SDL_DestroySurface(copy);
            copy = SDL_CreateSurface(shown->w, shown->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        return copy;
    }

    private static SDL_Window* Open(Vector2Int size)
    {
        // Left to itself, SDL would show the surface through the very OpenGL that is being avoided.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        var window = CreateWindow(size);
        return window is not null ? window : throw new LaunchException($"cannot open a window: {SDL_GetError()}");
    }
}
