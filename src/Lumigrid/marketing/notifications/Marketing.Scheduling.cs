/*
 * Turns a set's hours into moments and sends a text for each. A moment in the night is dropped or
 * moved to the evening, and one within a minute of a taken moment is skipped. The texts rotate
 * from a counter stored under the set's RotationKey. ScheduleNotifications only reads that counter
 * and RefreshNotifOrder advances it, so renewing repeatedly does not use up texts.
 */
namespace Lumigrid;

public sealed partial class Marketing
{
    private const int FirstDayHour = 10;
    private const int LastDayHour = 21;
    private const int EveningHour = 18;
    private const int EveningMinute = 58;

    /// <summary>Scales every scheduled hour, for trying reminders out without the wait.</summary>
    internal float TestTimeCoef { get; set; } = 1;

    /// <summary>
    /// Moments exactly one minute apart are not close.
    /// </summary>
    public static bool DatesAreClose(DateTime first, DateTime second) => Math.Abs((first - second).TotalMinutes) < 1;

    public void ScheduleNotifications(NotificationSettings settings, DateTime syncTime, List<DateTime> takenDates)
    {
        // FitToProgress leaves one daily variant available, so for that set any index picks it.
        var available = Array.FindAll(settings.Variants, variant => variant.Available);
        if (available.Length == 0)
        {
            return;
        }

        // Neither a damaged, negative count nor a full one, which would wrap round, may point before the variants.
        var index = Math.Max(0, data[settings.RotationKey]);
        foreach (var hours in settings.ScheduledTime)
        {
            // TryTake records the moment, so it must run last, on the final time.
            if (OutOfTheNight(HoursAfter(syncTime, hours), settings.OnNight, syncTime) is { } time && TryTake(time, takenDates))
            {
                available[index % available.Length].Send((long)(time - syncTime).TotalSeconds);
                index = index.Plus(1);
            }
        }
    }

    /// <summary>Counts the reminders that came due during an absence as shown, so that the next ones read differently.</summary>
    public void RefreshNotifOrder(DateTime lastSessionStart)
    {
        foreach (var set in _notificationsSetup.Where(set => set.Variants.Length > 1))
        {
            // Stops at the first hour not yet due, so ScheduledTime must ascend. After six days
            // away, "comeback" has 72 and 120 hours behind it: shown is 2, and a stored 2 becomes
            // 4 % 3 = 1.
            var shown = set.ScheduledTime.TakeWhile(hours => HoursAfter(lastSessionStart, hours) < Clock.Now).Count();
            if (shown > 0)
            {
                data[set.RotationKey] = data[set.RotationKey].Plus(shown) % set.Variants.Length;
            }
        }
    }

    private static DateTime? OutOfTheNight(DateTime time, NotificationSettings.OnNightTime rule, DateTime syncTime)
    {
        if (time.Hour is < FirstDayHour or > LastDayHour)
        {
            if (rule == NotificationSettings.OnNightTime.Skip)
            {
                return null;
            }

            // Keeps the date: 23:40 loses 5 hours and gains 18 minutes, giving 18:58.
            time = time.PlusHours(EveningHour - time.Hour).PlusMinutes(EveningMinute - time.Minute);
        }

        // A move back to the evening can land before the sync: 22:00 planned at 19:00 becomes
        // 18:58, hence the next day.
        return time < syncTime ? time.PlusDays(1) : time;
    }

    private static bool TryTake(DateTime time, List<DateTime> takenDates)
    {
        var isFree = !takenDates.Exists(taken => DatesAreClose(taken, time));
        if (isFree)
        {
            takenDates.Add(time);
        }

        return isFree;
    }

    private DateTime HoursAfter(DateTime start, float hours) => start.PlusHours(hours * TestTimeCoef);
}
