using AB;

namespace Lumigrid;

/// <summary>How often an interstitial may interrupt a picture. It is shared by all the game screens of a run.</summary>
internal sealed class InPlayPacing
{
    private static readonly RunLocal<InPlayPacing?> Enabled = new();

    private readonly long _delayToShow;
    private readonly int _gamesSolvedDelay = LumigridConfigController.GetConfigValue("gsinter_min_solved", 2);
    private DateTime _lastShowTime;

    private InPlayPacing(long groupDelay) =>
        _delayToShow = LumigridConfigController.GetConfigValue("gamescreen_inter_delay", groupDelay);

    /// <summary>Absent while the feature is off for this player. Once on, it stays on for the run.</summary>
    public static InPlayPacing? Current => Enabled.Value ??=
        LumigridConfigController.GetConfigValue("gamescreen_inter_enable", 0) != 0 && GroupDelay is { } delay ? new(delay) : null;

    public bool IsDue =>
        (Clock.Now - _lastShowTime).TotalSeconds >= _delayToShow && Marketing.Instance.LevelsFinished >= _gamesSolvedDelay;

    private static long? GroupDelay => (AbTestLumi<ab_gsinter_new>.Group, AbTestLumi<ab_gsinter_old>.Group) switch
    {
        (ab_gsinter_new.ab_gsinter200_new, _) or (_, ab_gsinter_old.ab_gsinter200_old) => 200,
        (ab_gsinter_new.ab_gsinter250_new, _) or (_, ab_gsinter_old.ab_gsinter250_old) => 250,
        (ab_gsinter_new.ab_gsinter300_new, _) or (_, ab_gsinter_old.ab_gsinter300_old) => 300,
        _ => null,
    };

    public void Restart() => _lastShowTime = Clock.Now;
}
