using SkiaSharp;

namespace Lumigrid.Desktop;

/// <summary>Draws into memory, and lets SDL convert that to whatever the window holds.</summary>
internal sealed unsafe class SoftwareSurface(Vector2Int size) : WindowSurface(Open(size))
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public override SKCanvas? Begin()
    {
        var shown = SDL_GetWindowSurface(Window);
        if (shown is null)
        {
            return null;
        }

        if (pixels is null || (pixels->w, pixels->h) != (shown->w, shown->h))
        {
            ReleaseSurface();
            pixels = SDL_CreateSurface(shown->w, shown->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }

        return surface?.Canvas;
    }

    public override void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        ReleaseSurface();
        base.Dispose();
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

    private void ReleaseSurface()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
