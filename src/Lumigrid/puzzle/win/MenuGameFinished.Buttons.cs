/*
 * Chooses captions and visible buttons from the state of the game just won. SetupButtons first
 * lays down defaults, then SuitButtonsToGame overrides them for special games, and the rewarded
 * button comes last because it copies the final Continue caption. It all runs at set-up and again
 * at each activation, so a new case must build on the defaults and not on what an earlier run
 * left.
 */
using Controllers.Feature.Goals;

namespace Quiltor;

// What the screen and its buttons say for each kind of game.
public sealed partial class MenuGameFinished
{
    private static bool HasMoreBasics => Game.IsBasic && Game.HasBasics;
    private static bool HasMoreMulticolorPractice => Game.IsMulticolorBasic && Game.HasMulticolorBasic;

    private void SetupButtons()
    {
        var bonus = Game.BonusLevelController;
        Buttons.Show(next: true, menu: true, practice: false);
        // The bonus level's key goes along as a second text only when one can be played and this
        // game was not itself a bonus level.
        Buttons.Continue.SetCaption(
            Game.AvailableDifficulties.Length == 1 ? "one_line_next" : "win_screen_new_game",
            !_isBonusLevel && bonus.CanPlayBonusLevel ? bonus.BonusLevelKey : null);

        SuitButtonsToGame();
        Buttons.Continue.RefreshState();
        SetupRewardedContinue();
    }

    /// <summary>
    /// The first matching branch wins, so the order matters: a secret level is settled before the
    /// tutorial and daily cases. A branch that does not call Show keeps Continue and Menu from the
    /// defaults.
    /// </summary>
    private void SuitButtonsToGame()
    {
        if (SecretLevelsData.IsSecretLevel)
        {
            caption.ShowKey("tg_secret_levels_completed");
            Buttons.Continue.SetCaption("dc_button_continue");
        }
        else if (IsTutorScreen && HasChoiceOfDifficulty)
        {
            Buttons.Continue.SetCaption(Game.IsTutorWithBasic ? "start_screen_learn_more" : "win_screen_finish_tutor");
            Buttons.Show(next: true, menu: Game.IsTutorWithBasic, practice: false);
            Marketing.Instance.FireAutoEvent("g_tutorial_completed");
            Marketing.Instance.FireAutoEvent("g_tutorial_1_10");
        }
        else if (HasMoreBasics && HasChoiceOfDifficulty)
        {
            Buttons.Continue.SetCaption("start_screen_learn_more");
            // Just one of Continue and Practice leads on here: Continue when IsTutorWithBasic
            // holds, otherwise Practice. Menu stays in both cases.
            Buttons.Show(next: Game.IsTutorWithBasic, menu: true, practice: !Game.IsTutorWithBasic);
        }
        else if (Game.IsBasic && HasChoiceOfDifficulty)
        {
            Marketing.Instance.FireCustomEvent("g_basic_completed");
        }
        else if (HasMoreMulticolorPractice)
        {
            Buttons.Practice.SetCaption("start_screen_learn_more_multicolor", "start_screen_progr_basic_multicolor");
            Buttons.Show(next: true, menu: true, practice: true);
        }
        else if (_isDaily)
        {
            caption.ShowKey(GoalsController.Instance.IsActiveDaily ? "tg_secret_levels_completed" : "dc_daily_complete");
            OfferOnly("dc_button_continue");
        }
        else if (Game.IsSeasonalEvent)
        {
            caption.ShowKey("win_screen_event_level_complete");
            OfferOnly("ce_continue");
        }
        else if (Game.IsMyCollectionGame)
        {
            OfferOnly("mc_title");
            Buttons.Continue.SetIcon("collection", tint: true);
        }
    }

    /// <summary>
    /// For games that lead back to a screen of their own, where a separate way to the menu is not
    /// offered.
    /// </summary>
    private void OfferOnly(string continueKey)
    {
        Buttons.Continue.SetCaption(continueKey);
        Buttons.Show(next: true, menu: false, practice: false);
    }
}
