namespace Lumigrid;

// What the player has already been shown.
public sealed partial class GameData
{
    /// <summary>Awards not yet looked at; -1 until first stored.</summary>
    public int NewAwards
    {
        get => IsStored("newawards") ? customParams["newawards"] : -1;
        set => customParams["newawards"] = value;
    }

    public int CursorTutorShown
    {
        get => customParams["cm_cursor_tutor"];
        set => customParams["cm_cursor_tutor"] = value;
    }

    public int ZoomTutorShown
    {
        get => customParams["cm_zoom_tutor"];
        set => customParams["cm_zoom_tutor"] = value;
    }

    public bool MulticolorTutorShown
    {
        get => GetFlag("cm_multicolor_tutor");
        set => SetFlag("cm_multicolor_tutor", value);
    }

    public bool SeasonTutorShown
    {
        get => GetFlag("cm_season_tutor");
        set => SetFlag("cm_season_tutor", value);
    }

    public bool UniversalSeasonTutorShown
    {
        get => GetFlag("cm_univers_season_tutor");
        set => SetFlag("cm_univers_season_tutor", value);
    }

    /// <summary>One stored value with <see cref="UniversalSeasonTutorShown"/>: players' data has it so.</summary>
    public bool StarterPackOnWinScreenShown
    {
        get => UniversalSeasonTutorShown;
        set => UniversalSeasonTutorShown = value;
    }
}
