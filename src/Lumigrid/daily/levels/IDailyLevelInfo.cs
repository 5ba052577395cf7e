namespace Lumigrid;

public interface IDailyLevelInfo
{
    /// <summary>The level's picture for a calendar cell.</summary>
    Sprite? GetLevelIcon();
}
