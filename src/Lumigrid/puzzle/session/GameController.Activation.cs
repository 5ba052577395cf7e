/*
 * Turns the request left in Screens.ParamToOpenScreen into a board in play each time the screen is
 * activated. OnActivate sets the hearts, hands the request to Obey, clears it, refreshes the
 * controls and lets the screen appear. Obey carries out the requests that act on the board in
 * memory and passes the others to Load, which picks a loader by the kind of game. The text that
 * comes back up this path is the advert placement, and null means that no advert is asked for.
 */
using Controllers.Feature.Goals;

namespace Quiltor;

// Acting on what the screen was opened or uncovered for.
public partial class GameController
{
    private const string StartPlacement = "game_start";
    private const string ContinuePlacement = "game_continue";
    private const string RestartPlacement = "game_fail_restart";

    /// <summary>A board whose last life went on its last cell is still owed its finish.</summary>
    private bool HasGameInProgress =>
        !IsResult && Data is { Picture: not null } record && (record.liveBalance > 0 || IsOwedFinish);

    public virtual void OnActivate()
    {
        Display.StaysAwake = !Game.IsLockedScreenFade;
        if (Feature.TodayGoals.Enabled())
        {
            GoalsBanner.SkipAnimations = GoalsController.Instance.CurrentGoal() is { Unlocked: true };
        }

        IsGameActive = true;
        // Set before the request is obeyed, because LoadSavedGame copies this count into the
        // record's lives when hearts are unlimited.
        Hearts.Count = Game.CountHeartsForNewGame();
        BonusHearts?.Container.SetParent(Hearts.Row);

        var request = Screens.ParamToOpenScreen;
        var resetsZoom = request == "Restart" || Marketing.Instance.ScreenFrom == "Win Screen";
        var placement = Obey(request);
        // Cleared once obeyed, or the next activation would repeat it and, say, add a second hint.
        Screens.ParamToOpenScreen = null;
        // Undoes the pause made by OnDeactivate. On a first activation nothing is paused and the
        // count stays at zero.
        IsGameplayTimerActive = true;
        RefreshControls(resetsZoom);

        // If an advert is shown, the screen appears in two passes: the call below only hides
        // hearts and controls, and the callback brings them in.
        var showsAdvert = placement is not null
            && Screens.CurrentScreen?.ShowInterstitial(placement, () => OnScreenAppear(prepareOnly: false)) == true;
        OnScreenAppear(prepareOnly: showsAdvert);
    }

    private static string StartOrContinue(bool continues) => continues ? ContinuePlacement : StartPlacement;

    /// <summary>Answers the placement of the interstitial that may follow.</summary>
    private string? Obey(string? request)
    {
        switch (request)
        {
            case "Add Lives":
                AddLives();
                return null;
            case "Add Hint":
                IsHintMode = true;
                HintBalance = HintBalance.Plus(1);
                return null;
            case "Cancel Hint":
                IsHintMode = false;
                return null;
            case "Restart":
                Restart();
                return RestartPlacement;
            case "Closing":
                return null;
            // The named kinds load their picture even over a game in progress. Any other request,
            // null included, keeps that game: with 2 lives left and no result it goes to KeepGame,
            // with 0 lives and no finish owed it goes on to Load.
            case not ("Bonus Level" or "My Collection" or "Secret Level" or "Open DailyChallenge" or "Open CustomEvent")
                when HasGameInProgress:
                KeepGame();
                return null;
        }

        var placement = Load(request);
        Report("g_gamescreen");
        if (request == "Open CustomEvent" && Game.CurrentSeasonalEvent is { } seasonalEvent)
        {
            seasonalEvent.OnBoardingStep(6);
            seasonalEvent.OnFreeBoardingStep(5);
        }

        return placement;
    }

    private string? Load(string? request)
    {
        switch (request)
        {
            case "Bonus Level":
                LoadBonusPicture();
                return null;
            case "My Collection":
                LoadCollectionPicture();
                return StartPlacement;
            case "Secret Level":
                return StartOrContinue(LoadSecretPicture());
            case "Open DailyChallenge":
                LoadDcPicture();
                return StartOrContinue(Game.DailyLevelData?.progress.GetProgress() > 0);
            case "Open CustomEvent":
                LoadLiveOpsPicture();
                return StartOrContinue(Game.EventLevelData?.Progress > 0);
            default:
                return Game.CanContinueGame() || Game.ShouldResumeBasic() ? ContinueLevel() : StartLevel();
        }
    }

    /// <summary>
    /// Works one way only: a board turns heartless if that mode was switched on meanwhile, but a
    /// heartless board stays so when it is switched off.
    /// </summary>
    private void KeepGame()
    {
        if (!IsHeartlessMode && Game.IsHeartlessMode)
        {
            IsHeartlessMode = true;
            SetupForHeartlessState();
            RefreshClassicModeData(byPlayer: true);
        }

        UpdateCaption();
        ShowLives();
    }

    private string ContinueLevel()
    {
        // A saved text that cannot be restored gives way to a new picture, so there is a board
        // either way.
        if (!LoadSavedGame(Game.StartedGameData()))
        {
            LoadNewPicture();
        }

        InitBonusHearts();
        ShowBonusLives();
        return ContinuePlacement;
    }

    private string? StartLevel()
    {
        var placement = Marketing.Instance.ScreenFrom switch
        {
            "Win Screen" => "game_win_start",
            "No Lives" => RestartPlacement,
            var screen => screen == "Collection" || screen == ScreenName.MainMenu ? StartPlacement : null,
        };
        LoadNewPicture();
        InitBonusHearts();
        return placement;
    }
}
