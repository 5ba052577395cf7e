namespace Tournaments;

public interface ITournamentsController
{
    void OnSessionStarted();
}
