/*
 * Ties one calendar screen to the game for as long as the screen lives. The first use of Data
 * builds the model, subscribes to its play requests and initializes the calendar's controller with
 * it. Activate publishes that model as ActualData and opens the calendar if it was closed;
 * Deactivate withdraws it. The stored progress is static and shared by every calendar, while the
 * model belongs to this one.
 */
using Controllers.Feature.Goals;
using Quiltor;
using Velmora.DailyChallenge.Controller;
using Velmora.DailyChallenge.View;
using VZ;

namespace Lumigrid;

/// <summary>Joins the calendar to this game: its store, its pictures, its puzzle screen and its analytics.</summary>
public sealed partial class LumigridDCController : Component
{
    private static readonly TimeSpan RecentPlay = TimeSpan.FromDays(7);

    /// <summary>
    /// Tells Activate to open the calendar. It starts true, and StartLevel sets it again when a
    /// puzzle takes over; an Activate in between keeps the open calendar as it is.
    /// </summary>
    private bool _isClosed = true;

    public required DCController DcController { get; init; }

    public required GoalsCalTooltip Tooltip { get; init; }

    /// <summary>The play request came from a banner, so leaving the puzzle skips the calendar.</summary>
    public bool FromStartScreenPanel { get; set; }

    public DateTime EarliestMonth => ActualData?.earliestMonthDate ?? GameData.GameTime;

    private static MenuController Screens => MenuController.Instance;

    private static DCBenchmarkProvider Benchmarks =>
        Assets.Find<DCBenchmarkProvider>() ?? throw new InvalidOperationException("There are no daily benchmarks.");

    private DCData Data => field ??= Initialize();

    /// <summary>
    /// The model's source of new levels: the difficulty comes from the play of the last seven days.
    /// The benchmark stays with the level, and StartLevel takes the user level from its name.
    /// </summary>
    public static IDailyLevelInfo ProvideLevel(DateTime date)
    {
        var benchmark = Benchmarks.GetBenchmark(GameData.Instance.CompletionProgress.GetDifficultyStats(RecentPlay));
        return new LumigridLevelInfo(date, benchmark.GetDifficulty(), benchmark);
    }

    public void Activate()
    {
        _dcData.Value = Data;
        if (_isClosed)
        {
            (_isClosed, FromStartScreenPanel, Data.SoundOn) = (false, false, GameData.Instance.IsSoundEnabled);
            DcController.Open(restoreSelection: true);
        }

        var isFromMain = DCData.source == DCSource.Main;
        (Screens.CurrentScreen as MenuDCScreen)?.OpenTutorialOnAppear = isFromMain;
        // MinValue stands for no date to highlight. The tooltip also needs SelectMonth to succeed,
        // as it points at a day of that month.
        if (isFromMain && GoalsController.Instance.HasNewDateToHighlight() is var date && date > DateTime.MinValue
            && DcController.SelectMonth(date))
        {
            Tooltip.ShowTooltip(date);
        }

        if (DCData.source != DCSource.Banner)
        {
            GoalsController.Instance.GetNewAvailableLevels(reset: true);
        }
    }

    // A calendar is destroyed some time after it is hidden, when a newer one may already be in use.
    public void Deactivate()
    {
        // Only its own model is withdrawn; one that a newer calendar has published stays in place.
        if (ActualData == Data)
        {
            _dcData.Value = null;
        }

        DcController.Deactivate();
    }

    public void MoveMonth(int step) => DcController.MoveMonth(step);

    public void SetCupComplete() => DcController.CompleteMonth();

    /// <summary>
    /// Held until destruction and not just while enabled, because a win comes when the puzzle has
    /// replaced the calendar. Both events are static, so without the removal in OnDestroy they
    /// would keep calling a destroyed controller.
    /// </summary>
    protected override void OnCreate()
    {
        MenuGameFinished.OnWinAnimationComplete += OnWinAnimationComplete;
        DCTutorController.OnTutorSwitch += OnTutorSwitch;
    }

    protected override void OnEnable() => CalendarDayView.OnCalendarDayClick += MenuController.PlayButtonSound;

    protected override void OnDisable() => CalendarDayView.OnCalendarDayClick -= MenuController.PlayButtonSound;

    protected override void OnDestroy()
    {
        MenuGameFinished.OnWinAnimationComplete -= OnWinAnimationComplete;
        DCTutorController.OnTutorSwitch -= OnTutorSwitch;
        // A daily game that belongs to another calendar's controller is left alone.
        if (GameData.Instance.DailyLevelData?.controller == DcController)
        {
            GameData.Instance.DailyLevelData = null;
        }

        Deactivate();
    }

    private DCData Initialize()
    {
        var data = new DCData(DailyProgress, ProvideLevel, SaveDCProgress)
        {
            weekDayOffset = (int)VelmoraUtils.GetFirstDayOfWeek(),
            UserLevel = "medium",
        };
        // Subscribed before the controller receives the model, so no play request can be missed.
        data.OnPlayRequested += RequestPlaying;
        DcController.Initialize(data);
        DcController.analytics.OnCustomEventSent += SendEvent;
        Benchmarks.Init();
        return data;
    }

    private void OnWinAnimationComplete(MenuGameFinished win)
    {
        // After a win the puzzle is left by way of the calendar, even if a banner started it.
        FromStartScreenPanel = false;
        DcController.SetWinRect(win.Picture.Node.WorldRect);
    }

    private void OnTutorSwitch(bool isOpen) => Marketing.Instance.SetCurrentScreenToTrack(Node.Get<MenuScreen>()?.AnalyticsName);
}
