namespace Lumigrid;

/// <summary>Counts the levels passed on each of the last days on which the game was launched.</summary>
public sealed class LevelStatsManager(Func<DateTime>? timeGetter = null)
{
    public const int StatsMaxSize = 15;
    public const string SessionStatsKey = "SESSION_STATS_KEY";

    private static readonly RunLocal<Dictionary<DateTime, int>> _sessionStats =
        new(() => StoredHistory.Load<Dictionary<DateTime, int>>(SessionStatsKey));

    private readonly Func<DateTime> _getTime = timeGetter ?? (() => Clock.Today);

    private static Dictionary<DateTime, int> Days => _sessionStats.Value;

    public void TrackLaunch()
    {
        if (!Days.ContainsKey(_getTime()))
        {
            AddToToday(0);
        }
    }

    public void TrackLevelPassed() => AddToToday(1);

    /// <summary>
    /// The mean over the recorded days among the last n; the largest int while the history is shorter than that.
    /// </summary>
    public int GetAverageForLastDays(int n)
    {
        var today = _getTime();
        return n >= StatsMaxSize || (today - GetMinDate()).Days < n
            ? int.MaxValue
            : (int)Math.Round(GetPassedLevelsByDays(today, n).DefaultIfEmpty().Average());
    }

    /// <summary>The counts of the recorded days among the n before a date, oldest first.</summary>
    public List<int> GetPassedLevelsByDays(DateTime from, int n) =>
    [
        .. Enumerable.Range(1, Math.Clamp(n, 0, StatsMaxSize)).Reverse()
            .Select(daysAgo => CountPassedLevels(from.PlusDays(-daysAgo)))
            .Where(count => count >= 0),
    ];

    /// <summary>-1 for a day that is not in the history.</summary>
    public int CountPassedLevels(DateTime date) => Days.GetValueOrDefault(date, -1);

    public DateTime GetMinDate() => Days.Keys.DefaultIfEmpty(DateTime.MaxValue).Min();

    /// <summary>Reads the history, once a run.</summary>
    public static void LoadDataIfNeeded() => _ = Days;

    public static void SaveData() => StoredHistory.Save(SessionStatsKey, Days);

    private void AddToToday(int levels)
    {
        var today = _getTime();
        Days[today] = Days.GetValueOrDefault(today).Plus(levels);
        TrimStatsIfNeeded();
        SaveData();
    }

    public void TrimStatsIfNeeded()
    {
        // The clock's slack: a day far after today was counted under a clock set far ahead, and would hold its place for
        // years, pushing the real days out of the history; a day within it was counted before a change of zone, and stays.
        var today = _getTime();
        Days.Keys.Where(day => day.IsFarAhead(today)).ToList().ForEach(day => Days.Remove(day));
        if (Days.Count > StatsMaxSize)
        {
            Days.Remove(GetMinDate());
        }
    }
}
