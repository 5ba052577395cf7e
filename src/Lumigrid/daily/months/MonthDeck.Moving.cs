using Velmora.DailyChallenge.View;

namespace Lumigrid;

public sealed partial class MonthDeck
{
    private int _lastMonthInAnalytics;

    public void UpdateScroller() => _scroller.Switch(deckLength > 1);

    public void MoveBySwipe(int amount) => Move(amount, bySwipe: true);

    public void MoveByArrow(int amount) => Move(amount, bySwipe: false);

    public void Move(int amount, bool bySwipe)
    {
        var steps = Math.Min(Math.Abs(amount), deckLength / 2);
        if (steps == 0)
        {
            return;
        }

        for (var direction = Math.Sign(amount); steps > 0 && HasMonthBeyond(direction); steps--)
        {
            Step(direction);
        }

        var shown = selectedMonth;
        UpdateSelectedMonth(shown.firstDate, shown.Node, bySwipe);
    }

    public void UpdateSelectedMonth(DateTime month, Node page, bool bySwipe)
    {
        _scroller.MoveTo(page);
        var distance = DateUtils.MonthsAgo(month);
        if (distance != 0 && distance != _lastMonthInAnalytics)
        {
            _analytics.DCCalendarPreviousMonth(-distance, bySwipe ? "swipe" : "arrowType");
        }

        _lastMonthInAnalytics = distance;
    }

    private bool HasMonthBeyond(int direction) => direction > 0
        ? _dcdata.selectedMonthDate < _dcdata.latestMonthDate
        : _dcdata.selectedMonthDate > _dcdata.earliestMonthDate;

    private void Step(int direction)
    {
        // A deck laid out for a trophy, or before the month turned, has no page ready on that side, and its arrow would
        // then lead nowhere: the far page is brought round first.
        if (selectedMonth == NearEnd(direction))
        {
            BringPageAhead(direction);
        }

        var remembered = selectedMonth;
        SetSelectedMonth(_linkedMonths[_linkedMonths.IndexOf(remembered) + direction], needInit: true);
        if (HasMonthBeyond(direction) && remembered != FarEnd(direction))
        {
            BringPageAhead(direction);
        }

        PlaySoundClick();
    }

    private MonthController NearEnd(int direction) => direction > 0 ? _linkedMonths[^1] : _linkedMonths[0];

    private MonthController FarEnd(int direction) => direction > 0 ? _linkedMonths[0] : _linkedMonths[^1];

    // The page at the far end goes to the near end, bound after the page that was there.
    private void BringPageAhead(int direction)
    {
        var (far, near) = (FarEnd(direction), NearEnd(direction));
        _linkedMonths.Remove(far);
        _linkedMonths.Insert(direction > 0 ? deckLength : 0, far);
        Bind(near, far, direction, needInit: true);
    }

    internal void Bind(MonthController previous, MonthController page, int direction, bool needInit)
    {
        page.Node.AnchoredPosition = previous.Node.AnchoredPosition + new Vector2(previous.width * direction, 0);
        if (needInit)
        {
            page.Init(_dcdata, previous.firstDate.PlusMonths(direction), _width);
        }
    }

    private void OnScrollerStarted() => _linkedMonths.ForEach(page => page.ShowView());

    // A loop rather than a filtered list, which would allocate at the end of each glide.
    private void OnScrollerFinished()
    {
        var shown = selectedMonth;
        foreach (var page in _linkedMonths)
        {
            if (page != shown)
            {
                page.HideView();
            }
        }
    }
}
