using System.Diagnostics;
using System.Runtime.InteropServices;
using Lumigrid.Device;

namespace Lumigrid.Desktop;

/// <summary>Puts the window, the device and the game together, and runs frames until someone asks to stop.</summary>
internal static class DesktopRun
{
    private const int MinimisedFrameRate = 10;

    // What polls in its frames without a time to name, like a component's per-frame hook, is looked at this often at rest.
    private const double LongestRest = 0.1;

    public static int Play(LaunchOptions options)
    {
        // Opening the window leaves time to ready what the splash screen draws first.
        _ = Task.Run(LumigridGame.Prepare);
        using var system = new DesktopSystem();
        using var folder = new DataFolder(options.DataFolder);
        var display = options.IsTablet ? DisplayMetrics.Tablet : DisplayMetrics.Phone;
        using var window = new GameWindow(display, canTurn: options.IsTablet, options.DrawsInSoftware);
        using var speaker = Speaker.TryOpen();

        var content = Path.Combine(AppContext.BaseDirectory, "data");
        using var app = new App(new Host
        {
            DataFolder = folder.FullPath,
            ContentFolder = content,
            Version = Host.VersionOf(content),
            IsDevelopment = options.DevTool is not null,
            Display = display,
            Locale = DesktopSystem.Locale,
            Mixer = speaker?.Mixer,
            OpenLink = DesktopSystem.Open,
            Minimise = window.Minimise,
        });
        Log.Received += PrintLog;
        using var interrupt = QuitOn(PosixSignal.SIGINT, app);
        using var termination = QuitOn(PosixSignal.SIGTERM, app);
        using var terminalClosed = QuitOn(PosixSignal.SIGHUP, app);

        // The window shows the empty page at once; booting the game takes longer than opening it.
        window.Show();
        Present(window, options.ReportsFrames);
        Boot(options.DevTool);
        return Loop(app, window, options.ReportsFrames);
    }

    private static void Boot(string? devTool)
    {
        try
        {
            DesktopDevice.Install();
        }
        catch (DeviceSettingsException exception)
        {
            throw new LaunchException(exception.Message);
        }

        LumigridGame.Boot();
        if (devTool is not null)
        {
            DevScreens.Open(devTool);
        }
    }

    private static int Loop(App app, GameWindow window, bool reportsFrames)
    {
        var events = new WindowEvents(app, window);
        var pace = new FramePace();
        var hasIcon = false;
        var previous = Stopwatch.GetTimestamp();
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

            window.KeepAwake(Display.StaysAwake);
            window.ShowHand(InputFeed.Current.IsOverControl);
            var frame = 1.0 / (app.IsPaused ? MinimisedFrameRate : app.TargetFrameRate);
            var due = pace.Next(Seconds(start), frame);
            var rest = app.IsPaused ? 0 : app.SecondsOfRest(LongestRest);
            if (rest > frame)
            {
                // Nothing moves until then, so the window's next event may end the rest early.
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
        window.Draw(Renderer.Draw);
        if (reportsFrames)
        {
            Console.WriteLine($"frame {Assets.Find<MenuController>()?.CurrentScreen?.Name}");
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, App app) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        app.Post(() => app.Quit());
    });

    private static void PrintLog(string message, string stack, LogKind kind)
    {
        if (kind >= LogKind.Error || App.Current.Host.IsDevelopment)
        {
            Console.Error.WriteLine(kind == LogKind.Exception ? $"lumigrid: {message}\n{stack}" : $"lumigrid: {message}");
        }
    }
}
