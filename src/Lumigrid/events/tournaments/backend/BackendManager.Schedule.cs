using BackendModule;

namespace Velmora.BackendModule;

// Chooses the current tournament, and wakes up when it starts or ends.
public sealed partial class BackendManager
{
    private Routine? _wakeUp;
    private bool _waitingForTournamentsResponse;

    /// <summary>Catches up with a wake-up that is overdue, as after the device has slept.</summary>
    public void CheckScheduledRequests()
    {
        if (_wakeUp is null)
        {
            return;
        }

        var current = CurrentTournamentInfo;
        if (current is null)
        {
            Log.Info("[BackendManager] No tournaments");
        }

        if (current is null || HasEnded(current))
        {
            CancelWakeUp();
            DoTournaments();
        }
    }

    public void FinishCurrentTournament()
    {
        _tournamentsController.RemoveCurrentTournamentInfo();
        DoTournaments();
    }

    private static bool HasEnded(TournamentInfo info) => ServerTimeStamp >= Math.Max(info.start_date, info.end_date);

    private void DoTournaments()
    {
        if (_waitingForTournamentsResponse)
        {
            return;
        }

        CancelWakeUp();
        if (AllTournaments.tournaments.Count > 0 && !_tournamentsController.IsListOutdated)
        {
            OnTournaments(success: true);
            return;
        }

        _waitingForTournamentsResponse = true;
        _tournamentsController.Request(Token, success =>
        {
            OnTournaments(success);
            if (success)
            {
                _tournamentsController.MarkListCurrent();
            }
        });
    }

    private void OnTournaments(bool success) => OnTournaments(success, mayAskForActive: true, freshId: null);

    /// <param name="freshId">The tournament whose state has just come, which is not asked for again.</param>
    private void OnTournaments(bool success, bool mayAskForActive, string? freshId)
    {
        _waitingForTournamentsResponse = false;
        if (!success)
        {
            return;
        }

        var current = CurrentTournamentOfNow();
        var list = InOrderOfExamination(current);
        _tournamentsReqestsQueue.Clear();
        list.ForEach(_tournamentsReqestsQueue.Enqueue);
        var hasSomethingToPlay = current is not null || list.Exists(entry => entry.end_date > ServerTimeStamp);
        CheckTrophies();
        DoTournament(current, freshId);

        // The active tournament is examined once. Should it give nothing to play either, as one that has already ended,
        // the next ask waits for the next login or wake-up: asked again at once, the server would be asked for ever.
        if (!hasSomethingToPlay && mayAskForActive)
        {
            _tournamentsController.NextTournamentRequest(Token, answered => OnTournaments(answered, mayAskForActive: false, freshId: null));
        }
    }

    // The first that has not ended becomes the candidate, unless the current one, examined first, has ended: then its
    // result is fetched. What follows the one that stops the examination waits for the next.
    private void DoTournament(TournamentInfo? current, string? freshId)
    {
        while (_tournamentsReqestsQueue.TryDequeue(out var entry))
        {
            if (entry is null)
            {
                continue;
            }

            if (!HasEnded(entry))
            {
                ApplyNewTournamentToCurrent(entry, freshId);
                return;
            }

            if (current is not null && entry.id == current.id)
            {
                RequestResult(entry.id);
                return;
            }
        }
    }

    // Only a tournament that has started becomes current, so one that starts later was chosen under a clock since set back.
    private TournamentInfo? CurrentTournamentOfNow()
    {
        if (CurrentTournamentInfo is { } chosen && ServerTimeStamp < chosen.start_date)
        {
            _tournamentsController.RemoveCurrentTournamentInfo();
        }

        return CurrentTournamentInfo;
    }

    private List<TournamentInfo> InOrderOfExamination(TournamentInfo? current)
    {
        var list = AllTournaments.tournaments;
        if (current is null)
        {
            list.Sort(new TournamentInfoStartTimeComparer());
            return list;
        }

        if (list.FindIndex(entry => entry.id == current.id) is > 0 and var index)
        {
            (list[0], list[index]) = (list[index], list[0]);
        }

        return list;
    }

    // Dates that a tournament's own state moved are taken over without asking for that state again: a server that works
    // the end out afresh for each answer would otherwise be asked at once, for ever.
    private void OnDatesMoved(string? id)
    {
        if (!_waitingForTournamentsResponse)
        {
            CancelWakeUp();
            OnTournaments(success: true, mayAskForActive: false, freshId: id);
        }
    }

    private void ApplyNewTournamentToCurrent(TournamentInfo candidate, string? freshId)
    {
        var hasStarted = ServerTimeStamp >= candidate.start_date;
        ScheduleTournamentRequest(hasStarted ? candidate.end_date : candidate.start_date);
        if (hasStarted)
        {
            _tournamentsController.SaveCurrentTournamentInfo(candidate);
        }

        if (freshId is null || candidate.id != freshId)
        {
            UpdateTournamentInfo();
        }
    }

    /// <returns>The delay in seconds.</returns>
    private long ScheduleTournamentRequest(long time)
    {
        // Spread out, so that the players do not all call the server in the same second.
        var spread = Rng.Range(0, LumigridConfigController.GetConfigValue("tnts_result_delay_in_game", 0));
        var delay = TimeStampController.SecondsUntil(time) + spread;
        CancelWakeUp();
        _wakeUp = _host.StartRoutine(WakeUpAfter(delay));
        return delay;
    }

    private IEnumerator<Wait> WakeUpAfter(long seconds)
    {
        yield return Wait.RealSeconds(seconds);
        _wakeUp = null;
        DoTournaments();
    }

    private void CancelWakeUp()
    {
        _wakeUp?.Stop();
        _wakeUp = null;
    }
}
