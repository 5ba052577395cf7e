namespace Lumigrid;

public sealed class MenuSettings
{
    public static void OpenWithPermission(Action action) => action();
}
