/*
 * Routes each button to the next screen. Continue checks the special games first and falls through
 * to ContinueToNextPicture, which either offers a choice of difficulty or starts a game directly.
 * A tutorial has its own path, because its screens must not remain under the game that follows.
 * Practice and new game share StartNewGame.
 */
using Controllers.Feature.Goals;

namespace Quiltor;

// Where the buttons lead.
public sealed partial class MenuGameFinished
{
    public const string CancelMulticolorPractice = "Cancel Tutorial Multicolor";

    /// <summary>
    /// Also called after a rewarded video. The first match wins, and each special game returns to
    /// the screen it belongs to, so a new kind of game needs a branch here as well as in
    /// SuitButtonsToGame.
    /// </summary>
    public void OnContinueClicked()
    {
        if (_isDaily)
        {
            Screens.BackToScreen("DC Screen");
        }
        else if (Game.EventLevelData is { } level)
        {
            Screens.BackToScreen(level.Event.EventScreenName);
        }
        else if (SecretLevelsData.IsSecretLevel)
        {
            // A secret level can be opened from different places, so it goes back to whatever lies
            // below the game and names no screen.
            Screens.BackToScreenBefore("Game");
        }
        else if (IsTutorScreen && HasChoiceOfDifficulty)
        {
            ContinueFromTutorial();
        }
        else if (HasMoreBasics && HasChoiceOfDifficulty)
        {
            Screens.StartNewGame();
        }
        else if (Game.IsMyCollectionGame)
        {
            Screens.BackToScreen("Collection");
        }
        else
        {
            ContinueToNextPicture();
        }
    }

    public void OnBackToMenuClicked()
    {
        if (IsTutorScreen && Game.IsTutorWithBasic)
        {
            Marketing.Instance.FireAutoEvent("g_tutorial", "Main");
        }

        Screens.BackToScreen(ScreenName.MainMenu);
    }

    public void OnPracticeClicked()
    {
        // Without multicolour practice there is nothing to ask about, and the click starts a game
        // at once.
        if (!HasMoreMulticolorPractice)
        {
            StartNewGame();
        }
        else if (Screens.OpenPopUp(CancelMulticolorPractice) is { } question)
        {
            question.closeBeforeAction = true;
            question.buttonCancel.Caption.ShowKey("game_keep_playing");
            question.onAction.Add(SetupButtons);
            // Cancelling the question is what plays on: that button is captioned to keep playing
            // and starts the game, while the action only sets this screen's buttons up again.
            question.onCancel.Add(StartNewGame);
        }
    }

    public void StartNewGame()
    {
        // With practice left, the next game starts without a question; otherwise the player picks
        // a difficulty.
        if (HasMoreBasics || HasMoreMulticolorPractice)
        {
            Screens.StartNewGame();
        }
        else
        {
            OfferDifficulties();
        }
    }

    private static void OfferDifficulties() => Screens.OpenGetMenu<MenuActionSheet>(MenuActionSheet.ScreenKey)?.Configure();

    private void ContinueToNextPicture()
    {
        // Set before the paths part, so that it holds for a game started here and for one started
        // from the difficulty sheet.
        Screens.ParamToOpenScreen = "New Content Game";
        if (HasChoiceOfDifficulty)
        {
            OfferDifficulties();
            return;
        }

        (Game.CurrentDifficulty, Game.IsMulticolorBasic) = (Game.AvailableDifficulties[0], false);
        // Follows the choice of the only difficulty and the clearing of the practice flag, so that
        // neither assignment can overwrite what a bonus level sets up.
        Game.BonusLevelController.TryStartBonusLevel();
        if (IsTutorScreen)
        {
            // Only a tutorial without a choice of difficulty gets this far; the others went
            // through ContinueFromTutorial.
            StartGameInPlaceOfTutorial();
        }
        else
        {
            Screens.StartNewGame();
        }
    }

    // Left under the game, the tutorial and this screen would be where a secret level's Continue leads.
    private static void StartGameInPlaceOfTutorial()
    {
        Screens.CloseScreensUnderCurrent(ScreenName.MainMenu);
        Screens.OpenScreenAndCleanQueue(PuzzleSetup.GameScreen, ScreenName.MainMenu);
    }

    private static void FinishTutorial()
    {
        // The lock spans both the return to the menu and the opening of the message, and is lifted
        // only once both calls are done.
        MenuMain.BackLocked = true;
        Screens.BackToScreen(ScreenName.MainMenu);
        MenuTutuMessage.Show("tutorial_step_12", 1);
        Marketing.Instance.FireAutoEvent("g_tutorial_1_11");
        if (Marketing.Instance.data["tutuvariant"] == 0)
        {
            Marketing.Instance.FireAutoEvent("TutorialDone");
        }

        MenuMain.BackLocked = false;
    }

    /// <summary>
    /// Three ways on: into a basic game, back out of this screen while a tutorial remains, or to
    /// the menu with the closing message.
    /// </summary>
    private void ContinueFromTutorial()
    {
        if (Game.IsTutorWithBasic)
        {
            Marketing.Instance.FireAutoEvent("g_tutorial", "Continue Practice");
            // Has to precede the start, which takes no difficulty as an argument.
            Game.CurrentDifficulty = GameData.Difficulty.basic;
            StartGameInPlaceOfTutorial();
        }
        else if (Game.HasTutorial)
        {
            CloseMenu();
        }
        else
        {
            FinishTutorial();
        }
    }
}
