namespace BackendModule;

public sealed class TournamentsResponse
{
    public List<TournamentInfo> tournaments = [];
}

/// <summary>A tournament's window. Its dates are Unix seconds on the server's clock.</summary>
public sealed class TournamentInfo
{
    public string? id;

    /// <summary>Played, but not shown to the player.</summary>
    public bool silent;

    public long start_date;
    public long end_date;
    public string? status;
}

/// <summary>A tournament as it stands for this player.</summary>
public sealed class TournamentResponse
{
    /// <summary>Not the <see cref="id"/> that lists and paths use.</summary>
    public string? tournament_id;

    public CalibrationInfo? calibration;
    public string? id;
    public bool silent;
    public long start_date;
    public long end_date;
    public string? status;
    public string? name;
    public List<LeaderboardInfo> leaderboards = [];
}

public sealed class TournamentResultResponse
{
    public string? tournament_id;
    public string? id;
    public string? name;
    public bool silent;
    public long start_date;
    public long end_date;
    public string? status;
    public CalibrationInfo? calibration;

    /// <summary>The ids of the trophies the player won.</summary>
    public List<string>? achievements;

    public List<LeaderboardInfo>? leaderboards;
}

public sealed class CalibrationInfo
{
    public string? title;
    public int levels_left;
    public int levels_needed;
    public float value;
    public string? status;
    public int timezone;
    public string? score_group;
    public string? difficulty;
    public string? room_id;
}
