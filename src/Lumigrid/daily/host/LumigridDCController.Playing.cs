/*
 * Takes a play request from the calendar's model to a running puzzle. RequestPlaying either starts
 * the day at once or lets an action sheet choose between restarting and continuing. Both ways end
 * in StartLevel, which gets the day's level, closes the calendar, stores the progress record and
 * hands everything to OpenPuzzle. FromStartScreenPanel marks a request from a banner throughout.
 */
using Controllers.Feature.Goals;
using Quiltor;

namespace Lumigrid;

// From a chosen date to its puzzle.
public sealed partial class LumigridDCController
{
    private string _startScreenEvent = "";

    /// <summary>For a banner: plays the selected day, which on a calendar just opened is today.</summary>
    public void RunLevelForToday(bool isContinue)
    {
        // Set ahead of the request, because RequestPlaying reads it to skip the sound and the
        // action sheet, and OpenPuzzle to send the banner's event.
        FromStartScreenPanel = true;
        _startScreenEvent = isContinue ? "g_startscreen_DCtoday_continue" : "g_startscreen_DCtoday_play";
        DcController.RequestPlaying();
    }

    public void RequestPlaying(DateTime date, IDailyLevelInfo? level, IDailyLevelProgress? progress)
    {
        if (GameController.IsApplicationQuit)
        {
            return;
        }

        if (!FromStartScreenPanel)
        {
            MenuController.PlayButtonSound();
        }

        // A day that was started or completed is asked about, unless the request came from a
        // banner or the daily goal is active.
        if (progress is null or { IsStarted: false, IsComplete: false } || FromStartScreenPanel
            || GoalsController.Instance.IsActiveDaily)
        {
            StartLevel(date);
        }
        else
        {
            AskHowToPlay(date, progress);
        }
    }

    private void AskHowToPlay(DateTime date, IDailyLevelProgress progress)
    {
        if (Screens.OpenGetMenu<MenuActionSheet>(MenuActionSheet.ScreenKey) is not { } sheet)
        {
            D.LogError("Couldn't create custom action sheet");
            return;
        }

        var afterClose = new CustomActionSheet.SpecificSettings { ActionAfterClose = true };
        sheet.ClearSheet();
        sheet.AddActionToTop("action_bar_restart", Restart, settings: afterClose);
        // Continuing needs a partly solved picture: 0.4 offers it, while 0 and 1 leave only
        // restart and cancel.
        if (progress.GetProgress() is > 0 and < 1)
        {
            sheet.AddActionToTop("new_hint_close", Continue, settings: afterClose);
        }

        sheet.SetStandAloneButton("action_bar_cancel", () => SendActionSheetEvent("cancel", date), settings: afterClose);
        sheet.Build();

        void Restart()
        {
            // Sent before the reset, since the event's parameters are read from the day's stored
            // progress.
            SendActionSheetEvent("restart", date);
            progress.ResetCurrentProgress(resetCompletion: false);
            StartLevel(date);
        }

        void Continue()
        {
            SendActionSheetEvent("continue", date);
            StartLevel(date);
        }
    }

    private void StartLevel(DateTime date)
    {
        if (Data.AssignLevelIfEmpty(date) is not LumigridLevelInfo level
            || !DCLevelProvider.CheckLevelExistence(level.Date, level.Difficulty))
        {
            // The player is left on the calendar, and plays from there.
            FromStartScreenPanel = false;
            Screens.OpenGetMenu<AlertScreen>("Alert GameMode")?.SetAlert("dc_date_time_warning");
            return;
        }

        (Data.UserLevel, _isClosed) = (level.UsedBenchmark?.Name ?? Data.UserLevel, true);
        // _isClosed is already true here, so the next Activate opens the calendar again.
        DcController.Close();
        SendEvent("dc_game_start", GetDailyAnalyticsParams(Data, date));

        var progress = DailyProgress.GetLevelProgress(date) as LumigridLevelProgress ?? new LumigridLevelProgress();
        // Read before the record goes to the puzzle, so that a start made there does not hide that
        // the day is new.
        var isNew = !progress.IsStarted;
        DailyProgress.SetLevelProgress(date, progress);
        OpenPuzzle(new DailyData(level, progress, DcController, date));
        if (isNew && GoalsController.Instance.IsActiveDaily)
        {
            ReportUnlockedLevel(level);
        }
    }

    private void OpenPuzzle(DailyData daily)
    {
        (GameData.Instance.DailyLevelData, GameData.Instance.CurrentDifficulty) =
            (daily, (GameData.Difficulty)daily.info.Difficulty);
        Screens.ParamToOpenScreen = "Open DailyChallenge";
        Screens.StartNewGame();
        // The banner's event counts only starts that really brought up the puzzle screen.
        if (FromStartScreenPanel && Screens.CurrentScreen is MenuGame)
        {
            Marketing.Instance.FireAutoEvent(_startScreenEvent, GameController.Current);
        }
    }
}
