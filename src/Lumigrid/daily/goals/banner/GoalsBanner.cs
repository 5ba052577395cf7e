using Quiltor;
using VZ;

namespace Controllers.Feature.Goals;

/// <summary>Today's goals on the start and win screens: the tasks, then the secret level, then the finished day.</summary>
public sealed partial class GoalsBanner : Component
{
    public const float BaseHeight = 363;

    private const string SecretLevelKey = "tg_secret_level";

    private static readonly RunLocal<bool> Skips = new();

    public required Label _buttonText;
    public required SeasonalEventTextCountdown _timer;
    public required CanvasGroup _panel;
    public required CanvasGroup _goalsList;

    /// <summary>The three tasks, then the lock of the secret level.</summary>
    public required GoalsItem[] _goals;

    public required GoalsItem _secretLevels;
    public required GoalsItem _completeState;

    /// <summary>Off, the first update slides the banner in.</summary>
    public bool _appeared = true;

    private DateTime _currDate;
    private DateTime? _timerFinish;
    private bool _isSetUp;

    /// <summary>While set, the start screen shows the banner's state as soon as it is activated.</summary>
    public static bool SkipAnimations { get => Skips.Value; set => Skips.Value = value; }

    private static IGoalsController Goals => GoalsController.Instance;

    private GoalsItem Lock => _goals[^1];
    private CanvasGroup SecretRow => _secretLevels.Node.GetOrAdd<CanvasGroup>();
    private CanvasGroup[] States => [_goalsList, SecretRow, _completeState.Node.GetOrAdd<CanvasGroup>()];
    private bool HasExpired => _timerFinish < GameData.GameTime;

    /// <summary>Shows today's goal, and animates what has happened since the player last saw it.</summary>
    public void Refresh()
    {
        _currDate = Goals.CurrentDate();
        AnimateUpdates(Goals.CurrentGoal());
    }

    public void RefreshForDate(DateTime date)
    {
        _currDate = date;
        AnimateUpdates(Goals.GetGoalForDate(date, create: true));
    }

    public void InstantRefresh()
    {
        this.KillTweens();
        (_currDate, _timerFinish) = (Goals.CurrentDate(), Goals.GetTimerFinish());
        if (Goals.CurrentGoal() is { } goal)
        {
            SetupForGoal(goal);
        }
    }

    public void OnClickPlay()
    {
        if (MenuController.Instance.CurrentScreen?.Name == ScreenName.MainMenu)
        {
            MenuController.PlayButtonSound();
        }

        if (!HasExpired && _currDate == Goals.CurrentDate() && Goals.CurrentGoal() is { Unlocked: true } && CanLoadSecretLevel())
        {
            GameController.ResetGameType();
            SecretLevelsData.Data.PrepareOpenSecretLevel();
            MenuController.Instance.StartNewGame();
        }
    }

    /// <summary>Makes room for captions that would rather not shrink.</summary>
    public void FixHeight() => Node.High(BaseHeight + (_goalsList.Node.ActiveSelf ? _goals.Max(row => row.HeightOffset()) : 0));

    protected override void OnCreate()
    {
        _bannerAppearDay = GameData.GameTime.Day;
        _panel.Alpha = _isSetUp ? 1 : 0;
        if (!Goals.IsActive)
        {
            Node.SetActive(false);
        }
    }

    protected override void OnEnable() => GameData.Instance.Ticker.Tick += OnTick;

    protected override void OnDisable()
    {
        GameData.Instance.Ticker.Tick -= OnTick;
        this.KillTweens(complete: true);
    }

    private static bool OffersSecretLevel(DayGoal goal) => goal is { Unlocked: true, Done: false };

    // Asked before the level is made active: refused afterwards, it would pass for whatever game comes next.
    private bool CanLoadSecretLevel() =>
        NoInternetChecker.CanLoadLevel(SecretLevelsData.Data.AssignLevelIfEmpty(_currDate)?.GetPictureData().Id);

    private void OnTick()
    {
        if (HasExpired)
        {
            Refresh();
        }
    }

    private void SetupForGoal(DayGoal goal)
    {
        (_isSetUp, _panel.Alpha) = (true, _isSetUp ? _panel.Alpha : 1);
        _timer.UpdateManualTime(_timerFinish ?? default);
        foreach (var (row, task) in _goals.Zip(goal.Tasks))
        {
            row.Setup(task);
        }

        Lock.Setup(SecretLevelKey, 0, 0, split: true);
        _secretLevels.Setup(SecretLevelKey, 0, 0, split: false);
        RefreshPlayButton(goal);
        _goalsList.Node.SetActive(goal is { Unlocked: false, Done: false });
        _secretLevels.Node.SetActive(OffersSecretLevel(goal));
        _completeState.Node.SetActive(goal.Done);

        // An animation that was cut short may have left them faded.
        SetStatesAlpha(1);
    }

    private void SetStatesAlpha(float alpha) => Array.ForEach(States, state => state.Alpha = alpha);

    private void RefreshPlayButton(DayGoal goal)
    {
        if (OffersSecretLevel(goal))
        {
            var isStarted = SecretLevelsData.GetProgressForDate(_currDate) is { IsStarted: true };
            _buttonText.SetLocalizationKey(isStarted ? "dc_button_continue" : "dc_play");
        }
    }
}
