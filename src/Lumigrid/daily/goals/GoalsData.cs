namespace Controllers.Feature.Goals;

/// <summary>The goals' configuration: their balance, their records and their remote settings.</summary>
public sealed class GoalsData : IDisposable
{
    private const int LatestStartHour = 12;

    // A week: longer, and the day's timer would run into the days after it.
    private const int MostAllottedHours = 7 * 24;

    private readonly ProgressInfo _progress = new();
    private GoalsBalance? _balance;
    private Action? _waiting;
    private bool _isSettled;

    /// <summary>Tasks are still counted and reported, but there is no banner and no reminder.</summary>
    public static bool SilentMode => LumigridConfigController.GetConfigValue("tdg_silent", 0) > 0;

    /// <summary>When a goal day starts, from its midnight. An afternoon hour lies on the day before.</summary>
    public static TimeSpan StartTime
    {
        get
        {
            var hour = LumigridConfigController.GetConfigValue("tdg_start_time", 0, 0, 23);
            return TimeSpan.FromHours(hour <= LatestStartHour ? hour : hour - 24);
        }
    }

    /// <summary>From the start of a goal day to the end of its timer.</summary>
    public static TimeSpan AllottedTime => TimeSpan.FromHours(LumigridConfigController.GetConfigValue("tdg_allotted_time", 24, 1, MostAllottedHours));

    public static int DefaultSegmentIndex => Math.Max(0, LumigridConfigController.GetConfigValue("tdg_default_segment", 3) - 1);

    /// <summary>Draws the difficulty of secret levels.</summary>
    public required DCBenchmarkProvider BenchmarkProvider { get; init; }

    public bool IsInited => _balance is not null;

    public ProgressInfo GetProgress() => _progress;

    public GoalsBalance? GetBalance() => _balance;

    /// <summary>Starts preparing the balance if nobody has. Calls back once that is over, with or without a balance.</summary>
    public void InitData(Action? callback = null)
    {
        _waiting += callback;
        if (_isSettled)
        {
            Settle();
        }
        else if (_balance is null)
        {
            _balance = new GoalsBalance();
            SecretLevelsData.Data.SyncProgress();
            _balance.PrepareBalance(GameLoader.Coroutiner, Settle);
        }
    }

    public void Dispose() => _progress.Dispose();

    private void Settle()
    {
        (var waiting, _waiting, _isSettled) = (_waiting, null, true);
        waiting?.Invoke();
    }
}
