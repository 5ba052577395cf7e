/*
 * Turns what happens in the calendar into named events with text values and raises them through
 * OnCustomEventSent; without a listener they are dropped. The tutorial events share _tapTime, so
 * DCCalendarInfoShow has to come before the first DCCalendarInfoTap: it starts the clock that each
 * tap reads and restarts.
 */
using System.Globalization;

namespace Velmora.DailyChallenge.Controller;

/// <summary>What the player does in the calendar, for whichever analytics service listens.</summary>
public sealed class DailyAnalytics
{
    private double _tapTime;

    public event Action<string, Dictionary<string, string>>? OnCustomEventSent;

    /// <summary>
    /// IsStarted is tested first, so a missing record and one not started are both "new", whatever
    /// IsComplete says.
    /// </summary>
    public static string StateOf(IDailyLevelProgress? progress) => progress switch
    {
        null or { IsStarted: false } => "new",
        { IsComplete: true } => "completed",
        _ => "inprogress",
    };

    public static string Tense(bool isCurrent) => isCurrent ? "current" : "past";

    public static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    public void DCCalendarShow(string fromScreen, string fromControl) =>
        OnCustomEventSent?.Invoke("dc_calendar_show", new() { ["fromScrn"] = fromScreen, ["fromCtrl"] = fromControl });

    public void DCCalendarPreviousMonth(int monthDif, string control) =>
        OnCustomEventSent?.Invoke("dc_calendar_previousMonth", new() { ["monthDif"] = Text(monthDif), ["by"] = control });

    public void DCCalendarPlay(DCData data, DateTime date, DateTime shownMonth)
    {
        // The comparison is exact, so shownMonth must have the same form as currentDateMonth;
        // RequestPlaying passes the first date of the selected month.
        var (month, isCurrent) = (new MonthData(data, date), shownMonth == data.currentDateMonth);
        // Past days count below zero: at 15:00 on the 10th, the 7th is 3 whole days back and is
        // sent as -3. In a current month of 30 days, playing the 15th makes "available" 15 / 30,
        // or 0.50; for a past month it is 1.00.
        OnCustomEventSent?.Invoke("dc_calendar_play", new()
        {
            ["day"] = Tense(date.Date == DateUtils.Today),
            ["dayDif"] = Text(-(GameData.GameTime - date).Days),
            ["month"] = Tense(isCurrent),
            ["monthDif"] = Text(-DateUtils.MonthsAgo(date)),
            ["state"] = StateOf(data.dailyProgress.GetLevelProgress(date)),
            ["progress"] = Share(month.levelsCompletes),
            ["available"] = Share(isCurrent ? date.Day : month.daysInMonth),
        });

        // The reports expect the player's own decimal separator.
        string Share(int days) => ((double)days / month.daysInMonth).ToString("n2", CultureInfo.CurrentCulture);
    }

    public void CalendarInfo() => OnCustomEventSent?.Invoke("dc_calendar_info", []);

    public void DCCalendarInfoShow(string control)
    {
        _tapTime = Time.Now;
        OnCustomEventSent?.Invoke("dc_calendar_info_show", new() { ["fromCtrl"] = control });
    }

    public void DCCalendarInfoTap(int slideFrom, int slideTo)
    {
        // The fraction is cut off, so 2.9 is sent as 2.
        OnCustomEventSent?.Invoke(
            "dc_calendar_info_tap",
            new() { ["slideOn"] = Text(slideFrom), ["slideTo"] = Text(slideTo), ["time_1s"] = Text((int)(Time.Now - _tapTime)) });
        _tapTime = Time.Now;
    }

    public void DCCalendarCupGot(DCData data, DateTime date) => SendCup("dc_calendar_cupGot", data, date);

    public void DCCupContinue(DCData data, DateTime date) => SendCup("dc_cup_continue", data, date);

    /// <summary>
    /// The sign of monthDif is left as MonthsAgo gives it, whereas DCCalendarPlay turns it round.
    /// </summary>
    private void SendCup(string name, DCData data, DateTime date) => OnCustomEventSent?.Invoke(name, new()
    {
        ["cnt"] = Text(data.dailyProgress.GetCompletedMonths().Length),
        ["monthDif"] = Text(DateUtils.MonthsAgo(date)),
        ["year"] = Text(date.Year),
        ["month"] = $"{date.Month:00}",
        ["userLvl"] = data.UserLevel,
    });
}
