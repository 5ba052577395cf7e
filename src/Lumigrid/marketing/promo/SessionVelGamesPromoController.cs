/*
 * Counts sessions in GameData.customParams and opens the list by that count. Every session up to
 * the threshold qualifies, and later ones only if their distance from it is in the schedule.
 * Counting happens at construction, at a NewSession placement and when a session starts or merges
 * on the main menu. In the last two cases the count goes up before the rule is asked, so the new
 * session's own number decides.
 */
using System.Globalization;
using Velmora.VelApp;

namespace Lumigrid;

/// <summary>Opens the list in each of the first sessions, and after them in those that a schedule names.</summary>
public class SessionVelGamesPromoController : BaseVelGamesPromoController
{
    private const string SessionKey = "session_cross_promo";
    private const string DefaultSchedule =
        "3,7,10,14,17,20,24,27,30,34,37,40,43,46,49,53,56,59,63,66,69,72,75,79,82,85,88,91,94,98,101,187,269,477,794,1254,1605";

    private readonly int _defaultThreshold;

    /// <summary>Ascending, and counted from the threshold.</summary>
    private readonly List<int> _sessionsToShow;

    public SessionVelGamesPromoController(GameData gameData)
        : this(gameData, defaultThreshold: 6, DefaultSchedule)
    {
    }

    protected SessionVelGamesPromoController(GameData gameData, int defaultThreshold, string defaultSchedule)
        : base(gameData)
    {
        _defaultThreshold = defaultThreshold;
        // Parsed once, whereas ShowThreshold is looked up at each use. Both must be set before
        // CountSession, which reads them.
        _sessionsToShow = [.. ParseConfig(LumigridConfigController.GetConfigValue("session_cross_promo_show_levels", defaultSchedule))];
        SetAutomaticRule(CanShowOnSession);
        // Not the virtual TrackCrossPromoSession: the override in CrossPromoV3Controller already
        // holds this frame as counted and would skip it.
        CountSession();
        GameLoader.AppController.SessionStateChanged += OnSessionStateUpd;
    }

    public int CrossPromoSession
    {
        get => GameData.customParams[SessionKey];
        private set => GameData.customParams[SessionKey] = value;
    }

    private int ShowThreshold => LumigridConfigController.GetConfigValue("session_cross_promo_threshold", _defaultThreshold);

    public override bool TryShowPromo(PromoPlacement placement)
    {
        if (placement == PromoPlacement.NewSession)
        {
            TrackCrossPromoSession();
        }

        return base.TryShowPromo(placement);
    }

    protected override void OnCrossPromoOpened(PromoPlacement placement)
    {
    }

    /// <summary>
    /// An override may drop repeated calls, as CrossPromoV3Controller does within one frame.
    /// </summary>
    protected virtual void TrackCrossPromoSession() => CountSession();

    /// <summary>The rule for the placements at which the player has not asked for the list.</summary>
    protected void SetAutomaticRule(Func<bool> rule) => ShowRulesForStates[PromoPlacement.Install] =
        ShowRulesForStates[PromoPlacement.NewSession] = ShowRulesForStates[PromoPlacement.PromoSession] = rule;

    /// <summary>
    /// Pieces that are not whole numbers are dropped, so "3,x,7" gives 3 and 7. The order is kept,
    /// and the binary search needs it ascending.
    /// </summary>
    private static IEnumerable<int> ParseConfig(string schedule) => schedule.Split(',')
        .Select(piece => int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var session) ? session : (int?)null)
        .OfType<int>();

    // The state is tested first: the other states can arrive on another thread.
    private static bool IsCpSession(VelSessionState state) =>
        state is VelSessionState.started or VelSessionState.merged && MenuController.Instance.CurrentScreen?.Name == ScreenName.MainMenu;

    private void CountSession()
    {
        // Counting ends one past the last scheduled session: with threshold 6 and last entry 1605
        // it stops at 1612. The sum is a long so that large configured values cannot overflow.
        if (CrossPromoSession <= (long)ShowThreshold + _sessionsToShow.LastOrDefault())
        {
            CrossPromoSession = CrossPromoSession.Plus(1);
        }
    }

    private bool CanShowOnSession()
    {
        // With threshold 6 and a schedule starting "3,7", sessions 1 to 6 qualify, then 9 and 13.
        var pastThreshold = CrossPromoSession - ShowThreshold;
        return pastThreshold <= 0 || (pastThreshold <= _sessionsToShow.LastOrDefault() && _sessionsToShow.BinarySearch(pastThreshold) >= 0);
    }

    private void OnSessionStateUpd(VelSessionState state)
    {
        if (IsCpSession(state))
        {
            TrackCrossPromoSession();
            // PromoSession is not counted again in TryShowPromo, so the session counts once.
            TryShowPromo(PromoPlacement.PromoSession);
        }
    }
}
