using AB;
using Menu;

namespace Lumigrid;

/// <summary>Decides whether a player who still sees ads may start a new level while offline.</summary>
public static partial class NoInternetChecker
{
    public const string PopUpName = "No Internet Game";

    private const string LevelsKey = "no_internet_levels";
    private const string DelayKey = "no_internet_delay";

    private static readonly RunLocal<Limits?> Remote = new();
    private static readonly RunLocal<AllVisitedLevels> _visitedLevels = new(AllVisitedLevels.Load);

    public static bool IsInternetReachable => GameLoader.LumiUtils.IsInternetConnection;

    private static bool IsRuleOn => Feature.NoInternetPopup.Enabled() && !Marketing.IsAdsRemoved
        && LumigridConfigController.GetConfigValue("no_internet_enabled", 0) == 1;

    /// <summary>Records the level as opened, or tells the player why it cannot be.</summary>
    public static bool CanLoadLevel(string? levelId)
    {
        if (string.IsNullOrEmpty(levelId))
        {
            return true;
        }

        if (IsRuleOn && IsRefused(levelId, Remote.Value ??= ReadLimits()))
        {
            OpenNoInternetPopup();
            return false;
        }

        SaveOpenedLevel(levelId);
        return true;
    }

    public static void Init() => Remote.Value = ReadLimits();

    public static void SaveOpenedLevel(string levelId) => _visitedLevels.Value.SaveVisitedId(levelId);

    /// <summary>A line for a debugging overlay; the game has none, so the line goes nowhere.</summary>
    public static void AddHudLine(string line)
    {
        _ = line;
    }

    public static void OpenNoInternetPopup()
    {
        if (MenuController.Instance.OpenPopUp(PopUpName) is { } popUp)
        {
            popUp.buttonAction.Button.Node.Add<PhysicalBackButton>();
            Marketing.Instance.FireAutoEvent("g_screen", null);
            popUp.onAction.Add(() => Marketing.Instance.FireAutoEvent("g_screen_action", null));
        }
    }

    private static bool IsRefused(string levelId, Limits limits)
    {
        if (InstallAgeHours < limits.LifetimeDays * 24.0 || OpenedSinceMark(LevelsKey) < limits.FreeLevels
            || _visitedLevels.Value.IsLevelVisited(levelId) || IsInternetReachable)
        {
            return false;
        }

        var sinceOffline = OpenedSinceMark(DelayKey);
        return AbTestLumi<ab_internet_new>.Group switch
        {
            ab_internet_new.ab_internet_start_new => true,
            ab_internet_new.ab_internet_progress_new =>
                (limits.Interval == 0 ? sinceOffline : sinceOffline % limits.Interval) == 0,
            _ => false,
        };
    }

    // Local times, plainly: under a clock set back before the install the age is below none, and the rule waits.
    private static double InstallAgeHours => (Clock.Now - Clock.ToLocal(Folders.CreatedUtc)).TotalHours;

    // The mark is set the first time it is asked for, and never moves.
    private static int OpenedSinceMark(string key)
    {
        var opened = _visitedLevels.Value.TotalOpenedLevels();
        if (!Prefs.HasKey(key))
        {
            Prefs.SetInt(key, opened);
        }

        return opened - Prefs.GetInt(key);
    }

    private static Limits ReadLimits() => new(
        LumigridConfigController.GetConfigValue("no_internet_lifetime", 0),
        LumigridConfigController.GetConfigValue(LevelsKey, 3),
        LumigridConfigController.GetConfigValue(DelayKey, 7));

    private sealed record Limits(int LifetimeDays, int FreeLevels, int Interval);
}
