namespace Controllers.Tournaments;

public interface ITournamentsController
{
    void OnSessionStarted();
}
