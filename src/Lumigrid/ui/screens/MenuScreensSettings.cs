namespace Menu;

public sealed class MenuScreensSettings
{
    public enum MenuName
    {
        Default = -1,
    }
}
