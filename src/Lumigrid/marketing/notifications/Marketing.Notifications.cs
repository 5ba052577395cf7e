/*
 * Rebuilds the pending notifications from the current state of the game. RenewNotification clears
 * everything, fixes the moment from which delays count, then schedules event reminders, the daily
 * set and the remaining sets, in that order. All of them share one list of taken moments, so an
 * earlier group wins a contested minute. Event reminders can also be renewed alone, which is why
 * their ids are remembered.
 */
using Controllers.HappyHours;

namespace Lumigrid;

public sealed partial class Marketing
{
    private readonly NotificationSettings[] _notificationsSetup = Reminders.Shipped();
    private readonly List<int> _eventNotifications = [];
    private DateTime _notificationsSyncTime;

    /// <summary>
    /// NONE falls to the last arm and passes, while Manual keeps a set out of RenewNotification.
    /// </summary>
    public static bool IsConditionPassed(NotificationCondition condition) => condition switch
    {
        NotificationCondition.HappyHoursUnlim => GameData.Instance.HhController.HappyHoursMode == HhMode.Unlimited,
        NotificationCondition.HappyHoursBonus => GameData.Instance.HhController.HappyHoursMode == HhMode.Bonus,
        NotificationCondition.Manual => false,
        _ => true,
    };

    /// <summary>Cancels all that is pending and schedules anew. Of two reminders in one minute, the first stays.</summary>
    public void RenewNotification()
    {
        // Comes before the check, so switching the activity off also removes what was pending.
        LumigridNotificationCenter.Center.CancelAll();
        if (DisableAllActivity || !GameLoader.AbTestsInited)
        {
            return;
        }

        // Read once, so that all sets measure from the same zero; RenewDailyNotification reuses it
        // when called alone.
        _notificationsSyncTime = Clock.Now;
        var taken = new List<DateTime>();
        RenewEventNotifications(taken);
        RenewDailyNotification(taken);
        foreach (var set in _notificationsSetup.Where(set => !set.DailyChallenge && IsConditionPassed(set.Condition)))
        {
            ScheduleNotifications(set, _notificationsSyncTime, taken);
        }
    }

    public void RenewEventNotifications(List<DateTime>? takenDates = null)
    {
        if (DisableAllActivity || !GameLoader.AbTestsInited)
        {
            return;
        }

        _eventNotifications.ForEach(LumigridNotificationCenter.Center.Cancel);
        _eventNotifications.Clear();
        // By now the old event reminders are cancelled, so without a loaded event none remain.
        if (GameData.Instance.SEManager is not { EventIsLoaded: true, CurrentEvent: { } current })
        {
            return;
        }

        // Without a caller's list, event reminders are compared only with one another.
        takenDates ??= [];
        foreach (var notification in current.GetNotifications())
        {
            if (TryTake(notification.FireTime, takenDates))
            {
                // An event's reminder has nothing to say once the event is over.
                var (delay, window) = (notification.Delay, (long)(current.ExpirationDateLocal - notification.FireTime).TotalSeconds);
                new NotificationSettings.NotificationOption(notification.Title, notification.Body).Send(delay, window);
                _eventNotifications.Add(delay);
            }
        }
    }
}
