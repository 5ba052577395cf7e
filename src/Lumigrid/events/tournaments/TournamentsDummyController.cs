/*
 * Answers for the tournaments with false, 0 or null and ignores what it is told, so callers can
 * use the interface without asking whether the feature is on. CreateController makes the choice
 * between this class and the real controller.
 */
using BackendModule;
using Velmora.BackendModule;

namespace Controllers.Tournaments;

/// <summary>Stands in while tournaments are off.</summary>
public sealed class TournamentsDummyController : ITournamentsController
{
    public TournamentsConfig? Config => null;
    public bool NeedShowTutorial => false;
    public bool HasActiveTournament => false;
    public bool HasVisibleTournament => false;
    public bool HasVisibleTournamentInfo => false;
    public bool HasTournamentToParticipate => false;
    public int TotalStarsCount => 0;
    /// <summary>
    /// Callers must test for null; the awards list, for one, then comes out empty.
    /// </summary>
    public BackendManager? Backend => null;

    public bool FinishPopupIsWaiting
    {
        get => false;
        // Drops the value, so the flag reads false even after it was set to true.
        set { }
    }

    /// <summary>
    /// The feature is read once per call, so a controller already created does not follow a later
    /// change.
    /// </summary>
    public static ITournamentsController CreateController(TournamentsConfig config) =>
        Lumigrid.Feature.Tournaments.Enabled()
            ? new TournamentsController(GameData.Instance, config)
            : new TournamentsDummyController();

    /// <summary>
    /// Agrees with the real controller: seasonal events are allowed whatever the id.
    /// </summary>
    public bool AllowSeasonalEvent(string? eventId) => true;

    public int GetStarsForRestoredPicture(GameData.Difficulty difficulty) => 0;

    public int GetStarsForPicture(string? pictureId, GameData.Difficulty difficulty) => 0;

    public Action? CalibrationFinishCallback() => null;

    public void SaveGameResult(int stars)
    {
    }

    public void TrackGameStarted(string? pictureId)
    {
    }

    public void OnTournamentResultEvent(TournamentResultResponse result)
    {
    }

    public void ShowTutorial()
    {
    }

    public void OnSessionStarted()
    {
    }
}
