namespace BackendModule;

public sealed class LeaderboardInfo
{
    public string? id;
    public string? title;
    public string? type;
    public List<LeaderboardUserData> data = [];
}

public sealed class LeaderboardUserData
{
    /// <summary>The name.</summary>
    public string? u;

    /// <summary>This row is the player's.</summary>
    public bool p;

    /// <summary>The stars collected.</summary>
    public int v;

    /// <summary>Breaks ties: the smaller ranks higher.</summary>
    public long t;
}

public sealed class PlayerPreviousPositionInfo
{
    /// <summary>The tournament's id.</summary>
    public string? t = "";

    /// <summary>The place, from 1.</summary>
    public int p = int.MaxValue;
}

public static class TournamentRecordReading
{
    public static bool IsPassed(this CalibrationInfo? calibration) => calibration?.status == "passed";

    /// <summary>Only the first leaderboard is ever used.</summary>
    public static LeaderboardUserData? PlayerRow(this List<LeaderboardInfo>? leaderboards) =>
        leaderboards?.FirstOrDefault()?.data.Find(row => row.p);
}
