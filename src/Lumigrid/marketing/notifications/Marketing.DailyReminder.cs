using System.Globalization;

namespace Lumigrid;

public sealed partial class Marketing
{
    private const int DailiesWellAlong = 4;
    private const int DailiesNearlyDone = 16;
    private const int SecondsPerHour = 3600;

    /// <summary>Reminds of tomorrow's puzzle, in words that fit how far the player is with that month's trophy.</summary>
    public void RenewDailyNotification(List<DateTime>? takenDates = null)
    {
        if (DisableAllActivity || !Feature.DailyChallenge.Enabled())
        {
            return;
        }

        var set = _notificationsSetup.First(set => set.DailyChallenge);
        FitToProgress(set.Variants, _notificationsSyncTime.PlusDays(1));
        foreach (var hours in set.ScheduledTime)
        {
            LumigridNotificationCenter.Center.Cancel((int)hours * SecondsPerHour);
        }

        ScheduleNotifications(set, _notificationsSyncTime, takenDates ?? []);
    }

    private void FitToProgress(NotificationSettings.NotificationOption[] variants, DateTime month)
    {
        // The same month of an earlier year has a trophy of its own, and its puzzles would leave fewer days than there are.
        var solved = LumigridDCController.DailyProgress.GetCompletedLevels()
            .Count(date => date.Year == month.Year && date.Month == month.Month);
        var left = DateTime.DaysInMonth(_notificationsSyncTime.Year, _notificationsSyncTime.Month) - solved;
        variants[0].Available = solved < DailiesWellAlong;
        variants[1].Available = solved is >= DailiesWellAlong and < DailiesNearlyDone;
        variants[1].TitleParameters = [solved];
        variants[2].Available = solved >= DailiesNearlyDone;
        variants[2].TitleParameters = [left];
        foreach (var variant in variants)
        {
            variant.ImageAttachment = "Cups/white_cup_" + (month.Month - 1).ToString("00", CultureInfo.InvariantCulture);
        }
    }
}
