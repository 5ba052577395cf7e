/*
 * Decides when to ask for a rating, using counts kept in Prefs, a window of failures per level and
 * three times before which asking is blocked. RegisterEvent feeds the counts and the window.
 * NeedShowRateUs collects the blocks that hold, compares the successes with the next due count
 * and, on a yes, moves that due count on. The crash and freeze times are worked out only at
 * construction, while the prompt time is also renewed at each recorded prompt.
 */
namespace Velmora.Modules.RateUs;

/// <summary>Asks at set counts of finished pictures, but not soon after failures, a crash, a freeze or the last prompt.</summary>
public sealed class RateUsLogicController
{
    private const string RateTimeKey = "rate_time";

    /// <summary>
    /// The provider gives zero for "never happened", so any age below this, negative ones included,
    /// counts as no event.
    /// </summary>
    private static readonly TimeSpan ShortestAge = TimeSpan.FromSeconds(0.1);

    private readonly INativeRateUsProvider _nativeRateUsProvider;
    private readonly List<RateFailedReason> _lastFailedReasons = [];
    private RateUsConfig _config;
    /// <summary>
    /// Only a placeholder: its array is empty, so Current would throw. Initialize replaces it
    /// before the constructor returns.
    /// </summary>
    private FailedCounter _failed = new();
    private DateTime _rateAfterCrash;
    private DateTime _rateAfterAnr;
    private DateTime _rateAfterRate;

    public RateUsLogicController(INativeRateUsProvider nativeRateUsProvider, RateUsConfig config)
    {
        _nativeRateUsProvider = nativeRateUsProvider;
        _config = config;
        Initialize();
    }

    /// <summary>What blocked the last decision.</summary>
    public IReadOnlyList<RateFailedReason> LastFailedReasons => _lastFailedReasons;

    /// <summary>
    /// Also true when a new config has fewer impressions than have already been used up.
    /// </summary>
    public bool UseInterval => ImpressionIndex >= _config.Impressions.Length;

    /// <summary>Starts at 1, because a finish decides before it registers its own success.</summary>
    private static int Successes
    {
        get => Prefs.GetInt("rate_showing_count", 1);
        set => Prefs.SetInt("rate_showing_count", value);
    }

    private static int SuccessesAtLastPrompt
    {
        get => Prefs.GetInt("rate_last_show_Index");
        set => Prefs.SetInt("rate_last_show_Index", value);
    }

    private static int ImpressionIndex
    {
        get => Prefs.GetInt("rate_actual_impression_index");
        set => Prefs.SetInt("rate_actual_impression_index", value);
    }

    /// <summary>The blocks already running and the length of the failure window stay as they are.</summary>
    public void UpdateConfig(RateUsConfig config) => _config = config;

    public void RegisterEvent(RateEventType type)
    {
        switch (type)
        {
            case RateEventType.Success:
                Successes = Successes.Plus(1);
                // With two earlier levels counted, a window of [1, 0, 2] becomes [0, 1, 0]: the
                // finished level moves back one place and the oldest drops out.
                _failed.StartNextLevel();
                break;
            case RateEventType.Failure:
                _failed.CountFailure();
                break;
            case RateEventType.ShowingRateUs:
                // Starts the waiting days only; the impression index and the count at the last
                // prompt stay as they are.
                SaveLastRateShowingTime();
                break;
        }
    }

    /// <summary>A yes is recorded as a prompt at once, whether or not a dialog follows.</summary>
    public bool NeedShowRateUs()
    {
        _lastFailedReasons.Clear();
        _lastFailedReasons.AddRange(Blocks().Where(block => block.Holds).Select(block => block.Reason));
        // With impressions 5, 12, 40 and an interval of 100, prompts fall due at 5, 12 and 40
        // successes, and after a prompt at 40 the next is due at 140. A blocked prompt isn't lost:
        // the count stays past due, so a later call can say yes.
        var dueAt = UseInterval ? SuccessesAtLastPrompt.Plus(_config.Interval) : _config.Impressions[ImpressionIndex];
        if (_lastFailedReasons.Count > 0 || Successes < dueAt)
        {
            return false;
        }

        // Stored during the impressions as well, because the first interval is measured from the
        // last of them.
        SuccessesAtLastPrompt = Successes;
        ImpressionIndex = ImpressionIndex.Plus(UseInterval ? 0 : 1);
        SaveLastRateShowingTime();
        return true;
    }

    /// <summary>
    /// For a crash one day ago and a wait of three days, this gives two days from now. For one five
    /// days ago it gives a time already past, which blocks nothing.
    /// </summary>
    private static DateTime BlockedUntil(TimeSpan age, int days) =>
        age < ShortestAge ? DateTime.MinValue : Clock.Now.PlusDays(days).Plus(-age);

    /// <summary>
    /// Zero days in the current config lifts a block at once, even one computed under an earlier
    /// config.
    /// </summary>
    private static bool IsBlocked(int days, DateTime until) => days != 0 && Clock.Now < until;

    private (RateFailedReason Reason, bool Holds)[] Blocks() =>
    [
        (RateFailedReason.DaysAfterAnr, IsBlocked(_config.DaysAfterAnr, _rateAfterAnr)),
        (RateFailedReason.DaysAfterCrash, IsBlocked(_config.DaysAfterCrash, _rateAfterCrash)),
        (RateFailedReason.DaysAfterRate, IsBlocked(_config.DaysAfterRate, _rateAfterRate)),
        (RateFailedReason.ActualLevelError, _failed.Current > _config.ActualLevelError),
        (RateFailedReason.PrevLevelsError, _failed.Earlier > _config.PrevLevelError),
    ];

    private void Initialize()
    {
        UpdateConfigAndCrashTime();
        UpdateParameters();
    }

    private void UpdateParameters() => _failed = FailedCounter.Load(_config.PrevLevelCounted);

    private void UpdateConfigAndCrashTime()
    {
        // A prompt time that is missing or can't be read gives zero, which BlockedUntil takes as
        // no prompt.
        var sincePrompt = Prefs.GetString(RateTimeKey).TryFromStableString(out var prompted)
            ? Clock.Now - prompted
            : TimeSpan.Zero;
        _rateAfterAnr = BlockedUntil(_nativeRateUsProvider.GetLastAnrDateTime(), _config.DaysAfterAnr);
        _rateAfterCrash = BlockedUntil(_nativeRateUsProvider.GetLastCrashDateTime(), _config.DaysAfterCrash);
        _rateAfterRate = BlockedUntil(sincePrompt, _config.DaysAfterRate);
    }

    private void SaveLastRateShowingTime()
    {
        // The field blocks for the rest of this run; the stored time lets the next start rebuild
        // the block.
        _rateAfterRate = Clock.Now.PlusDays(_config.DaysAfterRate);
        Prefs.SetString(RateTimeKey, Clock.Now.ToStableString());
    }
}
