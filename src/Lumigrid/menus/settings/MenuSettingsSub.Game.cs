/*
 * Builds the page of switches and the page that chooses the game mode. AddSwitch wraps a setter so
 * that each change is also reported. The two mode rows share one flag, IsHeartlessMode, where true
 * is classic and false is standard; SetClassic writes it, reports it and may warn the player
 * first.
 */
namespace Lumigrid;

// The player's switches, and the choice of the game mode.
public sealed partial class MenuSettingsSub
{
    private bool _alertWasShown;

    public void OnClickGameMode() => OpenAs(OptionVariant.GameMode);

    public void ShowAlertIfNeeded()
    {
        // Kept for the life of the page, so switching back and forth warns once.
        if (!_alertWasShown)
        {
            _alertWasShown = true;
            Screens.OpenGetMenu<AlertScreen>("Alert GameMode")?.SetAlert("settings_gm_alert");
        }
    }

    private static void SetCursor(bool isOn)
    {
        Game.IsCursorOn = isOn;
        // Turning the cursor off also deactivates it. Turning it on moves a CursorTutorShown above
        // 2 to 4: 3 becomes 4, while 2 stays 2.
        if (!isOn)
        {
            Game.IsCursorActivated = false;
        }
        else if (Game.CursorTutorShown > 2)
        {
            Game.CursorTutorShown = 4;
        }
    }

    private void GenerateGameSettings()
    {
        SetTitle("settings_settings");
        GenGroup(groups);
        GetSoundToggle();
        AddSwitch(Game.IsVibrationPossible, "settings_vibration", "vibro", () => Game.IsVibrationEnabled,
            isOn => Game.IsVibrationEnabled = isOn);
        AddSwitch(true, "settings_fadelock", "fadelock", () => Game.IsLockedScreenFade, isOn => Game.IsLockedScreenFade = isOn);

        GenGroup(groups);
        // The order of the keys matters: the first is shown while IsHeartlessMode is false, the
        // second while it is true.
        GetBigToggle(
            "settings_mode", OnClickGameMode, () => Game.IsHeartlessMode, ["settings_mode_easy", "settings_mode_classic"]);
        AddSwitch(Feature.Cursor.Enabled(), "settings_cursor", "cursor", () => Game.IsCursorOn, SetCursor);
        AddSwitch(Feature.Zoom.Enabled(), "settings_zoom", "zoom", () => Game.IsZoomActive, isOn => Game.IsZoomActive = isOn);
        AddSwitch(Feature.AutoCrosses.Enabled(), "settings_autocross", "autocross", () => Game.IsAutoCrosses,
            isOn => Game.IsAutoCrosses = isOn);
    }

    private void AddSwitch(bool isOffered, string textKey, string reportedAs, Func<bool> getter, Action<bool> setter)
    {
        // A switch that is not offered gets no row, so the next one offered moves up, and becomes
        // the row without a line if it is the group's first.
        if (isOffered)
        {
            GetToggle(textKey, getter, isOn =>
            {
                // The value is stored before it is reported.
                setter(isOn);
                ReportSwitch(reportedAs, isOn);
            });
        }
    }

    private void GenerateGameMode()
    {
        // Taken when the page is built, so the alert depends on the mode the player came with.
        // Someone who arrives on standard, tries classic and goes back sees none; someone who
        // arrives on classic and leaves it does.
        var wasClassic = Game.IsHeartlessMode;
        SetTitle("settings_mode");
        // Each mode has a group of its own, to carry its own description. The calls run left to
        // right, which puts standard above classic.
        var (standard, classic) = (AddMode("settings_gm_easy"), AddMode("settings_gm_classic"));
        if (standard.toggle is { } choice && classic.toggle is { } dependant)
        {
            // Both toggles read the same flag, so the standard row's toggle holds the choice for
            // the pair: its row sets it to false, and the classic row sets the same toggle to
            // true.
            choice.AddDependantToggle(dependant);
            choice.UpdateState();
            standard.button.Clicked.Add(() => choice.SetToggle(false));
            classic.button.Clicked.Add(() => choice.SetToggle(true));
        }

        // Offered with colour puzzles too: this build always has them, every new player starts on one line of levels,
        // and this is the only way to the difficulty sets.
        GenGroup(groups);
        GetToggle("settings_allow_difficulties", () => Game.AllowDifficulties, Game.ToggleAllowDifficulties);
        SetGroupDescription("settings_difficulty_descr");
        Marketing.Instance.FireAutoEvent("opt_gamemode");

        Menu.OptionListItem AddMode(string key)
        {
            GenGroup(groups);
            SetGroupDescription(key + "_descr");
            return GetCheckMarkToggle(key, () => Game.IsHeartlessMode, SetClassic);
        }

        void SetClassic(bool isOn)
        {
            if (wasClassic && !isOn)
            {
                ShowAlertIfNeeded();
            }

            Game.IsHeartlessMode = isOn;
            Marketing.Instance.FireAutoEvent(isOn ? "opt_gamemode_classic" : "opt_gamemode_standard");
        }
    }
}
