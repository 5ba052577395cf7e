namespace Controllers.Tournaments;

public sealed class TournamentsDummyController : ITournamentsController
{
    public static ITournamentsController CreateController(TournamentsConfig config) => new TournamentsDummyController();

    public void OnSessionStarted()
    {
    }
}

public sealed class TournamentsConfig;
