using BackendModule;
using Velmora.DataManagement;

namespace Velmora.BackendModule;

/// <summary>The player's place now, and the one the leaderboard last showed. Without a leaderboard they are 98 and 99.</summary>
public sealed class TournamentPlayerPositions(IDataProvider store, TournamentsController tournaments)
{
    private const int CurrentWithoutBoard = 98;
    private const int PreviousWithoutBoard = 99;

    // The position record as last read.
    private PlayerPreviousPositionInfo? _previousPositionInfo;
    private readonly IDataProvider _store = store;
    private readonly TournamentsController _tournaments = tournaments;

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

            var stored = _previousPositionInfo = _store.Read(BackendStore.Position, new PlayerPreviousPositionInfo());
            return _tournaments.CurrentTournamentInfo is { } current && current.id != stored.t ? Previous = Current : stored.p;
        }

        set
        {
            if (_tournaments.CurrentTournamentInfo is { } current)
            {
                _store.SetValue(BackendStore.Position, new PlayerPreviousPositionInfo { t = current.id, p = value });
            }
        }
    }

    private LeaderboardInfo? Board => _tournaments.TournamentResponse?.leaderboards.FirstOrDefault();
}
