/*
 * Draws a calendar day according to the goal of its date. SetDate looks the goal up and keeps it
 * in _goal; the other overrides read it to choose between the base look, the tasks' progress and
 * the grey picture. The goal therefore has to be set before progress, content or selection are
 * drawn.
 */
using Controllers.Feature.Goals;
using Velmora.DailyChallenge.Demo;

namespace Velmora.DailyChallenge.Lumigrid;

/// <summary>
/// Where the goals are bound to the calendar, a day shows its tasks' progress, then its unlocked picture in grey.
/// </summary>
public sealed class LumigridTDGDayView : LumigridCalendarDayView
{
    private DayGoal? _goal;
    private DateTime _date;

    public required Node _greyProgressHolder { get; init; }

    public required Ring _greyProgressIndicator { get; init; }

    public override void SetSelection(bool selected)
    {
        if (selected && _goal is { Unlocked: true })
        {
            ShowSelection(completeSelection);
        }
        else
        {
            base.SetSelection(selected);
        }
    }

    protected override void SetDate(DateTime date, bool selected)
    {
        // A missing goal is generated just for the selected day; other days show what is already
        // stored. The fields are set before the base call, so whatever it triggers sees the new
        // date's goal.
        var hasGoal = state == CalendarDayState.Opened && GoalsController.Instance.IsActiveDaily;
        (_goal, _date) = (hasGoal ? GoalsController.Instance.GetGoalForDate(date.Date, selected) : null, date);
        base.SetDate(date, selected);
    }

    protected override void SetProgress(CalendarDayState shownState, IDailyLevelProgress? levelProgress)
    {
        // Can turn the flag on but not off, whichever day is drawn next.
        DayGoal.IsAnyDcDone |= shownState == CalendarDayState.Completed;
        if (_goal is { Done: false, Unlocked: true })
        {
            ShowUnlocked(levelProgress?.GetProgress() ?? 0);
            return;
        }

        // Undoes what ShowUnlocked left behind when this view last showed another state.
        dayDate.Node.SetActive(true);
        (completedObject.Color, completedObject.Greyscale) = (Color.White, false);
        _greyProgressHolder.SetActive(false);
        if (_goal is { Done: false })
        {
            // Tasks at 5 of 10, 3 of 3 and 0 of 4 give (0.5 + 1 + 0) / 3 = 0.5. The minimum of 1
            // avoids dividing by a zero target.
            var share = _goal.Tasks.Average(task => (float)task.progress / Math.Max(1, (int)task.target));
            base.SetProgress(CalendarDayState.Opened, new DailyLevelProgress(share));
        }
        else
        {
            base.SetProgress(_goal is null ? shownState : CalendarDayState.Completed, levelProgress);
        }
    }

    protected override void SetCompletedContent(CalendarDayState shownState, IDailyLevelInfo? info)
    {
        if (_goal is { Unlocked: true })
        {
            (shownState, info) = (CalendarDayState.Completed, info ?? LumigridDCController.ActualData?.AssignLevelIfEmpty(_date));
        }

        base.SetCompletedContent(shownState, info);
    }

    private void ShowUnlocked(float share)
    {
        var shade = _greyProgressIndicator.Alpha;
        dayDate.Node.SetActive(false);
        progressObject.Node.SetActive(false);
        _greyProgressHolder.SetActive(share > 0);
        // The ring covers what is left: a share of 0.25 fills 0.75. At 0 the ring is hidden, and
        // its alpha darkens the picture instead.
        _greyProgressIndicator.FillAmount = 1 - share;
        (completedObject.Color, completedObject.Greyscale) = (share > 0 ? Color.White : new Color(shade, shade, shade), true);
        ShowPicture(true);
    }
}
