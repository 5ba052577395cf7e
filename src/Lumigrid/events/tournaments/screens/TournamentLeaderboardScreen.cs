/*
 * Draws the standings from the backend's current response and keeps them fresh while the screen is
 * enabled. Opening asks for an update and draws what is already held; the update event draws
 * again. UpdateLeaderboard stores the old and new place, and TryToAnimatePosition then slides the
 * player's row between them, so that order matters. When the countdown ends, a flag is set and the
 * screen closes itself later.
 */
using BackendModule;
using Velmora.BackendModule;

namespace Tournaments;

/// <summary>
/// The tournament's standings. A place that has changed since the last look is shown as a slide from the old one.
/// </summary>
public sealed class TournamentLeaderboardScreen : TournamentsCalibrationScreen
{
    public const string LeaderboardId = "TournamentsLeaderboardScreen";

    public required LeaderboardList List;
    public required SeasonalEventTextCountdown _countDownTime;

    /// <summary>Keeps the list from growing too wide on a tablet.</summary>
    public required AspectFitter scrollAspectLimiter;

    /// <summary>
    /// Equal at first, so no slide can start before a board has supplied real places.
    /// </summary>
    private int _prevPosition = 1;
    private int _currPosition = 1;
    private bool _isOver;

    public static TournamentResponse? TournamentResponse => Backend?.CurrentTournamentResponse;

    private static BackendManager? Backend => GameData.Instance.TournamentsController.Backend;

    public override void Open(bool immediately)
    {
        base.Open(immediately);
        if (Backend is not { } backend)
        {
            TournamentsBanner.OpenNoInternetPopUp(calibrationFinished: false);
            return;
        }

        backend.UpdateTournamentInfo(success =>
        {
            // The answer may come after the screen has gone, and then no pop-up should appear.
            if (!success && IsRunning)
            {
                TournamentsBanner.OpenNoInternetPopUp(backend.IsTournamentCalibrated);
            }
        });
        // Does not wait for the answer: data already held is shown at once.
        UpdateLeaderboard();
    }

    protected override void OnAppearFinished()
    {
        // With no tournament data there is nothing to slide, so the base step is skipped as well.
        if (TournamentResponse is null)
        {
            TournamentsBanner.OpenNoInternetPopUp(calibrationFinished: false);
            return;
        }

        base.OnAppearFinished();
        TryToAnimatePosition();
    }

    /// <summary>
    /// Empty on purpose for this screen: the leaderboard inherits the calibration screen's flow but
    /// reports no calibration event.
    /// </summary>
    protected override void SendCalibrationEvent()
    {
    }

    protected override void OnEnable()
    {
        _countDownTime.OnTimerFinished += TimerFinishedHandle;
        Backend?.OnCurrentTournamentUpdatedEvent += OnTournamentUpdated;
    }

    protected override void OnDisable()
    {
        _countDownTime.OnTimerFinished -= TimerFinishedHandle;
        Backend?.OnCurrentTournamentUpdatedEvent -= OnTournamentUpdated;
    }

    protected override void OnUpdate()
    {
        // Checked on each update, because the timer may run out while a pop-up is on top or the
        // raycaster is off.
        if (_isOver && IsOnTop && raycaster.Enabled)
        {
            CloseMenu();
        }
    }

    protected override void OnRectChanged()
    {
        base.OnRectChanged();
        scrollAspectLimiter.Enabled = MenuController.IsIPad;
        // Width to height: at most 1.2 in landscape and 0.8 in portrait, applied on an iPad alone.
        scrollAspectLimiter.Ratio = MenuController.IsLandscape ? 1.2f : 0.8f;
    }

    // Closed once it is on top again: closing whatever is current would take a pop-up over the board and leave the
    // ended board open.
    private void TimerFinishedHandle() => _isOver = true;

    private void OnTournamentUpdated()
    {
        UpdateLeaderboard();
        TryToAnimatePosition();
    }

    public void ShowAnimationChangePosition(int previous, int place) => List.ShowAnimationChangePosition(previous, place);

    public void ForceScrollTo(int place) => List.ForceScrollTo(place);

    public void ScrollTo(int place) => List.ScrollTo(place);

    private void TryToAnimatePosition() => ShowAnimationChangePosition(_prevPosition, _currPosition);

    private void UpdateLeaderboard()
    {
        // A redraw during a slide would reset the moving rows, so the update is passed over. A
        // missing response or a zero end date also leaves the board as it is.
        if (List.IsAnimationPlaying
            || Backend is not { CurrentTournamentResponse: { end_date: not 0 } state, PlayerPositions: var places })
        {
            return;
        }

        (_prevPosition, _currPosition) = (places.Previous, places.Current);
        // Set before the board is checked, so the countdown runs even when the response has no
        // leaderboard.
        _countDownTime.CountToServerTime(state.end_date);
        if (state.leaderboards is not [var board, ..])
        {
            Log.Error("No leaderboard data!");
            return;
        }

        List.FillLeaderBoard(board, _currPosition, _prevPosition);
        // The view goes to the new place at once, and the player's row then slides into it.
        ForceScrollTo(_currPosition);
        // Marks the new place as seen, after the board is drawn. The slide still has the old place
        // in _prevPosition.
        places.Previous = _currPosition;
    }
}
