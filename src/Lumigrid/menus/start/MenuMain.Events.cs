/*
 * Watches the seasonal event and decides which of its pop-ups to open. A check every second
 * compares the event and its state with the last ones seen, and on a change reruns InitBanners,
 * which leads to InitEventPopups. That asks for the congratulations or the end notice, while the
 * reminder is asked for once there and again on delayed focus. A pop-up's flag is kept on the
 * event's passport, so repeated requests open it once.
 */
using CustomEvent;
using static CustomEvent.LiveSeasonalEventPassport;

namespace Lumigrid;

// The pop-ups of seasonal events. Each opens after its event's delay, during which the screen takes no input.
public sealed partial class MenuMain
{
    private bool _reminderPopupInited;
    private EventState _previousSeasonalState;
    /// <summary>
    /// Null at first, so the first check that finds an event counts as a change.
    /// </summary>
    private LiveSeasonalEventPassport? _previousEvent;

    private static SeasonalEventManager Events => Game.SEManager;

    private static bool NeedsToShowEventIsOver =>
        Feature.SeasonalEvent.Enabled() && Game.CurrentSeasonalEvent is { ShouldShowPopupIsOver: true };

    private void RestartEverySecondTracker()
    {
        // Activation calls this each time; without the cancel, every return to the screen would
        // add another timer.
        CancelCalls(UpdateEverySecond);
        CallRepeatedly(1, 1, UpdateEverySecond);
    }

    private void UpdateEverySecond()
    {
        // One map event follows another at once, which changes the event but not the state.
        if (!Marketing.DisableAllActivity && IsOnTop && Events.HasEvent && Game.CurrentSeasonalEvent is { State: var state } current
            && (state != _previousSeasonalState || current != _previousEvent))
        {
            InitBanners();
            (_previousSeasonalState, _previousEvent) = (state, current);
        }
    }

    private void InitEventPopups()
    {
        // Leaves before the reminder is marked as tried, so a later call still makes that attempt.
        if (BackLocked)
        {
            return;
        }

        if (!_reminderPopupInited)
        {
            // Runs before the start flag is set below. On the first pass of a new event the
            // reminder is therefore not due yet, and it waits for a later focus.
            UpdateReminderPopup();
            _reminderPopupInited = true;
        }

        if (Marketing.DisableAllActivity)
        {
            return;
        }

        // A completed event comes first; the current event's start flag and end notice wait for a
        // call after the congratulations have been shown.
        if (Events.LastCompletedEvent is { CongratulationsPopupShown: false } completed)
        {
            PostponeAndBlockRaycast(() => Congratulate(completed), completed.PopupsDelay);
        }
        else if (Events.HasEvent && Game.CurrentSeasonalEvent is { } passport)
        {
            // No pop-up marks the start; the flag only unlocks the reminder.
            if (passport is { State: EventState.Active, StartPopupShown: false }
                && Screens.CurrentScreen?.Name == ScreenName.MainMenu)
            {
                passport.StartPopupShown = true;
            }

            if (NeedsToShowEventIsOver)
            {
                PostponeAndBlockRaycast(() => AnnounceEnd(passport), passport.PopupsDelay);
            }
        }
    }

    private void UpdateReminderPopup()
    {
        // Delayed focus can arrive while this screen is hidden, hence the check of the node. The
        // start flag must be set, today's reminder not yet shown and the content unfinished.
        if (Node.IsActive && Events.HasRunningEvent
            && Game.CurrentSeasonalEvent is { ReminderPopupEnabled: true, State: EventState.Active } passport
            && passport is { StartPopupShown: true, ReminderPopupTodayShown: false, ContentIsCompleted: false })
        {
            PostponeAndBlockRaycast(() => Remind(passport), passport.PopupsDelay);
        }
    }

    // Each of these can be asked for again during its delay, so it looks at its flag once more.
    private void Remind(LiveSeasonalEventPassport passport)
    {
        if (!passport.ReminderPopupTodayShown)
        {
            passport.OpenPopup(PopupType.Reminder, () => OpenMenu(passport.EventScreenName), null);
            passport.ReminderPopupTodayShown = true;
        }
    }

    private static void Congratulate(LiveSeasonalEventPassport passport)
    {
        if (!passport.CongratulationsPopupShown)
        {
            passport.OpenPopup(PopupType.Congratulations, null, null);
            passport.CongratulationsPopupShown = true;
        }
    }

    private static void AnnounceEnd(LiveSeasonalEventPassport passport)
    {
        if (!passport.EventIsOverPopupShown)
        {
            passport.EventIsOverPopupShown = true;
            passport.OpenPopup(passport.ContentIsCompleted ? PopupType.EventIsOver : PopupType.EventIsOverNextTime, null, null);
        }
    }
}
