/*
 * Creates the in-app controller with the model, and reports no tournaments, their controller being
 * null.
 */
namespace Lumigrid;

public sealed partial class GameData : ScriptableSingleton<GameData>
{
    public InAppController InAppController { get; } = new();
    public bool HasTournamentsController => TournamentsController is not null;
    public Tournaments.ITournamentsController? TournamentsController => null;
}
