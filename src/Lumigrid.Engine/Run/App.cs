using System.Collections.Concurrent;
using System.Globalization;

namespace Lumigrid.Engine;

/// <summary>One run of a game. It owns all state; the engine's static classes resolve to the run that is current.</summary>
public sealed partial class App : IDisposable
{
    private static readonly AsyncLocal<App?> Running = new();

    private readonly ConcurrentQueue<Action> posted = new();
    private CultureInfo culture = CultureInfo.InvariantCulture;

    /// <summary>Starts an empty run and makes it current.</summary>
    public App(Host host)
    {
        Host = host;
        MakeCurrent();
        Folders.Prepare();
    }

    /// <summary>The run this code belongs to. Threads and tasks inherit it from whoever started them.</summary>
    public static App Current => Running.Value ?? throw new InvalidOperationException("No app is running here.");

    /// <summary>The run this code belongs to, if any: the file layer also serves what runs before a game starts.</summary>
    internal static App? CurrentOrNone => Running.Value;

    public Host Host { get; }
    public bool HasFocus { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public bool HasEnded { get; private set; }
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Set once the game has asked to quit; the host then disposes of the run.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>Why the run could not go on, once it has stopped for a reason that the player must be told.</summary>
    public string? StopReason { get; private set; }

    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    /// <summary>The culture of the main thread during this run.</summary>
    public CultureInfo Culture
    {
        get => culture;
        set => CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture = value;
    }

    internal RunSlots Slots { get; } = new();

    public void MakeCurrent()
    {
        mainThread = Environment.CurrentManagedThreadId;
        if (Running.Value != this)
        {
            Running.Value = this;
            Culture = culture;
        }
    }

    /// <summary>Runs the action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>Ends a run that cannot go on, logging why as an error; the host tells the player the same line.</summary>
    public void Stop(string reason)
    {
        Log.Error(reason);
        StopReason ??= reason;
        Quit(exitCode: 1);
    }

    public void MoveToBackground() => Host.Minimise?.Invoke();

    public void SetFocus(bool hasFocus)
    {
        MakeCurrent();
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            Scene.Broadcast(component => component.NotifyFocus(hasFocus));
        }
    }

    public void SetPaused(bool isPaused)
    {
        MakeCurrent();
        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            Scene.Broadcast(component => component.NotifyPause(isPaused));
        }
    }

    /// <summary>
    /// Ends the run in order: pause, quit, the destruction of the scene, a last save of the preferences, and a last try
    /// of every file that a disk refused.
    /// </summary>
    public void Dispose()
    {
        if (HasEnded)
        {
            return;
        }

        SetPaused(true);
        Scene.Broadcast(component => component.NotifyQuit());
        HasEnded = true;
        Scene.DestroyAll();
        Prefs.Save();
        WaitingWrites.WriteAll();
        Slots.Dispose();
    }
}
