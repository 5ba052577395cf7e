/*
 * Fills a fixed array of cells with the days of one month and the neighbouring days that complete
 * its weeks. Calculate must run before ResetSelection, which looks up cells by date. Selection
 * takes two steps: RequestDaySelection only raises OnDaySelected, and SelectDay stores the date
 * and marks its cell. While enabled, the controller also watches the ticker and rebuilds the grid
 * when the date changes.
 */
using Velmora.DailyChallenge.View;

namespace Lumigrid;

/// <summary>Lays the shown month out in weeks and keeps one playable day selected.</summary>
public sealed class CalendarController : BaseController
{
    public const int Week = 7;
    public const string BlinkClip = "Blink";

    private static readonly string[] DayNameKeys =
        ["sun_short", "mon_short", "tue_short", "wed_short", "thu_short", "fri_short", "sat_short"];

    /// <summary>
    /// Kept in cell order, so an entry's index divided by Week is its row.
    /// </summary>
    private readonly OrderedDictionary<DateTime, CalendarDay> days = [];
    private DateTime _currentMonth;
    /// <summary>
    /// The day the grid was last brought up to date for; OnTick compares it with today.
    /// </summary>
    private DateTime _showDay = DateUtils.Today;

    // Made once, not for each day of each month shown.
    private Action<DateTime>? _selecting;

    public event Action<DateTime>? OnDaySelected;

    /// <summary>Raised when midnight passes while the grid is shown.</summary>
    public event Action? OnDayChanged;

    public required CalendarView calendarView { get; init; }

    /// <summary>Six weeks of cells.</summary>
    public required CalendarDay[] daysArray { get; init; }

    public required Label[] daysNames { get; init; }

    public float escapeDelay { get; init; }

    public DateTime selectedDay { get; private set; }

    public override void Init(DCData data, MasterController master)
    {
        base.Init(data, master);
        calendarView.Init();
        SetDaysNames();
        OnDaySelected += _ => calendarView.OnLayoutChanged(null);
    }

    /// <param name="month">Its first day.</param>
    public void Calculate(DateTime month)
    {
        _currentMonth = month;
        // Cells before the first of the month. If weeks start on Monday (offset 1) and the month
        // on a Sunday (0), this is (0 - 1 + 7) % 7 = 6.
        var leading = ((int)month.DayOfWeek - dcData.weekDayOffset + Week) % Week;
        // Rounds up to whole weeks: 6 leading cells and 31 days make 37, which becomes 42.
        var count = (leading + DateUtils.DaysInMonth(month) + Week - 1) / Week * Week;
        days.Clear();
        for (var index = 0; index < count; index++)
        {
            var date = month.PlusDays(index - leading);
            days[date] = CreateDay(date, month, index);
        }

        // Rows left over from a longer month are hidden; CreateDay shows them again when needed.
        Array.ForEach(daysArray[count..], cell => cell.Node.SetActive(false));
    }

    public void RequestDaySelection(DateTime date) => OnDaySelected?.Invoke(date);

    public void SelectDay(DateTime date)
    {
        selectedDay = date;
        foreach (var (day, cell) in days)
        {
            cell.SelectDay(day == date.Date);
        }
    }

    /// <summary>Selects the latest day that is still to solve, or else the latest that can be played.</summary>
    public void ResetSelection()
    {
        var (first, today) = (_currentMonth, DateUtils.Today);
        // The month's end or today, whichever is earlier. A month that has not begun gets no
        // selection.
        var latest = DateUtils.GetLastDayOfMonth(first) is var last && last < today ? last : today;
        if (latest < first)
        {
            return;
        }

        var unsolved = latest;
        // If today is the 10th and the 9th and 10th are solved, this stops at the 8th. It goes no
        // further than the first, whose state then tells whether every day was solved.
        while (unsolved > first && days[unsolved].state == CalendarDayState.Completed)
        {
            unsolved = unsolved.PlusDays(-1);
        }

        RequestDaySelection(days[unsolved].state == CalendarDayState.Completed ? latest : unsolved);
    }

    /// <summary>
    /// Clears only the marks; selectedDay keeps its date.
    /// </summary>
    public void RemoveSelection() => Array.ForEach(daysArray, cell => cell.SelectDay(false));

    public void UpdateDayViews() => Array.ForEach(daysArray, cell => cell.UpdateView());

    /// <summary>In display pixels; zero for a date that has no cell.</summary>
    public Vector2 GetDatePosition(DateTime date) => days.GetValueOrDefault(date.Date)?.Node.Position ?? Vector2.Zero;

    public void AnimateDays(float delay)
    {
        foreach (var (index, cell) in days.Values.Index().Where(entry => entry.Item.state == CalendarDayState.Completed))
        {
            // The value grows by 0.1 with each row: index 15 lies in row 2 and gets 0.4.
            cell.Animate(BlinkClip, 0.2f + (0.1f * (index / Week)), duration: 1);
        }

        PlayEscape(delay);
    }

    public void PlayEscape(float delay) => CallAfter(escapeDelay + delay, calendarView.PlayEscape);

    protected override void OnEnable() => GameData.Instance.Ticker.Tick += OnTick;

    protected override void OnDisable() => GameData.Instance.Ticker.Tick -= OnTick;

    private void SetDaysNames()
    {
        foreach (var (column, label) in daysNames.Index())
        {
            label.Text = DCData.GetValueByKey(DayNameKeys[(dcData.weekDayOffset + column) % Week]);
            DCData.CheckFontToChange(label);
        }
    }

    private CalendarDay CreateDay(DateTime date, DateTime month, int index)
    {
        var (cell, progress) = (daysArray[index], dcData.dailyProgress.GetLevelProgress(date));
        // Only a started or solved day asks for its level, because asking can assign one and save
        // the store. Merely showing a month thus assigns nothing to untouched days.
        var info = progress is { IsStarted: true } or { IsComplete: true } ? dcData.AssignLevelIfEmpty(date) : null;
        cell.Node.SetActive(true);
        cell.Init(dcData.dailyConfig, date, month, _selecting ??= RequestDaySelection, info, progress);
        return cell;
    }

    private void OnTick()
    {
        if (DateUtils.Today == _showDay || days.Count == 0)
        {
            return;
        }

        // On the first of a month the new day is not in this grid, and Play must not start a day that cannot be seen.
        var followsToday = selectedDay == _showDay && DateUtils.GetFirstDayOfMonth(DateUtils.Today) == _currentMonth;
        // Must come after followsToday, which compares the selection with the old day.
        _showDay = DateUtils.Today;
        Calculate(_currentMonth);
        UpdateDayViews();
        // Announced again after the rebuild, moving on to the new day only if the old today was
        // selected and the new one is in this month.
        RequestDaySelection(followsToday ? _showDay : selectedDay);
        OnDayChanged?.Invoke();
    }
}
