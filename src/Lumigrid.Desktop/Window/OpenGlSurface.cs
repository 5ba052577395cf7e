using SkiaSharp;

namespace Lumigrid.Desktop;

internal sealed unsafe class OpenGlSurface : WindowSurface
{
    private const int StencilBits = 8;

    // A page of glyphs that holds every size of text on a screen; Skia adds pages, up to four, when a frame needs more.
    private const int GlyphPageBytes = 1024 * 1024;

    private const int RehearsalSide = 48;

    // Mesa's software rasteriser, the driver where there is no GPU, would draw with a thread for each core. For a window
    // this size handing the tiles around costs more than it saves: one thread draws a frame at 60 a second with a third
    // less of the processor, and without the other threads' stacks and heaps.
    private const string SoftwareRasterThreads = "1";

    private readonly SDL_GLContextState* context;
    private readonly GRContext? gpu;
    private readonly GpuMemory? memory;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private OpenGlSurface(SDL_Window* window)
        : base(window)
    {
        context = SDL_GL_CreateContext(window);

        // GLX answers every name with a pointer, and Skia would call the bogus ones it gets for EGL.
        var functions = context is null
            ? null
            : GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        gpu = functions is null ? null : GRContext.CreateGl(functions, new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphPageBytes });
        memory = gpu is null ? null : new GpuMemory(gpu);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>
    /// Settles how the driver will draw, which it reads as it starts, when the window is made; a value the player set
    /// stands. It writes the process's environment, which is only safe before any other thread may read it.
    /// </summary>
    public static void ChooseDriverSettings() => _ = SDL_setenv_unsafe("LP_NUM_THREADS", SoftwareRasterThreads, 0);

    public static OpenGlSurface? TryCreate(Vector2Int size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = CreateWindow(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var created = window is null ? null : new OpenGlSurface(window);
        if (created?.gpu is not null)
        {
            return created;
        }

        created?.Dispose();
        return null;
    }

    public override SKCanvas? Begin()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        if (target?.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            memory?.FitWindow(width, height);
        }

        return surface?.Canvas;
    }

    public override void Present(SKRectI? changed = null)
    {
        gpu?.Flush();
        SDL_GL_SwapWindow(Window);
        memory?.AfterFrame();
    }

    public override void Rest() => memory?.Rest();

    /// <summary>
    /// Draws once, out of sight, each kind of thing the first frames draw: pictures, text, boxes and dots. The driver
    /// compiles a program for each kind the first time it is drawn, which would hold the splash screen's first frame back
    /// by some 20 ms; here that is done while the game is still booting as far as that frame, and only while it is.
    /// </summary>
    public override void Rehearse(Func<bool> isOver)
    {
        var info = new SKImageInfo(RehearsalSide, RehearsalSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var offscreen = SKSurface.Create(gpu, budgeted: false, info, 0, GRSurfaceOrigin.BottomLeft, null, shouldCreateWithMips: false);
        using var rehearsal = new Rehearsal();
        foreach (var kind in rehearsal.Kinds)
        {
            if (offscreen is null || isOver())
            {
                return;
            }

            kind(offscreen.Canvas);
            gpu?.Flush();
        }
    }

    public override void Dispose()
    {
        ReleaseSurface();
        gpu?.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
