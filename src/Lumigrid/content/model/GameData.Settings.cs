namespace Lumigrid;

// Settings that are on by default are stored inverted, so a missing key means on.
public sealed partial class GameData
{
    private const string AllowDifficultiesKey = "allow_difficulties";

    public bool IsSoundEnabled
    {
        get => customParams["disablesound"] == 0;
        set => SetFlag("disablesound", !value);
    }

    public bool IsVibrationEnabled
    {
        get => customParams["disablehaptic"] == 0;
        set => SetFlag("disablehaptic", !value);
    }

    public bool IsVibrationPossible => Haptics.IsSupported && !MenuController.IsIPad;

    /// <summary>Classic mode: no lives, and mistakes are not pointed out.</summary>
    public bool IsHeartlessMode
    {
        get => customParams["classicmode"] != 0;
        set => SetFlag("classicmode", value);
    }

    /// <summary>Off, the player follows one line of levels instead of choosing a difficulty.</summary>
    public bool AllowDifficulties
    {
        get => customParams[AllowDifficultiesKey] == 0;
        set => SetFlag(AllowDifficultiesKey, !value);
    }

    public bool IsOneLine => !AllowDifficulties;

    public bool IsTutorWithBasic => !AllowDifficulties;

    /// <summary>Whether the cursor is offered as a way to play.</summary>
    public bool IsCursorOn
    {
        get => customParams["is_cursor_on"] == 0 && Feature.Cursor.Enabled();
        set => SetFlag("is_cursor_on", !value);
    }

    /// <summary>Whether the cursor is offered and chosen.</summary>
    public bool IsCursorActivated
    {
        get => customParams.GetValue("control_mode", 1) != 0 && IsCursorOn;
        set => SetFlag("control_mode", value);
    }

    public bool IsZoomActive
    {
        get => customParams["zoom_enabled"] != 1 && Feature.Zoom.Enabled();
        set => SetFlag("zoom_enabled", !value);
    }

    public bool IsAutoCrosses
    {
        get => customParams["autocrosses"] == 0;
        set => SetFlag("autocrosses", !value);
    }

    public bool IsLockedScreenFade
    {
        get => GetFlag("lockscreen");
        set => SetFlag("lockscreen", value);
    }

    public bool IsNoVibroSwitchMode
    {
        get => GetFlag("swtchNoVibro");
        set => SetFlag("swtchNoVibro", value);
    }

    public TimeSpan DebugTimeOffset
    {
        get => TimeSpan.FromSeconds(customParams["se_time_debug"]);
        set => customParams["se_time_debug"] = (int)value.TotalSeconds;
    }

    public int TotalSecondsPassed => customParams["totalPlayTime"];
}
