/*
 * Picks what a tap on the tournament card opens and keeps the card's countdown and badge in step
 * with the backend. Enabling the card fills both and subscribes to tournament updates, which
 * refresh them again. A tap goes through a chain of checks in OnBannerClick, from connection to
 * data to calibration to standings, and the first that applies decides the screen or pop-up. The
 * backend is looked up afresh at each use and may be null.
 */
using BackendModule;
using Velmora.BackendModule;

namespace Tournaments;

/// <summary>The running tournament's card on the start screen. Its badge says that the player's place has changed.</summary>
public sealed class TournamentsBanner : BannerView
{
    public required Node _notification;
    public required Label caption;
    public required SeasonalEventTextCountdown _countdown;

    private const int ClosingSeconds = 5;

    public override Label Caption => caption;

    private static BackendManager? Backend => GameData.Instance.TournamentsController.Backend;

    // A count below nought from the server leaves no games, as 0 does.
    private static int CalibrationGamesLeft => Backend?.CurrentTournamentCalibrationInfo switch
    {
        null => 10,
        var calibration => calibration.IsPassed() ? 0 : calibration.levels_left,
    };

    /// <summary>
    /// The flag picks both the pop-up's wording and whether the leaderboard's marketing event is
    /// fired. TournamentLeaderboardScreen calls this too.
    /// </summary>
    public static void OpenNoInternetPopUp(bool calibrationFinished)
    {
        if (calibrationFinished)
        {
            Marketing.Instance.FireAutoEvent("g_tournament_leaderboard", "no internet");
        }

        if (MenuController.Instance.OpenPopUp("No Internet") is { } popUp)
        {
            ConfigureNoInternetPopUp(calibrationFinished, popUp);
        }
    }

    public static void ConfigureNoInternetPopUp(bool calibrationFinished, MenuPoPup popUp)
    {
        popUp.caption.ShowKey("no_internet_title");
        popUp.description.ShowKey(calibrationFinished ? "tnts_no_internet_leaderboard" : "tnts_no_internet_banner");
    }

    public void OnBannerClick()
    {
        // A tap in the closing seconds is dropped before the sound: with 4 seconds left nothing
        // happens, with 5 the tap counts.
        if (_countdown.SecondsLeft < ClosingSeconds)
        {
            return;
        }

        MenuController.PlayButtonSound();
        var gamesLeft = CalibrationGamesLeft;
        if (!GameLoader.LumiUtils.IsInternetConnection)
        {
            OpenNoInternetPopUp(gamesLeft <= 0);
        }
        else if (Backend?.CurrentTournamentResponse is not { calibration: not null } state)
        {
            // Without a calibration record neither screen can be chosen, so the player gets the
            // banner wording while a new login is started.
            OpenNoInternetPopUp(calibrationFinished: false);
            Backend?.ForceLogin();
        }
        else if (gamesLeft > 0)
        {
            Open(TournamentsCalibrationScreen.ScreenId, gamesLeft);
        }
        else if (state.leaderboards.Count == 0)
        {
            // Games left were ruled out above, so this passes true: leaderboard wording, plus the
            // marketing event.
            OpenNoInternetPopUp(gamesLeft <= 0);
            Backend.UpdateTournamentInfo();
        }
        else
        {
            Marketing.Instance.FireAutoEvent("g_tournament_leaderboard", "internet");
            Open(TournamentLeaderboardScreen.LeaderboardId, 0);
        }
    }

    protected override void OnEnable()
    {
        SetCounter();
        Backend?.OnCurrentTournamentUpdatedEvent += UpdateBannerInfo;
        SetTimer();
        _countdown.OnTimerFinished += LeaveCarousel;
    }

    protected override void OnDisable()
    {
        Backend?.OnCurrentTournamentUpdatedEvent -= UpdateBannerInfo;
    }

    /// <summary>
    /// TournamentLeaderboardScreen derives from the calibration screen, so one type argument serves
    /// both ids.
    /// </summary>
    private static void Open(string screen, int gamesLeft) =>
        MenuController.Instance.OpenGetMenu<TournamentsCalibrationScreen>(screen)?.ConfigureMenu(gamesLeft);

    private void LeaveCarousel() => Node.GetInParents<BannerSystem>()?.RemoveBanner(BannerType.Tournaments);

    private void UpdateBannerInfo()
    {
        // A start that is missing, zero or still ahead of server time leaves the card as it was.
        if (Backend?.CurrentTournamentStartDateInfo is > 0 and var start && start <= BackendManager.ServerTimeStamp)
        {
            SetTimer();
            SetCounter();
        }
    }

    private void SetTimer()
    {
        // A null or zero end date leaves the countdown untouched.
        if (Backend?.CurrentTournamentEndDateInfo is { } end and not 0)
        {
            _countdown.CountToServerTime(end);
        }
    }

    /// <summary>
    /// The badge needs calibration to be over and two differing places. Unknown calibration counts
    /// as 10 games left, which hides it.
    /// </summary>
    private void SetCounter() =>
        _notification.SetActive(
            CalibrationGamesLeft <= 0 && Backend?.PlayerPositions is { } places && places.Previous != places.Current);
}
