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

    /// <summary>
    /// The most bytes that an entry may take in the preferences file, all its fields with their escaping: its lists'
    /// shares and room for the rest. A text field has no bound of its own, so a server's answer could otherwise fill the
    /// file past what the game reads back, and the next start would lose it whole, coins and all.
    /// </summary>
    public static long RoomOf(string key) => key switch
    {
        SavedResults => ServerLists.MostResultsSize + ServerLists.MostFieldsSize,
        TournamentResult => (2L * ServerLists.MostStoredSize) + ServerLists.MostFieldsSize,
        Tournaments or TournamentState or Trophies or Achievements => ServerLists.MostStoredSize + ServerLists.MostFieldsSize,
        _ => ServerLists.MostFieldsSize,
    };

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
