/*
 * Holds the card events and the map events and picks the one that matters now. Candidates joins
 * both kinds, with card events first. CurrentEvent walks them on each read and sorts them by state
 * and date, and the flags below build on its answer.
 */
using static CustomEvent.LiveSeasonalEventPassport;

namespace CustomEvent;

/// <summary>Holds every event, and says which one is current.</summary>
public sealed partial class SeasonalEventManager
{
    public UniversalSeasonalEventController? _universalController;
    public BaseSeasonalEventPassport[] _events = [];

    /// <summary>
    /// Filled from _events by the first read of SeasonalEvents that finds any. From then on,
    /// changes to _events no longer show there; while it is empty, each read filters again.
    /// </summary>
    private SeasonalEventPassport[] _seasonals = [];

    public static DateTime SeasonalTime => Clock.UtcNow;

    public SeasonalEventCommonSettings CommonData { get; init; } = new();

    public IReadOnlyList<SeasonalEventPassport> SeasonalEvents =>
        _seasonals.Length > 0 ? _seasonals : _seasonals = [.. _events.OfType<SeasonalEventPassport>()];

    /// <summary>Chosen afresh each time. An event that still has to say that it is over comes before all others.</summary>
    public LiveSeasonalEventPassport? CurrentEvent
    {
        get
        {
            LiveSeasonalEventPassport? active = null, comingSoon = null, expired = null, upcoming = null;
            foreach (var candidate in Candidates)
            {
                var state = candidate.State;
                // The first active candidate wins, so a card event goes before a map that runs at
                // the same time.
                if (state == EventState.Active && active is null)
                {
                    active = candidate;
                }
                else if (state == EventState.ComingSoon && comingSoon is null)
                {
                    comingSoon = candidate;
                }
                else if (state == EventState.Expired && (expired is null || candidate.ExpirationDate >= expired.ExpirationDate))
                {
                    expired = candidate;
                }
                else if (candidate.StartDate > SeasonalTime && (upcoming is null || candidate.StartDate < upcoming.StartDate))
                {
                    upcoming = candidate;
                }
            }

            // With one event active and another expired, the active one is returned unless the
            // expired one still has to announce its end.
            return expired is { ShouldShowPopupIsOver: true } ? expired : active ?? comingSoon ?? expired ?? upcoming;
        }
    }

    public bool EventIsLoaded => CurrentEvent is not null;

    public bool HasEvent => Feature.SeasonalEvent.Enabled() && EventIsLoaded;

    /// <summary>
    /// With no current event the state is null, which matches neither value, so this is false.
    /// </summary>
    public bool HasRunningEvent => Feature.SeasonalEvent.Enabled() && CurrentEvent?.State is EventState.ComingSoon or EventState.Active;

    public LiveSeasonalEventPassport? LastCompletedEvent =>
        Candidates.Where(passport => passport.ContentIsCompleted).MaxBy(passport => passport.StartDate);

    private IEnumerable<LiveSeasonalEventPassport> Candidates => SeasonalEvents.Concat<LiveSeasonalEventPassport>(_universalController?.Events ?? []);
}
