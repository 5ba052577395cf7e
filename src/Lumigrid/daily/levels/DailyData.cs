namespace Lumigrid;

/// <summary>The daily level being played.</summary>
public sealed record DailyData(LumigridLevelInfo info, LumigridLevelProgress progress, DCController controller, DateTime date);
