using BackendModule;

namespace Velmora.BackendModule;

// How the player stands in the current tournament: while it runs, and once it has ended.
public sealed partial class BackendManager
{
    private readonly Queue<Action<bool>?> _tournamentsInfoRequests = [];
    private bool _isUpdateTournamentInfoRequestProcessing;

    public static bool NeedShowFinishPopUp(TournamentResultResponse? result) =>
        result is { silent: false }
        && result.calibration.IsPassed()
        && result.leaderboards.PlayerRow() is { } row
        && (row.v != 0 || result.achievements is { Count: > 0 });

    /// <summary>Refreshes the calibration and the leaderboard. Callers share a refresh that is under way.</summary>
    public void UpdateTournamentInfo(Action<bool>? completion = null)
    {
        _tournamentsInfoRequests.Enqueue(completion);
        if (_isUpdateTournamentInfoRequestProcessing)
        {
            return;
        }

        if (CurrentTournamentInfo?.id is { Length: > 0 } id)
        {
            _isUpdateTournamentInfoRequestProcessing = true;
            _tournamentsController.Request(Token, id, OnTournamentInfo);
        }
        else
        {
            OnTournamentInfo(success: false);
        }
    }

    private void OnTournamentInfo(bool success)
    {
        // A waiter that fails would otherwise leave the rest unanswered and the flag set: no refresh would be sent again.
        while (_tournamentsInfoRequests.TryDequeue(out var completion))
        {
            Log.Guard(() => completion?.Invoke(success));
        }

        _isUpdateTournamentInfoRequestProcessing = false;
        OnTournamentCalibrationInfoUpdatedEvent?.Invoke();
        OnCurrentTournamentUpdatedEvent?.Invoke();
        if (success && CurrentTournamentResponse is { } state)
        {
            _tournamentsController.CheckTournamentFinishDate(state, () => OnDatesMoved(state.id));
        }
    }

    // The server has the last word on whether the tournament is over.
    private void RequestResult(string? id) => _tournamentsController.UpdateCurrentTournamentInfoRequest(Token, _ =>
    {
        if (CurrentTournamentInfo is { status: not "running" })
        {
            _tournamentsController.ResultRequest(Token, id, success => OnTournamentResult(success, id));
        }
    });

    private void OnTournamentResult(bool success, string? id)
    {
        // Overlapping logins each ask; a late answer must not finish the tournament that followed.
        if (success && CurrentTournamentInfo?.id == id && _tournamentsController.TournamentResultResponse is { } result)
        {
            GameData.Instance.TournamentsController.FinishPopupIsWaiting = NeedShowFinishPopUp(result);
            OnTournamentResultEvent?.Invoke(result);
        }
    }
}
