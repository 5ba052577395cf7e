namespace Controllers.Feature.Goals;

/// <summary>The goals in use: sized to the player, and independent of the calendar.</summary>
public sealed class GoalsController() : BaseGoalsController(GameData.Instance.GetGoalsConfig)
{
    private static readonly RunLocal<GoalsController> Current = new(() => new GoalsController());
    private static readonly RunLocal<DateTime> _startTime = new(() => LumigridDCController.LiteData.earliestMonthDate);

    public static IGoalsController Instance => Current.Value;

    /// <summary>What stored times and day numbers count from.</summary>
    public static DateTime BeginOfTime => _startTime.Value;

    public override bool IsDaily => false;

    public override GoalsType Type => GoalsType.Adaptive;

    /// <summary>The start-up step. It always calls back.</summary>
    public static void LoadConfigData(Action callback)
    {
        if (GameData.Instance.GetGoalsConfig is { } config)
        {
            config.InitData(callback);
        }
        else
        {
            callback();
        }
    }

    /// <summary>-1 while there is no balance.</summary>
    public static int SegmentForDate(DateTime date) =>
        GameData.Instance.GetGoalsConfig?.GetBalance()?.Segment?.GetSegmentForDate(date) ?? -1;

    public override int GetLevelsAvailable() => 0;

    public override int GetNewAvailableLevels(bool reset) => 0;
}
