/*
 * Schedules one reminder an hour ahead, moved out of the night, with a text that depends on
 * whether the level is unlocked.
 */
using VZ;

namespace Controllers.Feature.Goals;

public abstract partial class BaseGoalsController
{
    private const int QuietFromHour = 22;
    private const int QuietUntilHour = 10;
    private const int MorningHour = 11;

    public virtual void RenewNotifications(int debugDelayInSec)
    {
        var now = GameData.GameTime;
        var due = now.PlusHours(1);
        // The goal is asked for last, so a quiet hour or silent mode does not generate one.
        if (!IsActive || due.Hour >= QuietFromHour || CurrentGoal() is not { } goal || goal is { Unlocked: true, Done: true })
        {
            return;
        }

        // At 23:15 the due time is 00:15, which moves to 11:00 that morning; at 21:30 it is 22:30,
        // and nothing is sent.
        due = due.Hour < QuietUntilHour ? due.Date.PlusHours(MorningHour) : due;
        var delay = (int)(due - now).TotalSeconds;
        var (title, body) = goal.Unlocked
            ? ("tg_push_level_title", "tg_push_level_body")
            : ("tg_push_goals_title", "tg_push_goals_body");
        LumigridNotificationCenter.Center.SendNotification(new LumigridNotification(
            id: delay, LocalizationManager.GetTranslation(title), LocalizationManager.GetTranslation(body), delay));
    }
}
