namespace Lumigrid;

public sealed partial class Marketing
{
    private const string LevelStartedPrefix = "levelstarted";

    private static readonly RunLocal<bool> IsCrossPromoDue = new(() => true);

    /// <summary>Holds 1 while a picture of the current difficulty is started and not finished.</summary>
    public static string LevelStartedKey => $"{LevelStartedPrefix}_{GameData.Instance.CurrentDifficulty}";

    /// <summary>The pictures finished, and the unfinished ones opened in this run.</summary>
    public static int LevelsStarted => Instance.LevelsFinished
        + Instance.data.GetKeys(key => key.StartsWith(LevelStartedPrefix, StringComparison.Ordinal))
            .Count(key => Instance.data[key] > 0);

    public static bool ShouldShowCrossPromo { get => IsCrossPromoDue.Value; set => IsCrossPromoDue.Value = value; }

    public int LevelsFinished { get => data["levelfinished"]; internal set => data["levelfinished"] = value; }
    public int LevelsAttempts { get => data["levelattempts"]; set => data["levelattempts"] = value; }
    public int CursorTapsFromLatestEvents { get => data["cursor_taps_bfse"]; set => data["cursor_taps_bfse"] = value; }
    public int StartScreenVisits { get; set; }

    /// <summary>Reading it clears it.</summary>
    public bool SkipNextInter
    {
        get
        {
            var skip = field;
            field = false;
            return skip;
        }

        set;
    }

    /// <summary>Consent is the consent module's business, so the game never waits for it.</summary>
    public bool IsGdprAccepted { get => true; set => data["gdpr_ok"] = value ? 1 : 0; }

    public LevelStatsManager StatsManager => field ??= CreateStatsManager();

    private static LevelStatsManager CreateStatsManager()
    {
        var manager = new LevelStatsManager();
        GameLoader.OnSessionStarted += manager.TrackLaunch;
        return manager;
    }
}
