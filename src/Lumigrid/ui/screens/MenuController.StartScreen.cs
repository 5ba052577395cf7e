/*
 * Leads to the start screen and back out of a puzzle. OpenMainMenu swaps only the top screen,
 * while BackToStartScreenIfNeeded empties the whole stack first; both drop the pending appear
 * action, which would otherwise run when the start screen appears. SaveBaseTdgScreen and
 * BackToLastTdgBaseScreen share the remembered screen name.
 */
namespace Lumigrid;

public sealed partial class MenuController
{
    /// <summary>
    /// Written when a start screen is built non-silently or uncovered by a close; other screens
    /// leave it unchanged.
    /// </summary>
    private string? _lastTdgBaseScreen;

    /// <summary>Replaces the top screen by the start screen, under the tutorial until that has been passed.</summary>
    public void OpenMainMenu()
    {
        ClearActionOnAppear();
        CloseCurrentScreen(silent: true);
        // A custom gameplay model rules the tutorial out, even if it was not passed.
        var needsTutorial = !GameData.Instance.TutorialPassed && GameData.CustomGameplayModel is null;
        if (needsTutorial)
        {
            ResetTutorial();
        }

        OpenMenu(ScreenName.MainMenu, immediately: true);
        if (needsTutorial)
        {
            OpenMenu("Tutorial", immediately: true);
        }
    }

    /// <summary>Starts over on a fresh start screen, as after a long absence.</summary>
    public void BackToStartScreenIfNeeded()
    {
        if (!IsScreenOpened(ScreenName.MainMenu))
        {
            return;
        }

        ClearActionOnAppear();
        while (CurrentScreen is not null)
        {
            // Each close reactivates the screen below, which can read here that it is about to
            // close as well. OpenMenu clears the text afterwards.
            ParamToOpenScreen = "Closing";
            CloseCurrentScreen(silent: true);
        }

        OpenMenu(ScreenName.MainMenu, immediately: true);
        GameData.Instance.VelGamesCrossPromoController.TryShowPromo(PromoPlacement.NewSession);
    }

    public void StartNewGame()
    {
        if (IsScreenOpened(GameScreen))
        {
            BackToScreen(GameScreen);
        }
        else
        {
            OpenMenu(GameScreen);
        }
    }

    public void SaveBaseTdgScreen(MenuScreen screen)
    {
        if (screen.Name == ScreenName.MainMenu)
        {
            _lastTdgBaseScreen = screen.Name;
        }
    }

    /// <summary>Leaves the puzzle towards the start screen that was seen last.</summary>
    public void BackToLastTdgBaseScreen()
    {
        if (_lastTdgBaseScreen == ScreenName.MainMenu)
        {
            // Removing the screens between first lets the single animated close uncover the start
            // screen directly.
            CloseScreensUnderCurrent(ScreenName.MainMenu);
            CloseCurrentScreen();
        }
        else if (_lastTdgBaseScreen is null or "" or "DC Screen")
        {
            CloseCurrentScreen();
        }
        else
        {
            OpenScreenAndCleanQueue(_lastTdgBaseScreen, ScreenName.MainMenu);
        }
    }

    private static void ResetTutorial()
    {
        (GameData.Instance.TutorialProgress, GameData.Instance.FirstLaunchTutorial) = (default, true);
        Marketing.Instance.data["tutuvariant"] = 0;
        Marketing.Instance.PasteTimestampForEvent("tutustep_tstmp", true);
    }
}
