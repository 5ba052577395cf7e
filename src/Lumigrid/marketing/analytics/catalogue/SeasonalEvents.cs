/*
 * Fills in the parameters of seasonal event reports from the current event and from the link the
 * caller passes. Status also keeps the last status it reported in Marketing's data, so that the
 * next report can show the change from old to new. The other handlers store nothing.
 */
using System.Globalization;
using CustomEvent;
using static CustomEvent.LiveSeasonalEventPassport;

namespace Lumigrid.Catalogue;

internal static class SeasonalEvents
{
    private const string LastStatusKey = "lasteventstate";
    private const string NotActive = "not_active";

    public static void Status(EventParams p, object? link)
    {
        var data = Marketing.Instance.data;
        var current = GameData.Instance.CurrentSeasonalEvent;
        // Completion counts only while the event is active: a completed event that has expired
        // reports "expired". No current event falls through to "not_active".
        var status = current?.State switch
        {
            EventState.Expired => "expired",
            EventState.Active => current.ContentIsCompleted ? "completed" : "active",
            EventState.ComingSoon => "coming_soon",
            _ => NotActive,
        };
        // The stored status must be read before it is overwritten below. A blank one counts as
        // "not_active", so a first report during an active event sends "not_active" then "active",
        // and the next one, with all content done, "active" then "completed". The invariant
        // culture keeps the date's form the same on every device.
        p.With("id", current?.EventId ?? "-")
            .With("status_previous", string.IsNullOrWhiteSpace(data[LastStatusKey, 1]) ? NotActive : data[LastStatusKey, 1])
            .With("status_current", status)
            .With("user_date", Clock.Now.ToString("dd.MM.yyyy HH:mm", CultureInfo.InvariantCulture));
        data[LastStatusKey, 1] = status;
    }

    public static void Onboarding(EventParams p, object? link) => p.With("id", Marketing.GameEventId()).With("step", link);

    public static void CardStarted(EventParams p, object? link) =>
        p.With("id", Marketing.GameEventId()).With("selector_id", link);

    public static void PopupShown(EventParams p, object? link)
    {
        var screens = MenuController.Instance;
        var placement = screens.IsScreenOpened("Event Screen") ? "ge_screen"
            : screens.IsScreenOpened("Map Screen") ? "ue_screen"
            : "g_startscreen";
        // With a link of another type, type and action are passed on as null.
        var popup = link as AnalyticsData;
        p.With("id", Marketing.GameEventId()).With("type", popup?.Type).With("placement", placement).With("action", popup?.Action);
    }

    public static void AwardAdded(EventParams p, object? link)
    {
        if (link is SeasonalEventManager.AwardAchieved award)
        {
            p.With("id", $"{award.EventId}_{award.CardNum}");
        }
    }

    public static void AwardOpened(EventParams p, object? link)
    {
        // The id comes first and the type second; both are strings, so a swapped pair would still
        // compile.
        var (id, type) = EventLink.Require<(string, string)>(link);
        p.With("type", type).With("award_id", id);
    }
}
