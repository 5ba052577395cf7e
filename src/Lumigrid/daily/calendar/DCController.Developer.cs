/*
 * Rewrites the progress of the month selected in the deck, then saves and redraws.
 * CompleteBesidesLast and UncompleteMonth hand their change to Develop, which looks for the debug
 * records, closes the month, applies the change and finishes with SaveAndRedraw. CompleteMonth
 * runs its own sequence, since it may also play the trophy. Without the debug records a command
 * stops before it touches the store.
 */
namespace Lumigrid;

// Commands that fill or empty the shown month. They need the records of DCData.InitDebug.
public sealed partial class DCController
{
    private DateTime ShownMonth => Deck.selectedMonth.firstDate;

    private List<DateTime> PlayableDays => [.. DateUtils.DaysOfMonth(ShownMonth).Where(Data.IsPlayable)];

    public void CompleteMonth() => CompleteMonth(needAnimation: true);

    public void CompleteMonth(bool needAnimation)
    {
        if (DebugRecords() is not { } completed)
        {
            return;
        }

        if (needAnimation)
        {
            // CheckCompletedMonth passes over a month that has an opening on record, so one is
            // dropped here to let the trophy count as not yet collected.
            Data.dailyProgress.CloseMonth(ShownMonth);
        }
        else if (!Data.dailyProgress.CheckMonthOpenning(ShownMonth))
        {
            // The store keeps every opening, and one closing forgets only one of them.
            Data.dailyProgress.OpenMonth(ShownMonth);
        }

        foreach (var day in PlayableDays)
        {
            Data.dailyProgress.SetLevelProgress(day, completed);
            TellGoals(day);
        }

        Data.Save();
        // When no animation is wanted, the && skips CheckCompletion and delay stays 0.
        var delay = 0f;
        var isEarned = needAnimation && Master.rewardedController.CheckCompletion(out delay);
        Deck.UpdateDeck(reselectMonth: true, needReinitialize: true);
        if (isEarned)
        {
            AnimateTrophy(delay);
        }
    }

    public void CompleteBesidesLast() => Develop(completed =>
    {
        foreach (var day in DateUtils.DaysOfMonth(ShownMonth))
        {
            Data.SetLevelProgress(day, completed, needSave: false);
            TellGoals(day);
        }

        // The day left unsolved is drawn at random, offset 0 being the first; if it is not
        // playable, nothing is cleared.
        var spared = ShownMonth.PlusDays(Rng.Range(0, DateUtils.DaysInMonth(ShownMonth) - 1));
        if (Data.IsPlayable(spared))
        {
            Data.dailyProgress.SetLevelProgress(spared, null);
        }
    });

    public void UncompleteMonth() => Develop(_ => PlayableDays.ForEach(day => Data.dailyProgress.SetLevelProgress(day, null)));

    private void Develop(Action<IDailyLevelProgress> change)
    {
        if (DebugRecords() is not { } completed)
        {
            return;
        }

        Data.dailyProgress.CloseMonth(ShownMonth);
        change(completed);
        SaveAndRedraw();
    }

    /// <summary>
    /// Both debug records must be set, though only the completed one is returned; null tells the
    /// caller to stop.
    /// </summary>
    private IDailyLevelProgress? DebugRecords()
    {
        if (Data is { levelProgressEmpty: not null, levelProgressCompleted: { } completed })
        {
            return completed;
        }

        Log.Error("Yous should Init Debug in DCDAta firstly");
        return null;
    }
}
