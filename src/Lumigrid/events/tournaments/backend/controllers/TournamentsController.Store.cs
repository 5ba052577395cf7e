using BackendModule;

namespace Velmora.BackendModule;

public sealed partial class TournamentsController
{
    private const double ListLifetimeDays = 7;

    // The earliest moment in its binary form.
    private const string NeverRequested = "0";

    public TournamentsResponse TournamentsResponse
    {
        get => DataProvider.Read(BackendStore.Tournaments, new TournamentsResponse());
        set => StoreList(value.tournaments);
    }

    /// <summary>The state last fetched. It outlasts its tournament until the next one's replaces it.</summary>
    public TournamentResponse? TournamentResponse
    {
        get => DataProvider.Read<TournamentResponse>(BackendStore.TournamentState);
        set
        {
            value?.leaderboards = BoundRows(value.leaderboards);
            DataProvider.SetValue(BackendStore.TournamentState, value);
        }
    }

    public TournamentResultResponse? TournamentResultResponse
    {
        get => DataProvider.Read<TournamentResultResponse>(BackendStore.TournamentResult);
        set
        {
            value?.leaderboards = value.leaderboards is { } boards ? BoundRows(boards) : null;
            if (value?.achievements is { } won)
            {
                value.achievements = Bounded(won);
            }

            DataProvider.SetValue(BackendStore.TournamentResult, value);
        }
    }

    public TournamentInfo? CurrentTournamentInfo
    {
        get => DataProvider.Read<TournamentInfo>(BackendStore.CurrentTournament);
        set => DataProvider.SetValue(BackendStore.CurrentTournament, value);
    }

    /// <summary>
    /// A list fetched under a clock that has since gone far back is outdated too: by the plain difference it would stay
    /// current, and its tournaments long over or not yet begun would hide today's, for as long as the clock was ahead.
    /// </summary>
    public bool IsListOutdated =>
        !DataProvider.Read(BackendManager.LastTournamentsRequestTime, NeverRequested).TryFromBin(out var fetched)
        || fetched.AgeAt(Clock.UtcNow).TotalDays > ListLifetimeDays;

    public void MarkListCurrent() => StoreListRequestTime(Clock.UtcNow);

    /// <summary>The next refresh asks for the list again, however recently it came.</summary>
    public void MarkListOutdated() => StoreListRequestTime(DateTime.MinValue);

    public void SaveCurrentTournamentInfo(TournamentInfo info) => CurrentTournamentInfo = info;

    public void RemoveCurrentTournamentInfo() => DataProvider.Delete(BackendStore.CurrentTournament);

    private void StoreListRequestTime(DateTime time) =>
        DataProvider.SetValue(BackendManager.LastTournamentsRequestTime, time.ToBinString());

    private List<T> Bounded<T>(IEnumerable<T> items) => items.Bounded(JsonProvider);

    // Past its room the list loses first the tournaments that ended longest ago; the current one goes last, and one that
    // has not ended goes before none that has. What is cut from the end would be the active tournament just added.
    private List<TournamentInfo> StoreList(List<TournamentInfo> tournaments)
    {
        var current = new Lazy<string?>(() => DataProvider.HasKey(BackendStore.CurrentTournament) ? CurrentTournamentInfo?.id : null);
        var kept = tournaments.Bounded(JsonProvider, entry => (entry?.id is { } id && id == current.Value, entry?.end_date ?? long.MinValue));
        DataProvider.SetValue(BackendStore.Tournaments, new TournamentsResponse { tournaments = kept });
        return kept;
    }

    // Each board's rows as far as its own fields leave room, then the boards, as many as fit.
    private List<LeaderboardInfo> BoundRows(List<LeaderboardInfo> boards)
    {
        foreach (var board in boards.Where(board => board is not null))
        {
            var rows = board.data ?? [];
            board.data = [];
            var room = ServerLists.MostStoredSize - ServerLists.StoredSize(JsonProvider.ToJson(board)) - 1;
            board.data = rows.Bounded(JsonProvider, room);
        }

        return Bounded(boards);
    }
}
