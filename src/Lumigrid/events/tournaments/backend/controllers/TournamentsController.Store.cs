using BackendModule;

namespace Velmora.BackendModule;

public sealed partial class TournamentsController
{
    private const double ListLifetimeDays = 7;

    // The earliest moment in its binary form.
    private const string NeverRequested = "0";

    // Two years of weekly tournaments, where a real list holds the few around now, and rooms many times fuller than any,
    // of which only the first is shown: bounds that no real server reaches, and that keep the store small and the
    // trophy requests, one a tournament, few.
    private const int MostTournaments = 100;
    private const int MostBoards = 4;
    private const int MostRows = 1000;

    public TournamentsResponse TournamentsResponse
    {
        get => DataProvider.Read(BackendStore.Tournaments, new TournamentsResponse());
        set => DataProvider.SetValue(
            BackendStore.Tournaments, new TournamentsResponse { tournaments = Bounded(value.tournaments, MostTournaments) });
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
                value.achievements = Bounded(won, TournamentsTrophysController.MostTrophies);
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

    private List<T> Bounded<T>(IEnumerable<T> items, int most) => items.Bounded(most, JsonProvider);

    private List<LeaderboardInfo> BoundRows(List<LeaderboardInfo> boards)
    {
        var kept = boards.Take(MostBoards).ToList();
        kept.ForEach(board => board?.data = Bounded(board.data ?? [], MostRows));
        return Bounded(kept, MostBoards);
    }
}
