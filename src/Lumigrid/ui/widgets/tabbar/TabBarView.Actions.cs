/*
 * Carries out the tabs' clicks by pairing a step in MenuController, or a promo for the games tab,
 * with a call to Set that marks the chosen tab.
 */
namespace Lumigrid;

public sealed partial class TabBarView
{
    private static MenuController Screens => MenuController.Instance;

    public void OpenStartscreen()
    {
        GameData.CustomGameplayModel = null;
        if (Screens.IsScreenOpened(ScreenName.MainMenu))
        {
            // Closes from the top down until the main menu is uncovered. It also ends when no
            // screen is left, and relies on each close changing CurrentScreen.
            while (Screens.CurrentScreen is { } top && top.Name != ScreenName.MainMenu)
            {
                Screens.CloseCurrentScreen();
            }
        }
        else
        {
            if (Screens.IsScreenOpened("VelCrossPromoScreen"))
            {
                Screens.CloseCurrentScreen();
            }

            Screens.OpenMainMenu();
        }

        Set(TabBarState.Main);
    }

    public void OpenDCScreen()
    {
        // The source is set first so that it is in place when the screen opens.
        DCData.SetSource(DCSource.Main);
        Screens.OpenScreenAndCleanQueue("DC Screen", ScreenName.MainMenu);
        Set(TabBarState.DailyChallenge);
    }

    public void OpenCollectionScreen()
    {
        Screens.OpenScreenAndCleanQueue("Collection", ScreenName.MainMenu);
        Set(TabBarState.MyCollection);
    }

    public void OpenVelmoraGames()
    {
        Set(TabBarState.VelmoraGames);
        SimpleVelGamesPromoController.ForList(GameData.Instance).TryShowPromo(PromoPlacement.StartScreen);
    }
}
