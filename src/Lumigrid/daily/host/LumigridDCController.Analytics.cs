/*
 * Gathers what the marketing events tell about a calendar day and sends them.
 * GetDailyAnalyticsParams reads the day and its month from the calendar's model; StartLevel sends
 * the result as it is, while SendActionSheetEvent adds the pressed button to a copy.
 * ReportUnlockedLevel builds its own set from the level.
 */
using System.Globalization;
using Controllers.Feature.Goals;
using static Velmora.DailyChallenge.Controller.DailyAnalytics;

namespace Lumigrid;

public sealed partial class LumigridDCController
{
    public static void SendEvent(string id, Dictionary<string, string> parameters) =>
        Marketing.Instance.FireCustomEvent(id, parameters);

    // Unlike the calendar's own event, these measure the progress against the days available so far.
    public static Dictionary<string, string> GetDailyAnalyticsParams(DCData data, DateTime date)
    {
        var (month, monthsAgo, daysAgo) = (new MonthData(data, date), DateUtils.MonthsAgo(date), (DateUtils.Today - date).Days);
        // The share of the month reached by today, or 1 for any month but the current one. On the
        // 10th of a 30-day month it is 10 / 30, so 5 completed days give a progress of 0.5; in
        // another 30-day month they give 0.17.
        var available = monthsAgo == 0 ? (double)DateUtils.Today.Day / month.daysInMonth : 1;
        return new()
        {
            ["monthDif"] = Text(-monthsAgo),
            ["month"] = Tense(monthsAgo == 0),
            ["dayDif"] = Text(-daysAgo),
            ["day"] = Tense(daysAgo == 0),
            ["state"] = StateOf(data.dailyProgress.GetLevelProgress(date)),
            ["progress"] = Rounded((double)month.levelsCompletes / month.daysInMonth / available),
            ["available"] = Rounded(available),
            ["userLvl"] = data.UserLevel,
        };

        static string Rounded(double share) => Math.Round(share, 2).ToString(CultureInfo.CurrentCulture);
    }

    public void SendActionSheetEvent(string button, DateTime date) =>
        Log.Guard(() => SendEvent("dc_calendar_playMenuTap", new(GetDailyAnalyticsParams(Data, date)) { ["button"] = button }));

    private static void ReportUnlockedLevel(LumigridLevelInfo level) => Marketing.Instance.FireCustomEvent(
        "g_secret_lvl_get",
        new EventParams()
            .With("level_id", level.GetPictureName())
            .With("difficulty", (GameData.Difficulty)level.Difficulty)
            .With("type", "dc")
            .With("alloted_time", "")
            .With("tg_segment", GoalsController.SegmentForDate(level.Date) + 1));
}
