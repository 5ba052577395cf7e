using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Lumigrid.Device;

namespace Lumigrid.Desktop;

/// <summary>Makes the run and boots the game as far as its splash screen, laid out for its first frame, on a thread of its own.</summary>
internal sealed class SplashOpening : IDisposable
{
    private readonly Thread thread;
    private App? app;
    private ExceptionDispatchInfo? failure;
    private bool isHandedOver;

    private SplashOpening(Host host, LogListener listener)
    {
        thread = new Thread(() => Open(host, listener)) { Name = "Splash opening" };
        thread.Start();
    }

    public bool IsOpen => !thread.IsAlive;

    /// <summary>When the splash screen's first frame was laid out, as a <see cref="Stopwatch"/> timestamp.</summary>
    public long LaidOutAt { get; private set; }

    /// <param name="listener">Hears the run's log from its start.</param>
    public static SplashOpening Start(Host host, LogListener listener) => new(host, listener);

    /// <summary>Waits for the splash screen, and hands its run over to the calling thread.</summary>
    /// <exception cref="LaunchException">The device's settings are malformed.</exception>
    public App Wait()
    {
        thread.Join();
        failure?.Throw();
        isHandedOver = true;
        app!.MakeCurrent();
        return app;
    }

    /// <summary>A run that was never handed over, as when the window could not open, ends once its boot has.</summary>
    public void Dispose()
    {
        thread.Join();
        if (!isHandedOver && app is not null)
        {
            app.MakeCurrent();
            app.Dispose();
        }
    }

    private void Open(Host host, LogListener listener)
    {
        try
        {
            app = new App(host);
            Log.Received += listener;
            InstallDevice();
            LumigridGame.OpenSplash();
            app.Frame(0);
            LaidOutAt = Stopwatch.GetTimestamp();
        }
        catch (Exception exception)
        {
            failure = ExceptionDispatchInfo.Capture(exception);
        }
    }

    private static void InstallDevice()
    {
        try
        {
            DesktopDevice.Install();
        }
        catch (DeviceSettingsException exception)
        {
            throw new LaunchException(exception.Message);
        }
    }
}
