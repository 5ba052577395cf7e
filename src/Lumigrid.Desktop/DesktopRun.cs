using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumigrid.Desktop;

/// <summary>Puts the window, the device and the game together, and runs frames until someone asks to stop.</summary>
internal static class DesktopRun
{
    private const int MinimisedFrameRate = 10;

    // What polls in its frames without a time to name, like a component's per-frame hook, is looked at this often at rest.
    private const double LongestRest = 0.1;

    public static int Play(DesktopOpening opening)
    {
        var options = opening.Options;
        using var speaker = Speaker.TryOpen(opening.Mixer);

        // The window takes about as long to open as the game takes to boot as far as its splash screen; what time is left
        // readies the drawing of its first frame.
        using var window = opening.Window = new GameWindow(opening.Display, canTurn: options.IsTablet, options.DrawsInSoftware);
        window.Show();
        var splash = opening.Splash;
        if (!splash.IsOpen)
        {
            window.Draw((canvas, area, _) =>
            {
                canvas.Clear(SKColors.White);
                return area;
            });
            window.Rehearse(() => splash.IsOpen);
        }

        using var app = splash.Wait();
        using var interrupt = QuitOn(PosixSignal.SIGINT, app);
        using var termination = QuitOn(PosixSignal.SIGTERM, app);
        using var terminalClosed = QuitOn(PosixSignal.SIGHUP, app);

        // The rest of the game is put together behind the splash screen's first frame.
        Present(window, options.ReportsFrames);
        LumigridGame.BootBehindSplash();
        if (options.DevTool is not null)
        {
            DevScreens.Open(options.DevTool);
        }

        var exitCode = Loop(app, window, options.ReportsFrames, splash.LaidOutAt);

        // A player who started the game from a desktop menu reads no terminal.
        if (app.StopReason is { } reason)
        {
            DesktopSystem.Tell(reason);
        }

        return exitCode;
    }

    /// <param name="previous">When the frame before the first was run: the game's clock counts the time since.</param>
    private static int Loop(App app, GameWindow window, bool reportsFrames, long previous)
    {
        var events = new WindowEvents(app, window);
        var pace = new FramePace();
        var hasIcon = false;
        var isProfiling = true;
        var hasToldSplash = !reportsFrames;
        while (app.ExitCode is null)
        {
            var start = Stopwatch.GetTimestamp();
            events.Pump();
            window.FollowShape();
            app.Frame(Stopwatch.GetElapsedTime(previous, start).TotalSeconds);
            previous = start;
            if ((app.NeedsDrawing || window.IsStale) && !app.IsPaused)
            {
                Present(window, reportsFrames);
                hasIcon = hasIcon || GiveIcon(window);
            }

            hasToldSplash = hasToldSplash || TellSplash();

            if (isProfiling && GameLoader.HasStartedUp)
            {
                JitProfile.Stop();
                isProfiling = false;
            }

            window.KeepAwake(Display.StaysAwake);
            window.ShowHand(InputFeed.Current.IsOverControl);
            var frame = 1.0 / (app.IsPaused ? MinimisedFrameRate : app.TargetFrameRate);
            var due = pace.Next(Seconds(start), frame);
            var rest = app.IsPaused ? 0 : app.SecondsOfRest(LongestRest);
            if (rest > frame)
            {
                // Nothing moves until then, so the window's next event may end the rest early.
                window.Rest();
                WindowEvents.WaitFor(TimeSpan.FromSeconds(rest) - Stopwatch.GetElapsedTime(start));
            }

            // Input that wakes the loop early waits out the frame; whole milliseconds, rounded down, so that a display
            // that paces the frames is never missed.
            Thread.Sleep(Math.Max(0, (int)((due - Seconds(Stopwatch.GetTimestamp())) * 1000)));
        }

        return app.ExitCode.Value;
    }

    // Only once the first screen is up: rasterising the icon before would hold the splash screen back.
    private static bool GiveIcon(GameWindow window)
    {
        if (Assets.Find<MenuController>()?.CurrentScreen is null)
        {
            return false;
        }

        window.SetIcon(Art.Find("app_icon"));
        return true;
    }

    private static double Seconds(long timestamp) => (double)timestamp / Stopwatch.Frequency;

    private static void Present(GameWindow window, bool reportsFrames)
    {
        window.Draw(Renderer.Draw, Renderer.Around);
        if (reportsFrames)
        {
            Console.WriteLine($"frame {Assets.Find<MenuController>()?.CurrentScreen?.Name}");
        }
    }

    // The splash's 3 s run from the start of its texts, after the content and the goals are read: said once they have
    // begun, with what is left of them, so that a timing from outside knows when the start screen is due.
    private static bool TellSplash()
    {
        if (GameLoader.SplashSecondsLeft is not { } left)
        {
            return false;
        }

        Console.WriteLine(FormattableString.Invariant($"splash {left:F3}"));
        return true;
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, App app) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        app.Post(() => app.Quit());
    });
}
