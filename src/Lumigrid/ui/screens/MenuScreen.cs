namespace Lumigrid;

public class MenuScreen : Component
{
    public void SetBlocked(bool blocked)
    {
    }
}

public sealed class MenuButton : Component
{
    public Label? Caption { get; init; }
}

public static class ScreenName
{
    public static string MainMenu => GameData.CustomGameplayModel?.ApplicationScheme ?? "Main Menu";
}
