/*
 * Records a solved puzzle, saves it and leads on to the win screen and the trophy. CompleteLevel
 * with arguments only fills the fields, and the overload without arguments works from them, so it
 * can run at once or later. HandleCompletedLevel then checks the month and starts either the
 * trophy's animations or the tutorial. OnMonthTrophyCollected ends the path by opening the month,
 * saving and redrawing the deck.
 */
using Controllers.Feature.Goals;

namespace Lumigrid;

// From a solved puzzle to its flight into the calendar, and on to the month's trophy.
public sealed partial class DCController
{
    private const float TutorialAfterFlight = 0.5f;

    /// <summary>
    /// Null until a completion has been recorded, and CompleteLevel without arguments does nothing
    /// while it is null.
    /// </summary>
    private IDailyLevelProgress? _lastCompletedProgress;
    private DateTime _lastCompletedDate;
    private bool _isCompleteionOrdered;

    public void SaveLevelResult(IDailyLevelProgress progress, DateTime date)
    {
        Data.SetLevelProgress(date, progress, needSave: true);
        Data.Save();
    }

    /// <summary>The completion plays at once on an open calendar, and otherwise when it next opens.</summary>
    public void CompleteLevel(IDailyLevelProgress progress, DateTime date)
    {
        (_lastCompletedProgress, _lastCompletedDate, _isCompleteionOrdered) = (progress, date, true);
        // The fields are filled before this test, because the overload called here takes its
        // progress and date from them.
        if (isOpened)
        {
            CompleteLevel();
        }

        // Outside the test above, so the goals hear of the level even while the calendar is
        // closed.
        TellGoals(date);
    }

    public void CompleteLevel()
    {
        if (_lastCompletedProgress is not { } progress)
        {
            return;
        }

        var date = _lastCompletedDate;

        // Saved before the node is tested, so an inactive calendar skips only the win screen and
        // not the result.
        SaveLevelResult(progress, date);
        if (Node.IsActive)
        {
            Master.winController.Show(progress, Data.dailyProgress.GetAssignedLevel(date), date, Deck.GetDatePosition(date));
        }
    }

    public void HandleCompletedLevel(IDailyLevelProgress progress, DateTime date)
    {
        // Stored ahead of the trophy check, so that the model already holds this puzzle when the
        // month is examined.
        Data.SetLevelProgress(date, progress, needSave: true);
        if (TryPlayTrophy())
        {
            analytics.DCCalendarCupGot(Data, date);
        }
        else
        {
            CallAfter(TutorialAfterFlight, OpenTutorialFromBanner);
        }
    }

    public void OnQuitFromWinScreen(IDailyLevelProgress progress, DateTime date) =>
        Data.SetLevelProgress(date, progress, needSave: true);

    public void SetWinRect(Rect worldRect) => Master.winController.SetWinRect(worldRect);

    private static void TellGoals(DateTime date)
    {
        if (GoalsController.Instance.IsActiveDaily)
        {
            GoalsController.Instance.OnLevelComplete(date);
        }
    }

    private bool TryPlayTrophy()
    {
        var isEarned = Master.rewardedController.CheckCompletion(out var delay);
        // The deck is refreshed in both cases but reinitialised only for an earned trophy. It must
        // come before the animations, which run on the deck's days.
        Deck.UpdateDeck(reselectMonth: true, needReinitialize: isEarned);
        if (isEarned)
        {
            AnimateTrophy(delay);
        }

        return isEarned;
    }

    /// <summary>
    /// All three animations get the same delay, so they keep their timing to one another; the clip
    /// itself adds one more second.
    /// </summary>
    private void AnimateTrophy(float delay)
    {
        Deck.AnimateDays(delay);
        dCView.AnimateTrophy(delay);
        Master.calendarControlsController.TrophyAnimationStart(delay);
    }

    private void OnMonthTrophyCollected(DateTime month)
    {
        // The month is opened before the save and the redraw, so that both include it.
        Data.dailyProgress.OpenMonth(month);
        SaveAndRedraw();
        analytics.DCCupContinue(Data, month);
    }

    private void SaveAndRedraw()
    {
        Data.Save();
        Deck.UpdateDeck(reselectMonth: true, needReinitialize: true);
    }
}
