/*
 * Links the start screen to the tournament backend. News of results and calibration is stored as
 * callbacks, which DeliverTournamentNews runs from the tick once the current screen allows it. The
 * listeners are added on creation and removed on destruction, and without a backend these steps do
 * nothing.
 */
using BackendModule;
using Velmora.BackendModule;

namespace Lumigrid;

// News from the backend can arrive in the middle of a puzzle, so its pop-ups wait for a screen that may be interrupted.
public sealed partial class MenuMain
{
    private Action? _tournamentResultsCallback;
    private Action? _calibrationCallback;

    private static BackendManager? Backend => Game.TournamentsController.Backend;

    private static void LogInToTournaments()
    {
        if (Backend is { } backend)
        {
            backend.ForceLogin();

            // The subscription outlives the screen, so an earlier start screen may have made it.
            GameLoader.OnSessionStarted -= backend.ForceLogin;
            // Removing a handler that is not there does nothing, so this pair leaves one
            // subscription in either case.
            GameLoader.OnSessionStarted += backend.ForceLogin;
        }
    }

    private void ListenToTournaments()
    {
        Backend?.OnCurrentTournamentUpdatedEvent += OnCurrentTournamentUpdated;
        Backend?.OnTournamentResultEvent += OnTournamentResult;
        Backend?.OnTournamentCalibrationInfoUpdatedEvent += OnCalibrationInfoUpdated;
    }

    private void StopListeningToTournaments()
    {
        Backend?.OnCurrentTournamentUpdatedEvent -= OnCurrentTournamentUpdated;
        Backend?.OnTournamentResultEvent -= OnTournamentResult;
        Backend?.OnTournamentCalibrationInfoUpdatedEvent -= OnCalibrationInfoUpdated;
    }

    private void OnCurrentTournamentUpdated()
    {
        // Nothing is lost on other screens, since the next activation runs InitTournaments through
        // InitBanners.
        if (Screens.CurrentScreen is MenuMain)
        {
            InitTournaments();
        }
    }

    private void OnTournamentResult(TournamentResultResponse result)
    {
        // The event and the trophies are handled on arrival; only the stored callback waits.
        Marketing.Instance.FireAutoEvent("g_tournament_completed", result);
        _tournamentResultsCallback = () =>
        {
            Game.TournamentsController.OnTournamentResultEvent(result);
            InitTournaments();
        };
        Backend?.TournamentsTrophiesController.HandleNewAchievements(result);
    }

    private void OnCalibrationInfoUpdated() => _calibrationCallback = Game.TournamentsController.CalibrationFinishCallback();

    private void DeliverTournamentNews()
    {
        _tournamentResultsCallback?.Invoke();
        // Cleared so that the next tick does not deliver the same result again.
        _tournamentResultsCallback = null;
        _calibrationCallback?.Invoke();
        _calibrationCallback = null;
    }
}
