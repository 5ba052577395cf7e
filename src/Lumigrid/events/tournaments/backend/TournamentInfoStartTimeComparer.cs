/*
 * Gives sorting code an order by comparing start_date as numbers, so tournaments with equal starts
 * compare as 0.
 */
using BackendModule;

namespace Velmora.BackendModule;

/// <summary>Tournaments by start, the earliest first.</summary>
public sealed class TournamentInfoStartTimeComparer : IComparer<TournamentInfo?>
{
    public int Compare(TournamentInfo? x, TournamentInfo? y) =>
        x is null ? 0 : y is null ? 1 : x.start_date.CompareTo(y.start_date);
}
