/*
 * Starts a session at each gain of focus and counts the days in a row on which the player came.
 * OnAppActive first lets TrackInactivePeriod handle the absence, then StartSession compares the
 * last start with today, and either continues the streak or sets up a first session. The start
 * stamp is stored through StampNow, which the absence tracking shares.
 */
using Controllers.Feature.Goals;

namespace Lumigrid;

// Here every gain of focus starts a session, whatever the platform calls one.
public sealed partial class Marketing
{
    private const string SessionStartKey = "lastsessionstart";
    private const int DaysInAStreak = 5;

    public bool AppStarted { get; set; }

    private int DaysInARow { get => data["daysinarow"]; set => data["daysinarow"] = value; }

    public void InitConfigKeys()
    {
        LumigridConfigController.Init();
        GameLoader.VelUtils.RateDialogStateChanged += OnRateDialogStateChanged_AndroidOnly;
        if (GameData.Instance.HasTournamentsController)
        {
            GameData.Instance.TournamentsController.OnSessionStarted();
        }
    }

    public void OnAppActive(bool active)
    {
        // Comes before StartSession, so that a return to the start screen has already happened
        // when the current screen is recorded there.
        TrackInactivePeriod(active);
        if (active)
        {
            StartSession();
        }
        else if (GameLoader.Ab.IsAllTestsStarted)
        {
            GoalsController.Instance.RenewNotifications(0);
        }
    }

    private void StartSession()
    {
        AppStarted = true;
        // The previous start has to be read before StampNow overwrites it below. No readable stamp
        // means a first session.
        if (data[SessionStartKey, 1].TryFromStableString(out var lastStart, backwardCompatibility: true))
        {
            RefreshNotifOrder(lastStart);
            CountDaysInARow((Clock.Today - lastStart.Date).Days);
        }
        else
        {
            StartFirstSession();
        }

        GameData.Instance.SyncProgress();
        StampNow(SessionStartKey);
        RenewNotification();
        if (MenuController.Instance.CurrentScreen is { } screen)
        {
            SetCurrentScreenToTrack(screen.AnalyticsName);
        }
    }

    private void StartFirstSession()
    {
        DaysInARow = 1;
        HasExtendedRateConditions = true;
        FireAutoEvent("day1session");

        var model = GameData.Instance;
        model.IsNoVibroSwitchMode = true;
        model.NewAwards = 0;
        model.AllowDifficulties = false;
    }

    private void CountDaysInARow(int daysSinceLastStart)
    {
        // Further sessions on the same day leave the streak alone.
        if (daysSinceLastStart == 0)
        {
            return;
        }

        // A gap of one day turns 1 into 2, while a gap of three starts again at 1.
        DaysInARow = daysSinceLastStart == 1 ? DaysInARow.Plus(1) : 1;
        // The stored counter returns 1 only once, so a later streak that reaches its second day
        // does not send the event again.
        if (DaysInARow == 2 && data.Add("seconddaysession") == 1)
        {
            FireAutoEvent("day2session");
        }
        else if (DaysInARow == DaysInAStreak)
        {
            // Back to 0, so the next day in a row counts as 1 and the event comes again after five
            // more days.
            DaysInARow = 0;
            FireAutoEvent("5days1sessionEach");
        }
    }

    private void StampNow(string key)
    {
        // Written in the text form that TryFromStableString reads back, and saved at once because
        // the app may be closed soon after it loses focus.
        data[key, 1] = Clock.Now.ToStableString();
        data.SaveImmediately();
    }
}
