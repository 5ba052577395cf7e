namespace Lumigrid.Desktop;

/// <summary>Starts and stops SDL, and asks it about the desktop.</summary>
internal sealed unsafe class DesktopSystem : IDisposable
{
    public DesktopSystem()
    {
        SDL_SetAppMetadata("Lumigrid", typeof(DesktopSystem).Assembly.GetName().Version?.ToString(3), "com.velmora.lumigrid");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Without a display SDL falls back on a driver that shows nothing.
        HasDisplay = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev");
    }

    public bool HasDisplay { get; }

    /// <summary>The user's first language as a tag such as "fr-CA", or empty.</summary>
    public static string Locale
    {
        get
        {
            var count = 0;
            var locales = SDL_GetPreferredLocales(&count);
            string?[] parts = count > 0 ? [PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)] : [];
            SDL_free(locales);
            return string.Join('-', parts.Where(part => !string.IsNullOrEmpty(part)));
        }
    }

    public static void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
        }
    }

    /// <summary>Shows the line in a box of the system's own, and waits until it is closed.</summary>
    public static void Tell(string line)
    {
        // Where no box can be shown, the standard error has already said it.
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Lumigrid", line, null);
    }

    /// <exception cref="LaunchException">There is no display.</exception>
    public void RequireDisplay()
    {
        if (!HasDisplay)
        {
            throw new LaunchException("there is no display to open a window on.", canBeShown: false);
        }
    }

    public void Dispose() => SDL_Quit();
}
