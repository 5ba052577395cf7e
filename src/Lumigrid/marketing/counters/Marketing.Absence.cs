/*
 * Measures how long the player was away: losing focus stamps the time, and regaining it compares
 * that stamp with the clock. A long absence also sends the player back to the start screen and
 * raises OnDelayedFocus.
 */
namespace Lumigrid;

public sealed partial class Marketing
{
    private const string SessionFinishKey = "lastsessionfinish";

    /// <summary>The player is back after a long absence.</summary>
    public event Action? OnDelayedFocus;

    /// <summary>The last absence in whole days of elapsed time.</summary>
    public int DaysFromLastSession { get; private set; }

    /// <summary>The last absence in calendar days.</summary>
    public int DaysFromLast { get; private set; }

    public void TrackInactivePeriod(bool active)
    {
        if (!active)
        {
            StampNow(SessionFinishKey);
            return;
        }

        try
        {
            // Without a readable stamp, as on a first run, the two day counts keep their values.
            if (data[SessionFinishKey, 1].TryFromStableString(out var lastFinish, backwardCompatibility: true))
            {
                MeasureAbsence(lastFinish);
            }
        }
        catch (Exception exception)
        {
            D.LogError(D.Tag.Marketing, $"{exception.Message}\n{exception.StackTrace}");
        }
    }

    private void MeasureAbsence(DateTime lastFinish)
    {
        // From 23:00 to 01:00 the next day is 0 elapsed days but 1 calendar day. The limit below
        // is in seconds and must be exceeded, not just reached.
        var absence = Clock.Now - lastFinish;
        DaysFromLastSession = absence.Days;
        DaysFromLast = (Clock.Today - lastFinish.Date).Days;
        if (absence.TotalSeconds > LumigridConfigController.GetConfigValue("ss_delay", 2999))
        {
            ForgetInterstitial();
            MenuController.Instance.BackToStartScreenIfNeeded();
            OnDelayedFocus?.Invoke();
        }
    }
}
