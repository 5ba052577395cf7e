namespace Lumigrid;

public sealed class DCController : Component
{
    public void SaveLevelResult(IDailyLevelProgress progress, DateTime date)
    {
    }

    public void CompleteLevel(IDailyLevelProgress progress, DateTime date)
    {
    }
}
