/*
 * Shows the stars won and holds back a tournament's pop-up. SetupStars remembers the old total and
 * subscribes to the backend, whose answers start the count or ask for an interruption. The request
 * is granted by CheckInterruption when the picture and the reward steps have both ended, in
 * whichever order the three events come.
 */
using BackendModule;
using Controllers.Tournaments;
using Menu.Tournaments;
using Velmora.BackendModule;

namespace Quiltor;

// The star counter, and the gate that keeps a tournament's pop-up waiting until the picture and the rewards have had their turn.
public sealed partial class MenuGameFinished
{
    private bool _tournamentWantsToInterrupt;
    private bool _imageAnimationEnded;
    private bool _inAppAnimationEnded;

    /// <summary>The stars before this win.</summary>
    private int _starsCount;

    /// <summary>Set while the screen listens to it.</summary>
    private BackendManager? _backend;

    public StarsController? Stars { get; init; }

    private static ITournamentsController Tournaments => Game.TournamentsController;

    protected override void OnDisable()
    {
        base.OnDisable();
        // Removing a handler that was never added, or has already removed itself, does nothing, so
        // all three can be taken off without checks.
        _backend?.OnCurrentTournamentUpdatedEvent -= OnStarsCounted;
        _backend?.OnTournamentResultEvent -= OnTournamentResult;
        _backend?.OnTournamentCalibrationInfoUpdatedEvent -= OnCalibrationUpdated;
    }

    private void SetupStars()
    {
        _backend = Tournaments.Backend;
        if (Tournaments.HasTournamentToParticipate)
        {
            // Taken before the backend's update arrives, as the gain is the difference between the
            // two totals.
            _starsCount = Tournaments.TotalStarsCount;
            Stars?.Init(!Tournaments.HasVisibleTournament);
            Stars?.SetStarsTotal(-1);
            Stars?.CreateAppearAnimation();
            Stars?.WaitingResponse(true);
            _backend?.OnCurrentTournamentUpdatedEvent += OnStarsCounted;
            _backend?.OnTournamentResultEvent += OnTournamentResult;
        }
        else
        {
            Stars?.Disable();
            // Even without a tournament to take part in, the result of a finished one may be
            // waiting.
            InterruptForResult();
        }

        // Independent of the branch above. Missing calibration info does not match the pattern, so
        // nothing is subscribed.
        if (Tournaments.HasVisibleTournament && _backend?.CurrentTournamentCalibrationInfo is { status: not "passed" })
        {
            _backend.OnTournamentCalibrationInfoUpdatedEvent += OnCalibrationUpdated;
        }
    }

    private void OnStarsCounted()
    {
        // Listens for one update only, or a later one would play the count again from the old
        // total.
        _backend?.OnCurrentTournamentUpdatedEvent -= OnStarsCounted;
        Stars?.WaitingResponse(false);
        Stars?.SetStarsTotal(_starsCount);
        // With 120 stars before and 135 now, the animation adds 15.
        Stars?.CreateTotalStarsAnimation(Tournaments.TotalStarsCount - _starsCount);
    }

    private void OnTournamentResult(TournamentResultResponse result) => InterruptForResult();

    private void InterruptForResult()
    {
        if (Tournaments.FinishPopupIsWaiting)
        {
            RequestInterruption();
        }
    }

    private void OnCalibrationUpdated()
    {
        _backend?.OnTournamentCalibrationInfoUpdatedEvent -= OnCalibrationUpdated;
        if (Tournaments.CalibrationFinishCallback() is not null)
        {
            RequestInterruption();
        }
    }

    /// <summary>
    /// Input goes off at once, though the pop-up may have to wait, so the player cannot leave in
    /// between.
    /// </summary>
    private void RequestInterruption()
    {
        (raycaster.Enabled, _tournamentWantsToInterrupt) = (false, true);
        CheckInterruption();
    }

    private void EndInAppStep()
    {
        _inAppAnimationEnded = true;
        CheckInterruption();
    }

    private void CheckInterruption()
    {
        // Each of the three events calls this, and the last to come opens the gate. Clearing the
        // request makes it open once per request.
        if (_tournamentWantsToInterrupt && _imageAnimationEnded && _inAppAnimationEnded)
        {
            (allowPopupInterruption, _tournamentWantsToInterrupt) = (true, false);
        }
    }
}
