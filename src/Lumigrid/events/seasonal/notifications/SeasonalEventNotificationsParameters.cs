/*
 * Picks an event's reminders in three passes: drop those that do not apply, set the times of the
 * rest, then keep those that fire after now and before the event's end.
 */
using static CustomEvent.LiveSeasonalEventPassport;
using static CustomEvent.SeasonalEventNotification;

namespace CustomEvent;

public sealed class SeasonalEventNotificationsParameters(params SeasonalEventNotification[] notifications)
{
    /// <summary>Those that apply to the event and are still to come before it ends, with their times set.</summary>
    public SeasonalEventNotification[] GetNotifications(LiveSeasonalEventPassport passport)
    {
        var applying = Array.FindAll(notifications, notification => Applies(notification, passport));
        // Must come before the last filter, which reads FireTime. It overwrites the times an
        // earlier call left in these same objects.
        Array.ForEach(applying, notification => notification.SetTime(passport));
        return Array.FindAll(applying, notification => notification.IsValid && notification.FireTime < passport.ExpirationDateLocal);
    }

    /// <summary>
    /// Reading State here can itself activate or expire the event.
    /// </summary>
    private static bool Applies(SeasonalEventNotification notification, LiveSeasonalEventPassport passport) =>
        notification.IncludeForAll
        || (GameData.Instance.SEManager.HasEvent && !passport.ContentIsCompleted
            && (notification.Type != SeasonalEventNotificationType.BeforeExpiration || passport.State == EventState.Active));
}
