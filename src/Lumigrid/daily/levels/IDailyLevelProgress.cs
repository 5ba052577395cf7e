namespace Lumigrid;

public interface IDailyLevelProgress
{
    bool IsComplete { get; }

    bool IsStarted { get; }

    /// <summary>The solved share, from 0 to 1.</summary>
    float GetProgress();

    void ResetCurrentProgress(bool resetCompletion);
}
