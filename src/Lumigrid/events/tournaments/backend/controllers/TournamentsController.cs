/*
 * Requests tournament data and writes the answers to the store, from which the properties read
 * copies; a change therefore lasts only when it is set again. The list, the current entry and the
 * fetched state are separate records, so a moved date has to be written to each record that holds
 * it. The active tournament is either merged into the list as a new entry or used to correct the
 * dates of the one already there.
 */
using BackendModule;

namespace Velmora.BackendModule;

/// <summary>Fetches and stores the list of tournaments, and the current one's window, state and result.</summary>
public sealed partial class TournamentsController(BackendServices services) : TimeStampController(services)
{
    /// <summary>
    /// Higher v first, then lower t, then a row with p set before one without. The operands are
    /// swapped for the descending fields: with v of 50 in a and 40 in b, 40 is compared to 50,
    /// which is negative, so a comes first.
    /// </summary>
    public static int LeaderboardUserDataComparer(LeaderboardUserData a, LeaderboardUserData b) =>
        (b.v, a.t, b.p).CompareTo((a.v, b.t, a.p));

    public void Request(string? token, Action<bool> completion) =>
        Get("/tournaments", token, Applying<TournamentsResponse>(
            list => TournamentsResponse = list, completion, MendCalibration));

    public void Request(string? token, string tournamentId, Action<bool> completion) =>
        Get(TournamentPath(tournamentId), token, Applying<TournamentResponse>(StoreSorted, completion));

    /// <summary>
    /// Completes with false for an unreadable answer, and also when the list had no room for the
    /// tournament.
    /// </summary>
    public void NextTournamentRequest(string? token, Action<bool> completion) =>
        Get("/tournament/active", token, Reading<TournamentResponse>(
            active => completion(active is not null && MergeIntoList(active)), MendCalibration));

    /// <summary>Without a current tournament the completion is never called.</summary>
    public void UpdateCurrentTournamentInfoRequest(string? token, Action<bool> completion)
    {
        if (CurrentTournamentInfo?.id is { Length: > 0 } id)
        {
            Get(TournamentPath(id), token, Reading<TournamentResponse>(
                state => completion(UpdateCurrent(state)), MendCalibration));
        }
    }

    public void ResultRequest(string? token, string? tournamentId, Action<bool> completion) => Get(
        TournamentPath(tournamentId) + "/result",
        token,
        Applying<TournamentResultResponse>(result => TournamentResultResponse = result, completion));

    /// <summary>Takes over dates that the server has moved, and only then calls back.</summary>
    public void CheckTournamentFinishDate(TournamentResponse state, Action? moved)
    {
        var list = TournamentsResponse;
        var dates = (state.start_date, state.end_date);
        // An unlisted tournament and unchanged dates both end here, without a write or a callback.
        if (list.tournaments.Find(entry => entry.id == state.id) is not { } listed
            || (listed.start_date, listed.end_date) == dates)
        {
            return;
        }

        (listed.start_date, listed.end_date) = dates;
        // The list was a copy, so the new dates are lost unless it is set again.
        TournamentsResponse = list;
        // The current tournament has its own entry in the store, which the write of the list does
        // not touch.
        if (CurrentTournamentInfo is { } current && current.id == state.id && (current.start_date, current.end_date) != dates)
        {
            (current.start_date, current.end_date) = dates;
            SaveCurrentTournamentInfo(current);
        }

        moved?.Invoke();
    }

    // The server writes an empty calibration as an array.
    private static string MendCalibration(string json) => json.Replace("\"calibration\":[]", "\"calibration\":{}");

    private void StoreSorted(TournamentResponse state)
    {
        // Only the first board is sorted, the one from which the player's place is read as a row
        // index.
        if (state.leaderboards is [var board, ..])
        {
            board.data = [.. board.data.Order(Comparer<LeaderboardUserData>.Create(LeaderboardUserDataComparer))];
        }

        TournamentResponse = state;
    }

    // Whether the list holds the active tournament: a full list that could not keep it has nothing new to examine.
    private bool MergeIntoList(TournamentResponse active)
    {
        var list = TournamentsResponse;
        if (list.tournaments.Exists(entry => entry.id == active.id))
        {
            CheckTournamentFinishDate(active, moved: null);
            return true;
        }

        var added = new TournamentInfo
        {
            id = active.id,
            silent = active.silent,
            start_date = active.start_date,
            end_date = active.end_date,
        };
        // StoreList returns what it kept, so this is false when the new entry itself was dropped
        // for room.
        return StoreList([.. list.tournaments, added]).Contains(added);
    }

    private bool UpdateCurrent(TournamentResponse? state)
    {
        // The current tournament is read anew, as it may have changed or gone while the request
        // was under way; an answer for another id must not overwrite its dates.
        if (state is null || CurrentTournamentInfo is not { } current || current.id != state.id)
        {
            return false;
        }

        (current.start_date, current.end_date, current.status) = (state.start_date, state.end_date, state.status);
        SaveCurrentTournamentInfo(current);
        return true;
    }
}
