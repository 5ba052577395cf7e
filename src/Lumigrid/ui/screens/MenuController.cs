using Menu;

namespace Lumigrid;

public sealed class MenuController : ScriptableSingleton<MenuController>
{
    public static bool IsIPad => false;

    public MenuScreen? CurrentScreen => null;

    public void Init(MenuScreensSettings.MenuName menuName)
    {
    }

    public static Vector2 GetBannerSize() => new(320, Marketing.Ads?.GetBannerHeight() ?? 0);

    public static (float Height, float ScaleFactor) GetBannerHeightAndScaleFactor() => (GetBannerSize().Y, 1);

    public static void PlayButtonSound()
    {
    }

    public void OpenMenu(string menuName, bool immediately)
    {
    }

    public void OpenPopUp(string name)
    {
    }

    public void OpenSplash()
    {
    }

    public void OpenMainMenu()
    {
    }
}
