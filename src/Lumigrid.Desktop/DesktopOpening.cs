namespace Lumigrid.Desktop;

/// <summary>
/// What a run makes beside its window: the data folder claimed, and the game booting towards its splash screen. Neither
/// draws, so they start on the thread that read the command line as soon as SDL has found a display, while the window
/// opens.
/// </summary>
internal sealed class DesktopOpening : IDisposable
{
    private readonly DataFolder folder;

    /// <param name="locale">The user's language, as <see cref="DesktopSystem.Locale"/> tells it.</param>
    /// <param name="started">SDL, once it has looked for a display.</param>
    /// <exception cref="LaunchException">There is no display, or the data folder cannot be used.</exception>
    public DesktopOpening(LaunchOptions options, string locale, Task<DesktopSystem> started)
    {
        Options = options;
        Display = options.IsTablet ? DisplayMetrics.Tablet : DisplayMetrics.Phone;
        var host = HostFor(options, locale);

        // A start refused for want of a display leaves no data folder behind.
        started.GetAwaiter().GetResult().RequireDisplay();
        folder = new DataFolder(options.DataFolder);
        Splash = SplashOpening.Start(host with { DataFolder = folder.FullPath }, PrintLog);
    }

    public LaunchOptions Options { get; }
    public DisplayMetrics Display { get; }
    public SplashOpening Splash { get; }

    /// <summary>What the game plays into; a speaker, once one is open, sounds it.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>The window, once it is open, for a game that asks to be minimised.</summary>
    public GameWindow? Window { get; set; }

    public void Dispose()
    {
        Splash.Dispose();
        folder.Dispose();
    }

    // Made while SDL looks for a display; the data folder's full path is known once it is claimed.
    private Host HostFor(LaunchOptions options, string locale)
    {
        var content = Path.Combine(AppContext.BaseDirectory, "data");
        return new Host
        {
            DataFolder = options.DataFolder,
            ContentFolder = content,
            Version = Host.VersionOf(content),
            IsDevelopment = options.DevTool is not null,
            Display = Display,
            Locale = locale,
            Mixer = Mixer,
            OpenLink = DesktopSystem.Open,
            Minimise = () => Window?.Minimise(),
        };
    }

    private static void PrintLog(string message, string stack, LogKind kind)
    {
        if (kind >= LogKind.Error || App.Current.Host.IsDevelopment)
        {
            Console.Error.WriteLine(kind == LogKind.Exception ? $"lumigrid: {message}\n{stack}" : $"lumigrid: {message}");
        }
    }
}
