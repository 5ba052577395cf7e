namespace Lumigrid;

public static class ScreenName
{
    /// <summary>The start screen: the embedded game's own while one is being played.</summary>
    public static string MainMenu => GameData.CustomGameplayModel?.ApplicationScheme ?? "Main Menu";
}
