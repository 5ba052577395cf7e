/*
 * Joins the game to the tournament backend, the stored tournament data and the attempt rules. The
 * constructor opens the store first, because the BackendManager works on it, and then creates the
 * attempt controller. Questions about the tournament are answered from the backend's current
 * state, so the answers change as its requests come back. Won pictures go to the backend with a
 * score and a skill group, while star counts come from the attempt controller.
 */
using System.Diagnostics.CodeAnalysis;
using AB;
using BackendModule;
using Controllers.Tournaments.Attempt;
using DataManagament;
using Newtonsoft.Json;
using Velmora.BackendModule;
using Velmora.Data;
using Velmora.Server;

namespace Controllers.Tournaments;

/// <summary>The tournaments while they are on. It does not log in by itself: the start screen does.</summary>
public sealed partial class TournamentsController : ITournamentsController
{
    /// <summary>
    /// Store key of the attempts data, which is deleted when a tournament's result arrives.
    /// </summary>
    private readonly string _tournamentAttemptsInfoDataKey;
    private readonly string _tournamentCalibrationFinish;
    private readonly string _tournamentTutorShown;
    private readonly GameData _gameData;
    private readonly TournamentsConfig _config;
    private readonly BackendManager _backendManager;
    private readonly JsonPlayerPrefsDataProvider _dataProvider;
    /// <summary>
    /// Replaced at the start of a session, so callers should go through this field and not hold on
    /// to the object.
    /// </summary>
    private IAttemptController _attemptsController;

    public TournamentsController(GameData gameData, TournamentsConfig config)
    {
        _tournamentAttemptsInfoDataKey = BackendStore.Attempts;
        _tournamentCalibrationFinish = BackendStore.CalibrationFinish;
        _tournamentTutorShown = "TournamentTutorShown";
        var (json, host) = (new ProjectDotNetJsonProvider(), GameLoader.Coroutiner);
        (_gameData, _config) = (gameData, config);
        _dataProvider = OpenStore(gameData, json);
        _backendManager = new BackendManager(
            host,
            new WebRrquestServerProvider(host),
            _dataProvider,
            new ProjectBinarySerializer(),
            json,
            GameLoader.LumiUtils,
            (nameof(ab_tourney), AbTestLumi<ab_tourney>.Group.ToString()));
        UpdateAttemptController();
    }

    public TournamentsConfig Config => _config;
    public BackendManager Backend => _backendManager;

    // A damaged document would stop every start, so it starts anew: the token is derived from the installation. Its text,
    // with the wins not yet sent, is kept aside first, as a damaged file is.
    private static JsonPlayerPrefsDataProvider OpenStore(GameData gameData, ProjectDotNetJsonProvider json)
    {
        try
        {
            // Damaged text shows up here as a JsonException; other exceptions pass through to the
            // caller.
            return new JsonPlayerPrefsDataProvider(BackendStore.DocumentKey, json, BackendStore.RoomOf);
        }
        catch (JsonException exception)
        {
            Log.Warning($"{BackendStore.DocumentKey} is damaged, so it starts anew: {exception.Message}");
            var aside = Path.Combine(Folders.Persistent, BackendStore.DocumentKey + ".json");
            if (SafeFile.WriteText(aside, gameData.customParams[BackendStore.DocumentKey, 1]))
            {
                SafeFile.KeepAside(aside);
            }

            // The text must be cleared before the store is opened again, or the same damage would
            // throw a second time, now outside the try.
            gameData.customParams[BackendStore.DocumentKey, 1] = "";
            return new JsonPlayerPrefsDataProvider(BackendStore.DocumentKey, json, BackendStore.RoomOf);
        }
    }

    public bool HasActiveTournament => _backendManager.IsTournamentActive;
    /// <summary>
    /// A state that has not arrived yet is null and does not count as silent, so an active
    /// tournament is visible until its state says otherwise.
    /// </summary>
    public bool HasVisibleTournament =>
        _backendManager.IsTournamentActive && _backendManager.CurrentTournamentResponse is not { silent: true };
    public bool HasVisibleTournamentInfo =>
        _backendManager.IsTournamentActiveInfo && _backendManager.CurrentTournamentInfo is not { silent: true };
    public bool HasTournamentToParticipate => _backendManager.IsTournamentActive && _backendManager.IsTournamentCalibrated;
    /// <summary>
    /// Gives 0 while there is no state, or no row for the player in it.
    /// </summary>
    public int TotalStarsCount => _backendManager.CurrentTournamentResponse?.leaderboards.PlayerRow()?.v ?? 0;

    /// <param name="average">Pictures won a day; <see cref="int.MaxValue"/> while there is too little history.</param>
    public static string CreateSkillGroup(int average) => average switch
    {
        < 5 => "1",
        < 10 or int.MaxValue => "2",
        <= 20 => "3",
        _ => "4",
    };

    public bool AllowSeasonalEvent(string? eventId) => true;

    /// <summary>
    /// The result is sent outside a tournament as well, because the skill group goes with it. An
    /// average of 9 pictures a day gives group 2, 10 gives group 3 and 21 gives group 4.
    /// </summary>
    public void SaveGameResult(int stars)
    {
        var average = Marketing.Instance.StatsManager.GetAverageForLastDays(_config.LastDaysCount);
        var score = HasActiveTournament ? stars : 0;
        _backendManager.SaveGameResult(score, CreateSkillGroup(average));
    }

    /// <summary>
    /// Games started before calibration is finished are not passed on to the attempt controller.
    /// </summary>
    public void TrackGameStarted(string? pictureId)
    {
        if (_backendManager.IsTournamentCalibrated)
        {
            _attemptsController.TrackGameStarted(pictureId);
        }
    }

    /// <summary>
    /// Depends on the difficulty alone: unlike GetStarsForPicture, it checks neither calibration
    /// nor earlier attempts.
    /// </summary>
    public int GetStarsForRestoredPicture(GameData.Difficulty difficulty) =>
        SimpleAttemptController.GetStarsCountForDifficulty(difficulty);

    public int GetStarsForPicture(string? pictureId, GameData.Difficulty difficulty) =>
        _backendManager.IsTournamentCalibrated ? _attemptsController.GetStarsForPicture(pictureId, difficulty) : 0;

    public void OnSessionStarted() => UpdateAttemptController();

    /// <summary>
    /// The attribute tells the compiler that the field is set afterwards, which lets the
    /// constructor leave the non-nullable field to this method.
    /// </summary>
    [MemberNotNull(nameof(_attemptsController))]
    private void UpdateAttemptController() => _attemptsController = new SimpleAttemptController();
}
