namespace Lumigrid.Desktop;

/// <summary>
/// What a run makes before its window: the data folder claimed, and the game booting towards its splash screen. Neither
/// needs a display, so they start as soon as the command line is read, while SDL is still reaching one.
/// </summary>
internal sealed class DesktopOpening : IDisposable
{
    private readonly DataFolder folder;

    /// <param name="locale">The user's language, as <see cref="DesktopSystem.Locale"/> tells it.</param>
    /// <exception cref="LaunchException">The data folder cannot be used.</exception>
    public DesktopOpening(LaunchOptions options, string locale)
    {
        Options = options;
        Display = options.IsTablet ? DisplayMetrics.Tablet : DisplayMetrics.Phone;
        folder = new DataFolder(options.DataFolder);
        Splash = SplashOpening.Start(HostFor(options, locale), PrintLog);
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

    private Host HostFor(LaunchOptions options, string locale)
    {
        var content = Path.Combine(AppContext.BaseDirectory, "data");
        return new Host
        {
            DataFolder = folder.FullPath,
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
