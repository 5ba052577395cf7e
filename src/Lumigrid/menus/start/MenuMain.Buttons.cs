/*
 * Fills the start screen's list of buttons and handles their presses. ConfigureButtons runs at
 * each activation and chooses between a short list for a single difficulty and a longer one with
 * practice games. Whether a saved game exists decides if there is a continue button and which
 * button is blue. The handlers play the click, set the difficulty and then open the game, except
 * that a new game with a choice of difficulties opens a sheet first.
 */
using Controllers.BonusLevel;
using Quiltor;
using static Lumigrid.GameData;

namespace Lumigrid;

public sealed partial class MenuMain
{
    public const string ContinueKey = "start_screen_continue";
    public const string NewGameKey = "start_screen_new_game";
    public const string OneLineContinueKey = "one_line_continue";
    public const string OneLineRestartKey = "one_line_restart";

    private static IBonusLevelController Bonus => Game.BonusLevelController;
    /// <summary>
    /// Null when no bonus level can be played; the continue button among several difficulties then
    /// shows the saved game's difficulty instead.
    /// </summary>
    private static string? BonusKey => Bonus.CanPlayBonusLevel ? Bonus.BonusLevelKey : null;

    public void TryToStartNewGame()
    {
        MenuController.PlayButtonSound();
        // The pattern matches a list of exactly one, so an empty list goes to the sheet just as a
        // longer one does.
        if (Game.AvailableDifficulties is not [var only])
        {
            Screens.OpenGetMenu<MenuActionSheet>("New Game")?.Configure();
            return;
        }

        Game.SetGameDifficulty(only);

        // Set first, so that a bonus level that is due can replace it.
        Screens.ParamToOpenScreen = "New Content Game";
        Bonus.TryStartBonusLevel();
        Screens.StartNewGame();
    }

    public void ContinueSavedGame()
    {
        MenuController.PlayButtonSound();
        Bonus.TryStartBonusLevel();
        // Practice leaves its own difficulty in CurrentDifficulty, so the saved game's has to be
        // put back before the game opens.
        Game.CurrentDifficulty = Game.GameToContinue;
        OpenMenu("Game");
    }

    public void ContinuePractice(bool multicolor)
    {
        MenuController.PlayButtonSound();
        Game.CurrentDifficulty = multicolor ? Difficulty.multicolor : Difficulty.basic;
        Game.IsMulticolorBasic = multicolor;
        OpenMenu("Game");
    }

    private void ConfigureButtons()
    {
        if (Game.AvailableDifficulties is [var only])
        {
            Game.CurrentDifficulty = only;
            AddOneLineButtons(Game.HasStartedGame(Game.GameToContinue));
        }
        else
        {
            AddDifficultyButtons(Game.HasStartedGame(Game.GameToContinue));
            AddPracticeButtons();
        }

        // FixButtonsLayout goes by the number of buttons, so it must follow the last one added.
        // Four buttons (continue, new game and both practices) align to the bottom with a height
        // of up to 1013; three are centered with up to 630.
        _buttonsSet.Done();
        FixButtonsLayout();
    }

    private void AddOneLineButtons(bool hasSavedGame)
    {
        if (hasSavedGame)
        {
            AddButton(ContinueSavedGame, ColorsScheme.Blue)
                .SetCaption(OneLineContinueKey, BonusKey, subtext: MenuController.GetCurrentLevelTitle());
            AddButton(TryToStartNewGame, ColorsScheme.White).SetCaption(OneLineRestartKey);
            return;
        }

        // Without a bonus level both keys are null, and only the level title is left to show.
        AddButton(TryToStartNewGame, ColorsScheme.Blue)
            .SetCaption(Bonus.CanPlayBonusLevel ? Bonus.PlayBonusLevelKey : null, BonusKey,
                MenuController.GetCurrentLevelTitle(containsPlay: true));
    }

    private void AddDifficultyButtons(bool hasSavedGame)
    {
        if (hasSavedGame)
        {
            AddButton(ContinueSavedGame, ColorsScheme.Blue)
                .SetCaption(ContinueKey, BonusKey ?? Game.DifficultyInfo(Game.GameToContinue).Loc);
        }

        // Blue only when there is no continue button above, so that one button stands out; the
        // practice buttons are white.
        AddButton(TryToStartNewGame, hasSavedGame ? ColorsScheme.White : ColorsScheme.Blue).SetCaption(NewGameKey, BonusKey);
    }

    private void AddPracticeButtons()
    {
        // The two practices are checked separately, so both, one or neither can appear.
        if (Game.HasBasics)
        {
            AddButton(() => ContinuePractice(multicolor: false), ColorsScheme.White)
                .SetCaption("start_screen_learn_more", "start_screen_progr_basic")
                .SetupButton(_closeIcon, () => OpenPopUp("Cancel Tutorial"));
        }

        if (Game.HasMulticolorBasic && Feature.Multicolor.Enabled())
        {
            AddButton(() => ContinuePractice(multicolor: true), ColorsScheme.White)
                .SetCaption("start_screen_learn_more_multicolor", "start_screen_progr_basic_multicolor")
                .SetupButton(_closeIcon, () => OpenPopUp("Cancel Tutorial Multicolor"));
        }
    }

    private MenuButton AddButton(Action onClick, ColorsScheme colors) => _buttonsSet.AddButton(onClick).SetupColors(colors);
}
