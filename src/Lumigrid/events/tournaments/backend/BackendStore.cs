using Newtonsoft.Json;
using Velmora.DataManagement;

namespace Velmora.BackendModule;

/// <summary>The entries of the one document in which the tournaments keep everything between runs.</summary>
public static class BackendStore
{
    public const string DocumentKey = "TOURNAMENTS_BACKEND_DATA";

    public const string User = "BackendUserInfo";
    public const string Account = "BackendAccountInfo";
    public const string Tournaments = "BackendTournamentsResponse";
    public const string TournamentState = "BackendTournamentResponse";
    public const string TournamentResult = "BackendTournamentResultResponse";
    public const string CurrentTournament = "BackendCurrentTournamentInfo";
    public const string Position = "BackendTournamentPosition";
    public const string SavedResults = "TournamentsSavedGameResultsData";
    public const string Trophies = "TournamentsTrophysData";
    public const string Achievements = "TournamentsAchievementsData";
    public const string CalibrationFinish = "TournamentCalibrationFinish";
    public const string Attempts = "AttemptsInfoData";

    /// <summary>A copy of the entry: a change is kept only when it is set again. Nothing when it is missing or damaged.</summary>
    public static T? Read<T>(this IDataProvider store, string key)
        where T : class => store.Read<T?>(key, null);

    /// <summary>
    /// A copy of the entry, or the default when it is damaged. A missing entry takes the default, written with the next change.
    /// </summary>
    public static T Read<T>(this IDataProvider store, string key, T defaultValue)
    {
        try
        {
            return store.GetValue(key, defaultValue);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return defaultValue;
        }
    }
}
