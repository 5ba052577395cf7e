using Menu;

namespace Lumigrid;

/// <summary>The shipped screens set. Each feature adds its own screens and pop-ups when it is installed.</summary>
public static class ScreenSet
{
    private static readonly RunLocal<MenuScreensSettings> Current =
        new(() => new MenuScreensSettings { popUpPrefab = new Template<MenuPoPup>("PopUp", PopUpTemplate.Build) });

    public static MenuScreensSettings Shipped => Current.Value;

    /// <summary>Makes <see cref="MenuController.OpenMenu(string, bool)"/> know the name.</summary>
    public static void Add<T>(string name, Func<T> build)
        where T : MenuScreen => Shipped.AddScreen(new Template<T>(name, build));

    /// <summary>Makes <see cref="MenuController.OpenPopUp"/> know the row's name.</summary>
    public static void AddPopUp(MenuPoPup.PopUpSettings row) => Shipped.popUpsSetup.Add(row);
}
