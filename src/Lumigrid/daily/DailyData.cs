/*
 * Groups a level with its progress, its controller and its date, so that they can be passed as one
 * object. The first three must be set at creation, while an unset date stays at DateTime's default
 * value.
 */
namespace Lumigrid;

public sealed class DailyData
{
    public required LumigridLevelInfo levelInfo;

    public required LumigridLevelProgress progress;
    public required DCController controller;
    public DateTime date;
}

public sealed class LumigridLevelProgress
{
    public float progress;
    public string? progressData;

    public void ResetCurrentProgress(bool clearCompletion)
    {
    }

    public void SaveLevelProgress(string? progressData, float progress)
    {
    }
}

public sealed class DCController : Component
{
    public void SaveLevelResult(LumigridLevelProgress progress, DateTime date)
    {
    }

    public void CompleteLevel(LumigridLevelProgress progress, DateTime date)
    {
    }
}
