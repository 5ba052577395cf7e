namespace BackendModule;

public sealed class TournamentsGameRequest
{
    public List<TournamentsGameRequestInfo>? data;
}

public sealed class TournamentsGameRequestInfo
{
    /// <summary>Whole hours from UTC.</summary>
    public int timezone;

    public string? score_group;
    public int score;
    public long time;

    /// <summary>Off while <see cref="time"/> is still on the device's clock.</summary>
    public bool hasServerTimeStamp;
}

/// <summary>The results that the server has not yet accepted, oldest first.</summary>
public sealed class TournamentsSavedGameResultsData
{
    public List<TournamentsSavedGameResult> Results = [];
}

public sealed class TournamentsSavedGameResult
{
    public long ResultId;

    /// <summary>Empty for a win before the first authorisation.</summary>
    public string? Token = "";

    public TournamentsGameRequestInfo Result = new();
}

/// <summary>Attempt counts by key, kept under their own entry of the store; the result of a tournament clears them.</summary>
public sealed class AttemptsInfo
{
    public Dictionary<string, int> attemptsInfo = [];
}
