using Lumigrid.Desktop;

namespace Lumigrid.Bench;

/// <summary>The floor for the game's first frame: its window, opened the same way and shown with one cleared frame.</summary>
internal static class BareWindow
{
    public static void Show(bool drawsInSoftware)
    {
        // As the game does first thing: the driver then starts as the game's does, with the threads it will draw with.
        OpenGlSurface.ChooseDriverSettings();
        using var system = new DesktopSystem();
        system.RequireDisplay();
        using var window = new GameWindow(DisplayMetrics.Phone, canTurn: false, drawsInSoftware);
        window.Show();
        SDL.SDL3.SDL_PumpEvents();
        window.Draw((canvas, area, _) =>
        {
            canvas.Clear(SKColors.White);
            return area;
        });
        Console.WriteLine("frame");
    }
}
