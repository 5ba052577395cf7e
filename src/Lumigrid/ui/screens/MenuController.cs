using Menu;

namespace Lumigrid;

public sealed class MenuController : ScriptableSingleton<MenuController>
{
    public static bool IsIPad => false;

    public MenuScreen? CurrentScreen => null;

    public void Init(MenuScreensSettings.MenuName menuName)
    {
    }

    public void OpenSplash()
    {
    }

    public void OpenMainMenu()
    {
    }
}
