namespace Tournaments;

/// <summary>Shows the trophy that the player's place has earned.</summary>
public sealed class TournamentsFinishedPopUp : Component
{
    /// <summary>No trophy, then copper, bronze, silver and gold.</summary>
    public required Node[] _awards;

    public required Node _starsContainer;

    /// <param name="trophy">A <see cref="BackendModule.TournamentTrophyType"/>.</param>
    public void ConfigureAward(int trophy)
    {
        var shown = trophy is >= 1 and <= 4 && 5 - trophy < _awards.Length ? 5 - trophy : 0;
        _starsContainer.SetActive(shown != 0);
        for (var i = 0; i < _awards.Length; i++)
        {
            _awards[i].SetActive(i == shown);
        }
    }
}
