/*
 * Walks a few reusable pages through the months, keeping them in a list in date order. The
 * selection is held as a date in the shared DCData, and the page is looked up by it. FillDeck must
 * run before the selected month is asked for, as it binds the pages. After that, swipes and arrows
 * come in through the constructor's subscriptions, step the selection and send the scroller to its
 * page. SetSelectedMonth brings the days, arrows, title and cups into line with the new month, and
 * Destroy ends the subscriptions.
 */
using Velmora.DailyChallenge.Controller;
using Velmora.DailyChallenge.View;

namespace Lumigrid;

/// <summary>
/// A few month pages side by side. The far one is moved to the near end, so they can walk through any number of months.
/// </summary>
public sealed partial class MonthDeck
{
    private const float CupUnloadDelay = 1;

    /// <summary>
    /// The pages in use, earliest month first; the array below also holds the spare ones.
    /// Neighbours in this list are one month apart.
    /// </summary>
    private readonly List<MonthController> _linkedMonths = [];
    private readonly MonthController[] _calendarMonths;
    private readonly DCData _dcdata;
    private readonly MasterController _masterController;
    private readonly CalendarController _calendarController;
    private readonly MonthInfoPanel _monthBanner;
    private readonly DailyAnalytics _analytics;
    private readonly CompositeScroll _scroller;
    private readonly float _width;

    public MonthDeck(
        DCData data, MonthController[] pages, MasterController master, MonthInfoPanel title, DailyAnalytics analytics,
        CompositeScroll scroller, float width)
    {
        (_dcdata, _calendarMonths, _masterController, _monthBanner, _analytics, _scroller, _width) =
            (data, pages, master, title, analytics, scroller, width);
        _calendarController = master.calendarController;
        Grid.OnDaySelected += OnDaySelected;
        Grid.OnDayChanged += UpdateArrows;
        title.OnMonthMoveRequest += MoveByArrow;
        scroller.OnSelectedPageChanged += MoveBySwipe;
        scroller.OnScrollStarted += OnScrollerStarted;
        scroller.OnScrollFinished += OnScrollerFinished;
    }

    /// <summary>Raised with a delay and the months to keep, January being 0.</summary>
    public event Action<float, int[]>? OnUnloadCupsRequest;

    public int deckLength => _linkedMonths.Count;

    public int deckCapacity => _calendarMonths.Length;

    /// <summary>
    /// Found by date, so it stays right when pages change places. When no page has the date the
    /// latest page is the answer, and an empty deck throws.
    /// </summary>
    public MonthController selectedMonth
    {
        get
        {
            // A loop rather than a lambda, which would allocate each time a turn of the month asks.
            foreach (var page in _linkedMonths)
            {
                if (page.firstDate == _dcdata.selectedMonthDate)
                {
                    return page;
                }
            }

            return _linkedMonths[^1];
        }
    }

    private CalendarController Grid => _calendarController;

    public void Destroy()
    {
        if (Grid.Exists())
        {
            Grid.OnDaySelected -= OnDaySelected;
            Grid.OnDayChanged -= UpdateArrows;
        }

        if (_monthBanner.Exists())
        {
            _monthBanner.OnMonthMoveRequest -= MoveByArrow;
        }

        if (_scroller.Exists())
        {
            _scroller.OnSelectedPageChanged -= MoveBySwipe;
            _scroller.OnScrollStarted -= OnScrollerStarted;
            _scroller.OnScrollFinished -= OnScrollerFinished;
        }
    }

    public void FillDeck(
        DateTime first, DateTime last, bool needRestoreSelection, bool recoveryTrophyAnimation = false,
        DateTime? dateForRecovery = null)
    {
        // The date has to be in place before the loop below, which looks for the page that matches
        // it.
        if (recoveryTrophyAnimation)
        {
            _dcdata.selectedMonthDate = dateForRecovery ?? _dcdata.selectedMonthDate;
        }

        _linkedMonths.Clear();
        // With three pages, a first of 1 January and a last of 1 February, two pages are used and
        // the third is switched off. A range longer than the array is cut at its later end.
        var inUse = _calendarMonths.TakeWhile((_, index) => first.PlusMonths(index) <= last).ToList();
        Array.ForEach(_calendarMonths, page => page.Node.SetActive(inUse.Contains(page)));
        var isRestored = false;
        foreach (var page in inUse)
        {
            _linkedMonths.Add(page);
            if (_linkedMonths.Count == 1)
            {
                page.Init(_dcdata, first, _width);
            }
            else
            {
                // Placed by the width of the page before, which that page's own Init has already
                // set.
                Bind(_linkedMonths[^2], page, 1, needInit: true);
            }

            if ((needRestoreSelection || recoveryTrophyAnimation) && page.firstDate == _dcdata.selectedMonthDate)
            {
                Log.Info("[DAILY]Restore current month");
                SetSelectedMonth(page, needInit: false);
                isRestored = true;
            }
        }

        // Without a restored month the latest page in the deck is chosen, and its date overwrites
        // the one in the data.
        if (!isRestored)
        {
            SetSelectedMonth(_linkedMonths[^1], needInit: false);
        }

        // This also raises the scroller's finish event, whose handler hides the other pages; their
        // Init had just shown them.
        _scroller.InstantMove(selectedMonth);
    }

    /// <summary>
    /// The page must already have a month, even with needInit, because its own date is what it is
    /// bound to again.
    /// </summary>
    public void SetSelectedMonth(MonthController page, bool needInit)
    {
        // Written first, since the arrows below are worked out from this date.
        _dcdata.selectedMonthDate = page.firstDate;
        if (needInit)
        {
            page.Init(_dcdata, page.firstDate, _width);
        }

        Grid.Calculate(page.firstDate);
        Grid.ResetSelection();
        UpdateArrows();
        _monthBanner.SetInfo(page, _dcdata);
        UnloadUnusedCups();
    }

    public void UpdateDeck(bool reselectMonth, bool needReinitialize)
    {
        // Selecting the same month again also resets the chosen day and refreshes the title; the
        // other branch only recalculates the days.
        if (reselectMonth)
        {
            SetSelectedMonth(selectedMonth, needReinitialize);
        }
        else
        {
            CalculateDaysHolder();
        }

        UpdateScroller();
    }

    public void CalculateDaysHolder() => Grid.Calculate(selectedMonth.firstDate);

    public void SelectDay(DateTime date) => Grid.SelectDay(date);

    public Vector2 GetDatePosition(DateTime date) => Grid.GetDatePosition(date);

    public void AnimateDays(float delay)
    {
        Grid.AnimateDays(delay);
        _monthBanner.PlayEscape(delay);
        _masterController.soundController.PlayCalendarAnimation();
    }

    /// <summary>
    /// Keeps the cups of the months now in the deck, so a deck of December and January sends 11 and
    /// 0.
    /// </summary>
    public void UnloadUnusedCups() =>
        OnUnloadCupsRequest?.Invoke(CupUnloadDelay, [.. _linkedMonths.Select(page => page.firstDate.Month - 1)]);

    public void PlaySoundClick() => _masterController.soundController.PlayClick();

    private void UpdateArrows() => _monthBanner.SwitchArrows(HasMonthBeyond(-1), HasMonthBeyond(1));

    private void OnDaySelected(DateTime date)
    {
        // Days still to come are ignored, while today can be chosen whatever its time of day.
        if (date.Date <= DateUtils.Today)
        {
            SelectDay(date);
        }
    }
}
