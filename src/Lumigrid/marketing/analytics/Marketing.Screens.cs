namespace Lumigrid;

public sealed partial class Marketing
{
    private const int ScreenReportId = 10110;
    private const double ScreenReportDelay = 0.05;

    private string _screenFrom = "";
    private string? _screenFromForced;

    /// <summary>The screen that the player last left.</summary>
    public string ScreenFrom
    {
        get => _screenFromForced ?? _screenFrom;
        set => _screenFrom = value;
    }

    /// <summary>Overrides <see cref="ScreenFrom"/> until it is set to nothing again.</summary>
    public string? ScreenFromForced
    {
        set => _screenFromForced = string.IsNullOrEmpty(value) ? null : value;
    }

    /// <summary>What analytics calls a screen; without a name, the one last left.</summary>
    public static string GetScreenFrom(string? name = null) => (name ?? Instance.ScreenFrom) switch
    {
        "" => "wakeup",
        "Game" => "gamescreen",
        var start when start == ScreenName.MainMenu => "startscreen",
        "Win Screen" => "winscreen",
        "No Lives" => "outoflives",
        "Splash Screen" => "newsession",
        "New Game" => "actionsheet",
        "Tutorial End" or "Tutorial Message" => "tutorial",
        "Event Screen" => "ge_screen",
        "Map Screen" => "ue_screen",
        var other => other.ToLowerInvariant().Replace(" ", ""),
    };

    /// <summary>Reports after a moment, so that a burst of screen changes reports only its last screen.</summary>
    public void SetActiveScreen(string? screenName)
    {
        if (!DisableAllActivity)
        {
            Tweens.Kill(ScreenReportId);
            Tween.After(ScreenReportDelay, () => SetCurrentScreenToTrack(screenName)).WithId(ScreenReportId);
        }
    }

    public void SetCurrentScreenToTrack(string? scrName)
    {
        if (!DisableAllActivity)
        {
            GameLoader.VelUtils.SetActiveScreenToModule(GetScreenFrom(scrName));
        }
    }
}
