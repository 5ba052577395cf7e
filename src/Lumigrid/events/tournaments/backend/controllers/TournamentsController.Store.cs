using System.Globalization;
using BackendModule;

namespace Velmora.BackendModule;

public sealed partial class TournamentsController
{
    private const double ListLifetimeDays = 7;

    public TournamentsResponse TournamentsResponse
    {
        get => DataProvider.Read<TournamentsResponse>(BackendStore.Tournaments) ?? new();
        set => DataProvider.SetValue(BackendStore.Tournaments, value);
    }

    /// <summary>The state last fetched. It outlasts its tournament until the next one's replaces it.</summary>
    public TournamentResponse? TournamentResponse
    {
        get => DataProvider.Read<TournamentResponse>(BackendStore.TournamentState);
        set => DataProvider.SetValue(BackendStore.TournamentState, value);
    }

    public TournamentResultResponse? TournamentResultResponse
    {
        get => DataProvider.Read<TournamentResultResponse>(BackendStore.TournamentResult);
        set => DataProvider.SetValue(BackendStore.TournamentResult, value);
    }

    public TournamentInfo? CurrentTournamentInfo => DataProvider.Read<TournamentInfo>(BackendStore.CurrentTournament);

    /// <summary>A list fetched under a clock that has since gone far back is outdated too.</summary>
    public bool IsListOutdated =>
        !DataProvider.Read<string>(BackendStore.TournamentsRequestTime).TryFromBin(out var fetched)
        || fetched.AgeAt(Clock.UtcNow).TotalDays > ListLifetimeDays;

    public void MarkListCurrent() =>
        DataProvider.SetValue(
            BackendStore.TournamentsRequestTime, Clock.UtcNow.ToBinary().ToString(CultureInfo.InvariantCulture));

    public void SaveCurrentTournamentInfo(TournamentInfo info) => DataProvider.SetValue(BackendStore.CurrentTournament, info);

    public void RemoveCurrentTournamentInfo() => DataProvider.Delete(BackendStore.CurrentTournament);
}
