/*
 * Gives MenuController an OpenMenu that does nothing and an IsScreenOpened that answers false.
 */
namespace Lumigrid;

internal static class ScreenStandIns
{
    public static void OpenMenu(this MenuController menus, string name)
    {
    }

    public static bool IsScreenOpened(this MenuController menus, string name) => false;
}
