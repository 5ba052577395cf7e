using BackendModule;
using Velmora.BackendModule;

namespace Controllers.Tournaments;

/// <summary>The star tournaments as the rest of the game sees them.</summary>
public interface ITournamentsController
{
    TournamentsConfig? Config { get; }
    bool NeedShowTutorial { get; }
    bool HasActiveTournament { get; }

    /// <summary>Active and not silent.</summary>
    bool HasVisibleTournament { get; }

    /// <summary>The same by the schedule alone, which is known before the tournament's state is.</summary>
    bool HasVisibleTournamentInfo { get; }

    /// <summary>Active, and the player has finished calibrating.</summary>
    bool HasTournamentToParticipate { get; }

    int TotalStarsCount { get; }

    /// <summary>Nothing while the feature is off.</summary>
    BackendManager? Backend { get; }

    bool FinishPopupIsWaiting { get; set; }

    bool AllowSeasonalEvent(string? eventId);

    /// <summary>Reports a won picture. Outside a tournament it scores 0.</summary>
    void SaveGameResult(int stars);

    void TrackGameStarted(string? pictureId);

    int GetStarsForRestoredPicture(GameData.Difficulty difficulty);

    /// <summary>0 until the player has finished calibrating.</summary>
    int GetStarsForPicture(string? pictureId, GameData.Difficulty difficulty);

    /// <summary>
    /// The announcement that calibration has just finished, while it is owed. Asking does not use it up; running it does.
    /// </summary>
    Action? CalibrationFinishCallback();

    /// <summary>Moves on to the next tournament, and announces the result if that is waiting.</summary>
    void OnTournamentResultEvent(TournamentResultResponse result);

    void ShowTutorial();

    void OnSessionStarted();
}
