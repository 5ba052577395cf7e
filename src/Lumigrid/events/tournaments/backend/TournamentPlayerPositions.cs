using BackendModule;
using Velmora.DataManagement;

namespace Velmora.BackendModule;

/// <summary>The player's place now, and the one the leaderboard last showed. Without a leaderboard they are 98 and 99.</summary>
public sealed class TournamentPlayerPositions(IDataProvider store, TournamentsController tournaments)
{
    private const int CurrentWithoutBoard = 98;
    private const int PreviousWithoutBoard = 99;

    /// <summary>From 1; 0 when the player has no row.</summary>
    public int Current => Board is { } board ? board.data.FindIndex(row => row.p) + 1 : CurrentWithoutBoard;

    /// <summary>The first reading in a tournament takes the current place.</summary>
    public int Previous
    {
        get
        {
            if (Board is null)
            {
                return PreviousWithoutBoard;
            }

            var stored = store.Read(BackendStore.Position, new PlayerPreviousPositionInfo());
            return tournaments.CurrentTournamentInfo is { } current && current.id != stored.t ? Previous = Current : stored.p;
        }

        set
        {
            if (tournaments.CurrentTournamentInfo is { } current)
            {
                store.SetValue(BackendStore.Position, new PlayerPreviousPositionInfo { t = current.id, p = value });
            }
        }
    }

    private LeaderboardInfo? Board => tournaments.TournamentResponse?.leaderboards.FirstOrDefault();
}
