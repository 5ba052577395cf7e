/*
 * Keeps the state of one day cell and passes its taps to whoever supplied the date. Init works out
 * the state, has the view draw it, and may be called repeatedly as the cell is reused. A tap
 * returns through OnSelectionRequested, which lets only opened and completed days pass; the cell
 * is marked separately, by SelectDay.
 */
using Velmora.DailyChallenge.View;

namespace Lumigrid;

/// <summary>One cell of the month grid; it is given another date with each month.</summary>
public class CalendarDay : Component
{
    private Action<DateTime>? _onDaySelectionRequested;
    private Action? _listening;
    private DateTime _targetDate;

    public required CalendarDayView view { get; init; }

    public CalendarDayState state { get; private set; }

    public bool isSelected { get; private set; }

    /// <summary>
    /// The order of the tests decides. With June shown and today the 10th, 31 May is Incorrect even
    /// if solved, and 11 June is Locked whatever its record says.
    /// </summary>
    public static CalendarDayState GetState(DateTime month, DateTime date, IDailyLevelProgress? progress) =>
        date < month || date > DateUtils.GetLastDayOfMonth(month) ? CalendarDayState.Incorrect
        : date > DateUtils.Today ? CalendarDayState.Locked
        : progress is { IsComplete: true } ? CalendarDayState.Completed
        : CalendarDayState.Opened;

    public void Init(
        DailyConfig config, DateTime date, DateTime month, Action<DateTime>? onSelect, IDailyLevelInfo? info,
        IDailyLevelProgress? progress)
    {
        (_targetDate, _onDaySelectionRequested, isSelected) = (date, onSelect, false);
        SetDayState(config, GetState(month, date, progress), date, progress, info, isSelected);
        // One delegate is made and kept; removing it before adding it leaves a single subscription
        // however often Init runs.
        _listening ??= OnSelectionRequested;
        view.OnSelectionRequested -= _listening;
        view.OnSelectionRequested += _listening;
    }

    public virtual void SetDayState(
        DailyConfig config, CalendarDayState newState, DateTime date, IDailyLevelProgress? progress, IDailyLevelInfo? info,
        bool selected)
    {
        state = newState;
        view.SetStatus(config, state, date, progress, info, selected);
    }

    public void SelectDay(bool on)
    {
        isSelected = on && state != CalendarDayState.Incorrect;
        view.SetSelection(isSelected);
    }

    public void Animate(string clip, float delay, float duration) => view.Animate(clip, delay, duration);

    public void UpdateView() => view.UpdateView();

    public void OnSelectionRequested()
    {
        if (state is CalendarDayState.Opened or CalendarDayState.Completed)
        {
            _onDaySelectionRequested?.Invoke(_targetDate);
        }
    }

    /// <summary>
    /// A new delegate for the same object and method equals the kept one, so this removes it.
    /// </summary>
    protected override void OnDestroy() => view.OnSelectionRequested -= OnSelectionRequested;
}
