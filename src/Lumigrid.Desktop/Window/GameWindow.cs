using SkiaSharp;

namespace Lumigrid.Desktop;

/// <summary>The window. It shows the virtual display as large as fits, in the middle.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.92f;
    private const int IconSize = 128;

    private static readonly Color Surround = Color.Hex(0xDDE1EE);

    private readonly WindowSurface surface;
    private readonly FreePages freePages = new();
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly bool canTurn;
    private DisplayMetrics display;
    private bool showsHand;
    private Color lastSurround;

    public GameWindow(DisplayMetrics display, bool canTurn, bool drawsInSoftware)
    {
        (this.display, this.canTurn) = (display, canTurn);
        var size = SizeOnMonitor(display);
        surface = (drawsInSoftware ? null : OpenGlSurface.TryCreate(size)) ?? (WindowSurface)new SoftwareSurface(size);
        SDL_SetWindowMinimumSize(surface.Window, 240, 320);
    }

    /// <summary>Set when the window needs a picture even though the game's has not changed.</summary>
    public bool IsStale { get; set; } = true;

    /// <summary>In the units that pointer events come in.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(surface.Window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public void Show() => SDL_ShowWindow(surface.Window);

    public void Minimise() => SDL_MinimizeWindow(surface.Window);

    /// <summary>Turns a tablet to landscape while the window is wider than tall.</summary>
    public void FollowShape()
    {
        if (canTurn && display.IsLandscape != (Size.X > Size.Y && Display.AllowsLandscape))
        {
            Display.Metrics = display = display.Turned();
        }
    }

    public Vector2 ToDisplay(Vector2 windowPoint)
    {
        var area = AreaIn(Size);
        return new Vector2((windowPoint.X - area.Left) / area.Width * display.Width, (area.Bottom - windowPoint.Y) / area.Height * display.Height);
    }

    public void KeepAwake(bool awake)
    {
        if (awake == SDL_ScreenSaverEnabled())
        {
            _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public void ShowHand(bool show)
    {
        if (showsHand != show)
        {
            showsHand = show;
            SDL_SetCursor(show ? hand : SDL_GetDefaultCursor());
        }
    }

    /// <param name="draw">
    /// Draws into the canvas, in the area, told whether the canvas still holds the last frame; answers what it drew again.
    /// </param>
    /// <param name="around">
    /// The colour that the window around the area takes from its own, once the area is drawn: a shade over the whole
    /// display lies over the window too.
    /// </param>
    public void Draw(Func<SKCanvas, SKRect, bool, SKRect> draw, Func<Color, Color>? around = null)
    {
        if (surface.Begin() is not { } canvas)
        {
            return;
        }

        var area = AreaIn(new Vector2(canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height));
        var isPartial = surface.KeepsLastFrame && !IsStale;
        var drawn = draw(canvas, area, isPartial);
        var surround = around?.Invoke(Surround) ?? Surround;
        canvas.Save();
        canvas.ClipRect(area, SKClipOperation.Difference);
        canvas.Clear(new SKColor(surround.RedByte, surround.GreenByte, surround.BlueByte));
        canvas.Restore();
        isPartial &= surround == lastSurround;
        lastSurround = surround;
        surface.Present(isPartial ? SKRectI.Ceiling(drawn) : null);
        freePages.AfterFrame();
        IsStale = false;
    }

    /// <inheritdoc cref="WindowSurface.Rest"/>
    public void Rest()
    {
        surface.Rest();
        freePages.Rest();
    }

    /// <inheritdoc cref="WindowSurface.Rehearse"/>
    public void Rehearse(Func<bool> isOver) => surface.Rehearse(isOver);

    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        surface.Dispose();
    }

    private static Vector2Int SizeOnMonitor(DisplayMetrics display)
    {
        var monitor = new SDL_Rect { w = 1280, h = 720 };
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &monitor);
        var largest = 0.5f * Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var scale = Math.Min(largest, ShareOfMonitor * Math.Min((float)monitor.w / display.Width, (float)monitor.h / display.Height));
        return new Vector2Int(Maths.RoundToInt(display.Width * scale), Maths.RoundToInt(display.Height * scale));
    }

    private SKRect AreaIn(Vector2 room) => SKRectI.Round(SKRect.Create(room.X, room.Y).AspectFit(new SKSize(display.Width, display.Height)));

    public void SetIcon(Sprite? icon)
    {
        if (icon is null)
        {
            return;
        }

        using var texture = icon.ToTexture(IconSize, IconSize);
        var bytes = texture.GetPixels().Chunk(IconSize).Reverse().SelectMany(row => row)
            .SelectMany(color => new[] { color.RedByte, color.GreenByte, color.BlueByte, color.AlphaByte }).ToArray();
        fixed (byte* pixels = bytes)
        {
            var picture = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, IconSize * 4);
            SDL_SetWindowIcon(surface.Window, picture);
            SDL_DestroySurface(picture);
        }
    }
}
