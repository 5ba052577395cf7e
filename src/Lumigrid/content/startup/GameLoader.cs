using Velmora.VelApp;

namespace Lumigrid;

/// <summary>Boots the game, then stays for the whole run to relay changes of focus and new sessions.</summary>
public sealed partial class GameLoader : Component
{
    private static readonly RunLocal<State> Run = new(() => new State());

    private double _spentTimeTimestamp;

    public static event Action<bool> OnAppFocus
    {
        add => Run.Value.Focus += value;
        remove => Run.Value.Focus -= value;
    }

    public static event Action OnSessionStarted
    {
        add => Run.Value.Session += value;
        remove => Run.Value.Session -= value;
    }

    /// <summary>Runs routines for code that has no component of its own.</summary>
    public static Component Coroutiner => Run.Value.Runner ??= Scene.CreateKept(nameof(Coroutiner)).Add<Runner>();

    public static bool AbTestsInited { get => Run.Value.AbTestsInited; private set => Run.Value.AbTestsInited = value; }
    public static bool OneLineCopied { get => Run.Value.OneLineCopied; private set => Run.Value.OneLineCopied = value; }

    /// <summary>The splash has given way to the first screen.</summary>
    public static bool HasStartedUp { get => Run.Value.HasStartedUp; private set => Run.Value.HasStartedUp = value; }

    /// <summary>The seconds of the splash still to run once its texts have begun; none before they begin.</summary>
    public static double? SplashSecondsLeft => Run.Value.SplashEnd > 0 ? Math.Max(0, Run.Value.SplashEnd - Time.Real) : null;

    public float SpentTimeInApp
    {
        get => (float)(Time.Now - _spentTimeTimestamp);
        set => _spentTimeTimestamp = Math.Round(Time.Now - value);
    }

    /// <summary>Goes to the background; the process keeps running.</summary>
    public static void QuitGame() => App.Current.MoveToBackground();

    internal static void QuitWithoutContent(string fileName) => App.Current.Stop(IsFullFor(fileName)
        ? $"Lumigrid cannot start: the disk that holds \"{Folders.Persistent}\" is full, and \"{fileName}\" cannot be "
            + "copied to it. Free some room on that disk, and start again."
        : $"Lumigrid cannot start: \"{fileName}\" is missing or damaged in \"{Folders.Streaming}\", "
            + $"or cannot be copied to \"{Folders.Persistent}\". Reinstall the game, or check that folder.");

    // A copy from the build that failed for want of room, and not for damage: reinstalling would not help.
    private static bool IsFullFor(string fileName)
    {
        try
        {
            var build = new FileInfo(Path.Combine(Folders.Streaming, fileName));
            return build.Exists && SafeFile.RoomLeft(Folders.Persistent) < build.Length + Saving.RoomToSpare;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            return false;
        }
    }

    protected override void OnCreate()
    {
        Run.Value.Runner = this;
        Input.MultiTouch = false;
        GameData.Instance.CreateTicker();
        Marketing.Instance.StatsManager.TrackLaunch();
        GameData.Instance.PrepareContent(this, () =>
        {
            GameData.Instance.InitLocalization();
            StartRoutine(StartUp());
        });
    }

    protected override void OnFocus(bool hasFocus) => RelayFocus(hasFocus);

    protected override void OnDestroy() => GameData.Instance.CloseResources(this);

    private static void RelayFocus(bool hasFocus)
    {
        Run.Value.RaiseFocus(hasFocus);
        Marketing.Instance.OnAppActive(hasFocus);
        if (hasFocus)
        {
            Display.AllowsLandscape = MenuController.IsIPad && LumiUtils.AutoRotationEnabled();
        }
    }

    private static void OnSessionStateUpd(VelSessionState state)
    {
        D.Log(D.Tag.Modules, $"[OnSessionStateUpd] {state}");
        if (state == VelSessionState.started)
        {
            Marketing.Instance.McVisited = false;
            Marketing.Instance.FireAutoEvent("event_status", null);
            LMDataLoader.Instance.CheckContentUpdate();
            Run.Value.RaiseSession();
        }
    }

    /// <summary>Stands in where a service runs without the game around it.</summary>
    private sealed class Runner : Component;

    private sealed class State
    {
        public Component? Runner;

        // Events rather than delegate fields: their subscription swaps the list atomically, so any thread may subscribe.
        public event Action<bool>? Focus;

        public event Action? Session;

        public bool AbTestsInited;
        public bool OneLineCopied;
        public bool HasStartedUp;
        public double SplashEnd;

        public void RaiseFocus(bool hasFocus) => Focus?.Invoke(hasFocus);

        public void RaiseSession() => Session?.Invoke();
    }
}
