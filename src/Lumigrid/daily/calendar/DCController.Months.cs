namespace Lumigrid;

// Which months the deck holds.
public sealed partial class DCController
{
    private DateTime _lastCheckingDate;

    public void MoveMonth(int step) => Deck.MoveByArrow(step);

    /// <summary>False for a month that cannot be played.</summary>
    public bool SelectMonth(DateTime date)
    {
        var month = DateUtils.GetFirstDayOfMonth(date);
        if (!Data.IsPlayable(month))
        {
            return false;
        }

        if (month != Data.selectedMonthDate)
        {
            Data.selectedMonthDate = month;
            var last = DateUtils.Earlier(month.PlusMonths(1), Data.currentDateMonth);
            var first = last.PlusMonths(-2);
            if (first < Data.earliestMonthDate)
            {
                (first, last) = (Data.earliestMonthDate, Data.earliestMonthDate.PlusMonths(2));
            }

            Deck.FillDeck(first, last, needRestoreSelection: true, recoveryTrophyAnimation: false, dateForRecovery: month);
        }

        return true;
    }

    /// <summary>A new day starts with the current month; until then the shown month stays in the deck.</summary>
    public DateTime GetDeckFirstMonthDate(DateTime target, DateTime min, DateTime max, int length)
    {
        // Only a later day lays the deck out anew: the day is taken again at every layout, so an earlier one, however far
        // back the clock went, keeps the month browsed to and sticks at nothing.
        (var isNewDay, _lastCheckingDate) = (DateUtils.Today > _lastCheckingDate, DateUtils.Today);
        var first = max.PlusMonths(1 - length);
        if (isNewDay)
        {
            return first;
        }

        if (Data.selectedMonthDate >= min && target.PlusMonths(-1) < first)
        {
            first = Data.selectedMonthDate.PlusMonths(-1);
        }

        return DateUtils.Earlier(DateUtils.Later(first, min), Data.currentDateMonth);
    }

    /// <summary>Walks the month on to the first one whose trophy is earned but not collected; past the current month when none is.</summary>
    public bool CheckCompletedMonth(ref DateTime month)
    {
        for (; month <= Data.currentDateMonth; month = month.PlusMonths(1))
        {
            var store = Data.dailyProgress;
            if (store.GetCompletedByMonth(month).Length == DateUtils.DaysInMonth(month) && !store.CheckMonthOpenning(month))
            {
                return true;
            }
        }

        return false;
    }

    internal void CalculateCalendar(bool restoreSelection, DateTime? forcedMonth = null)
    {
        var (earliest, current) = (Data.earliestMonthDate, Data.currentDateMonth);
        var target = restoreSelection && Data.selectedMonthDate >= earliest ? Data.selectedMonthDate : current;
        if (forcedMonth is { } forced && forced > DateTime.MinValue && forced >= earliest)
        {
            target = DateUtils.GetFirstDayOfMonth(forced);
        }

        var first = GetDeckFirstMonthDate(target, earliest, current, Math.Min(Deck.deckCapacity, Data.totalMonths));
        var (check, isRecovery) = (earliest, false);
        if (DCData.source == DCSource.Main && CheckCompletedMonth(ref check))
        {
            (first, isRecovery) = (DateUtils.Earlier(first, check), true);
        }

        // The banner goes straight on to a puzzle, so there is no moment for the trophy.
        if (DCData.source == DCSource.Banner && CheckCompletedMonth(ref check))
        {
            Data.dailyProgress.OpenMonth(check);
        }

        Deck.FillDeck(first, current, restoreSelection, isRecovery, check);
        if (isRecovery && Data.dailyProgress.GetLevelProgress(check) is { } progress)
        {
            HandleCompletedLevel(progress, check);
        }
    }
}
