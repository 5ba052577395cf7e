/*
 * Joins the tournament controllers behind one object: they are built on one shared
 * BackendServices, and the properties read what the controllers have stored instead of keeping
 * copies here. A won result is written to the store first and sent afterwards, if the player has a
 * token; a successful send then refreshes the tournament's state while it is running. The current
 * tournament can be seen in two ways, as the state last fetched and as the saved list entry, and
 * each has its own dates. Activity is judged on the server's clock, which is the device's until a
 * server has answered.
 */
using BackendModule;
using Utils.ExtendedUtils;
using Velmora.DataManagement;
using Velmora.Json;
using Velmora.Server;

namespace Velmora.BackendModule;

/// <summary>The tournaments' client. A failure silently ends the step it happens in; the next login starts over.</summary>
public sealed partial class BackendManager
{
    /// <summary>When the list of tournaments was last fetched, in the store.</summary>
    public const string LastTournamentsRequestTime = "LastTournamentsRequestTime";

    private readonly Component _host;
    private readonly IExtendedUtils _extendedUtils;
    private readonly IDataProvider _dataProvider;
    private readonly AutorizationController _autorizationController;
    private readonly TimeStampController _timeStampController;
    private readonly AccountController _accountController;
    private readonly TournamentsController _tournamentsController;
    private readonly TournamentsGameController _tournamentsGameController;
    private readonly TournamentsTrophysController _tournamentsTrophysController;
    private readonly Queue<TournamentInfo> _tournamentsReqestsQueue = [];

    public BackendManager(
        Component host,
        IServerProvider serverProvider,
        IDataProvider dataProvider,
        IBinarySerializer binarySerializer,
        IJsonProvider jsonProvider,
        IExtendedUtils extendedUtils,
        (string? Test, string? Group) ab)
    {
        (_host, _extendedUtils, _dataProvider) = (host, extendedUtils, dataProvider);
        // GetHash is passed as a method, so the signing switch is read when a hash is made, not
        // once here.
        var services = new BackendServices(
            serverProvider, _dataProvider, binarySerializer, jsonProvider, _extendedUtils, GetHash, ab);
        _autorizationController = new(services);
        _timeStampController = new(services);
        _accountController = new(services);
        _tournamentsController = new(services);
        _tournamentsGameController = new(services);
        _tournamentsTrophysController = new(services);
        // Comes after the controllers, because it keeps the reference to _tournamentsController
        // that it is given here.
        PlayerPositions = new(_dataProvider, _tournamentsController);
    }

    public event Action<TournamentResultResponse>? OnTournamentResultEvent;

    /// <summary>Raised at the end of every refresh, failed ones too.</summary>
    public event Action? OnCurrentTournamentUpdatedEvent;

    /// <inheritdoc cref="OnCurrentTournamentUpdatedEvent"/>
    public event Action? OnTournamentCalibrationInfoUpdatedEvent;

    public static bool HasServerTimeStamp => TimeStampController.HasServerTimeStamp;
    public static long ServerTimeStamp => TimeStampController.ServerTimeStamp;
    /// <summary>Part of every signature; it is the deployment's, and must be the servers' own.</summary>
    public static string SigningConstant => BuildSettings.SigningConstant;

    /// <summary>
    /// Signing is on when the config has no value, as the default is 1; any value other than 1
    /// turns it off.
    /// </summary>
    public static bool IsEncryptEnabled => LumigridConfigController.GetConfigValue("silent_tournaments_encrypt", 1) == 1;

    public TournamentPlayerPositions PlayerPositions { get; }
    public TournamentsTrophysController TournamentsTrophiesController => _tournamentsTrophysController;

    public TournamentsResponse AllTournaments => _tournamentsController.TournamentsResponse;

    /// <summary>
    /// Read from the store at each access, so changing the returned object changes nothing stored.
    /// Code that needs several fields to agree should take it once.
    /// </summary>
    public TournamentResponse? CurrentTournamentResponse => _tournamentsController.TournamentResponse;
    public long CurrentTournamentStartDate => CurrentTournamentResponse?.start_date ?? 0;
    public long CurrentTournamentEndDate => CurrentTournamentResponse?.end_date ?? 0;
    /// <summary>
    /// The pattern holds one copy for both dates, so they can't come from two different states.
    /// </summary>
    public bool IsTournamentActive => CurrentTournamentResponse is { } state && IsNowBetween(state.start_date, state.end_date);
    public CalibrationInfo? CurrentTournamentCalibrationInfo => CurrentTournamentResponse?.calibration;
    public bool IsTournamentCalibrated => CurrentTournamentCalibrationInfo.IsPassed();

    /// <summary>
    /// The saved list entry, stored apart from the fetched state: the two may name different
    /// tournaments, as the state stays until another replaces it.
    /// </summary>
    public TournamentInfo? CurrentTournamentInfo => _tournamentsController.CurrentTournamentInfo;
    public long CurrentTournamentStartDateInfo => CurrentTournamentInfo?.start_date ?? 0;
    public long CurrentTournamentEndDateInfo => CurrentTournamentInfo?.end_date ?? 0;
    public bool IsTournamentActiveInfo => CurrentTournamentInfo is { } info && IsNowBetween(info.start_date, info.end_date);

    /// <summary>
    /// Empty before authorisation. A result saved with an empty token is passed over when sending
    /// until OverrideEmptyTokensForSavedGameResults has given it one.
    /// </summary>
    private string Token => _autorizationController.Info?.token ?? "";

    public static long ApplyServerTimeStamp(long deviceTime) => TimeStampController.ApplyServerTimeStamp(deviceTime);

    /// <summary>The signature of a request's body; empty while signing is off.</summary>
    public static string GetHash(string? token, string json) =>
        IsEncryptEnabled
            ? HashUtils.GetHashDefaultEncoding(SigningConstant + json + token, HashAlgorithmType.SHA256)
            : "";

    public void SaveGameResult(int score, string scoreGroup)
    {
        // Stored before the send, so a win without a token or a connection stays in the store for
        // a later attempt.
        _tournamentsGameController.SaveGameResult(score, scoreGroup, Token);
        SendSavedGameResults(onFailure: null, onSuccess: () =>
        {
            // Checked when the answer arrives, not when the game was won, so a tournament that
            // ended in between is not refreshed.
            if (IsTournamentActive)
            {
                UpdateTournamentInfo();
            }
        });
    }

    public void SendSavedGameResults(Action? onSuccess, Action? onFailure)
    {
        if (_autorizationController.IsAutorized)
        {
            // Success is also reported when nothing was waiting to be sent; with several tokens it
            // tells only how the last request went.
            _tournamentsGameController.SendSavedGameResults(success => (success ? onSuccess : onFailure)?.Invoke());
        }
        else
        {
            onFailure?.Invoke();
        }
    }

    /// <summary>
    /// The start belongs to the window and the end does not: from 100 to 200, the times 100 and 199
    /// are inside and 200 is outside.
    /// </summary>
    private static bool IsNowBetween(long start, long end) => start <= ServerTimeStamp && ServerTimeStamp < end;
}
