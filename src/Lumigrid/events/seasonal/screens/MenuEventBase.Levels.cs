using Quiltor;

namespace CustomEvent;

public abstract partial class MenuEventBase
{
    private static readonly RunLocal<bool> Silent = new();

    /// <summary>The screen is being stacked unseen under a level.</summary>
    protected static bool IsSilent => Silent.Value;

    /// <summary>Goes straight to the event's first level; leaving it leads to the event's screen.</summary>
    public static void StartDefaultLevel(LiveSeasonalEventPassport passport)
    {
        Silent.Value = true;
        var screen = MenuController.Instance.SilentOpenScreen(passport.EventScreenName);
        Silent.Value = false;
        if (screen is not null)
        {
            Marketing.Instance.ScreenFromForced = ScreenName.MainMenu;
            Start(new LevelKey(0, 0), passport, afresh: false);
            Marketing.Instance.ScreenFromForced = "";
        }
    }

    /// <summary>Makes the level the one that the game screen plays next. Answers nothing when there is no such level.</summary>
    public static EventLevelInfo? LoadLevel(LevelKey level, LiveSeasonalEventPassport passport)
    {
        if (!passport.HasLevel(level))
        {
            return null;
        }

        var info = new EventLevelInfo(level, passport);
        (Game.EventLevelData, Game.CurrentDifficulty) = (info, info.Difficulty);
        MenuController.Instance.ParamToOpenScreen = "Open CustomEvent";
        var marker = LevelKey.MarkerOf(level.Card);
        if (passport.Progress.GetLevelProgress(marker) <= 0)
        {
            passport.Progress.SaveLevelProgress(marker.ToString(), null, 0);
            Marketing.Instance.FireAutoEvent("ge_selector_started", level.Card + 1);
        }

        return info;
    }

    /// <summary>A level of this screen's own event.</summary>
    public EventLevelInfo? LoadLevel(LevelKey level) => _eventData is { } passport ? LoadLevel(level, passport) : null;

    protected float ProgressOf(LevelKey level) => _eventData?.Progress.GetLevelProgress(level) ?? -1;

    /// <summary>Starts the level, first asking whether to go on with it or begin again when it is under way.</summary>
    protected void OfferLevel(LevelKey level)
    {
        if (_eventData is not { } passport)
        {
            return;
        }

        if (ProgressOf(level) <= 0)
        {
            Start(level, passport, afresh: false);
        }
        else if (MenuController.Instance.OpenGetMenu<MenuActionSheet>(MenuActionSheet.ScreenKey) is { } sheet)
        {
            sheet.ClearSheet();
            sheet.AddActionToTop("action_bar_restart", () => Start(level, passport, afresh: true));
            sheet.AddActionToTop("ce_continue", () => Start(level, passport, afresh: false));
            sheet.SetStandAloneButton("action_bar_cancel", null);
            sheet.Build();
        }
    }

    // Without a level the game screen would fall back on an ordinary picture, so it stays shut.
    private static void Start(LevelKey level, LiveSeasonalEventPassport passport, bool afresh)
    {
        if (LoadLevel(level, passport) is not { } info)
        {
            return;
        }

        if (afresh)
        {
            info.SetSavedGame(null, 0);
        }

        MenuController.Instance.OpenMenu("Game");
    }
}
