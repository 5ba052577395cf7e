using Lumigrid.Desktop;

namespace Lumigrid.Bench;

/// <summary>The floor for the game's first frame: its window, opened the same way and shown with one cleared frame.</summary>
internal static class BareWindow
{
    public static void Show(bool drawsInSoftware)
    {
        using var system = new DesktopSystem();
        system.RequireDisplay();
        using var window = new GameWindow(DisplayMetrics.Phone, canTurn: false, drawsInSoftware);
        window.Show();
        SDL.SDL3.SDL_PumpEvents();
        window.Draw((canvas, _) => canvas.Clear(SKColors.White));
        Console.WriteLine("frame");
    }
}
