namespace Lumigrid;

/// <summary>Where the calendar is opened from.</summary>
public enum DCSource
{
    Main = 0,
    Banner = 1,
    GameScreen = 2,
}
