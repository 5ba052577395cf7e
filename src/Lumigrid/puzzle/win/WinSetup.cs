/*
 * Registers the builders of the win screen and the new game sheet under their screen keys, and
 * describes the bonus question as a pop-up that closes before its action runs.
 */
namespace Quiltor;

public static class WinSetup
{
    public static void Install()
    {
        ScreenSet.Add(MenuGameFinished.ScreenKey, WinTemplate.Build);
        ScreenSet.Add(MenuActionSheet.ScreenKey, NewGameTemplate.Build);
        ScreenSet.AddPopUp(new()
        {
            Name = MenuGameFinished.BonusQuestion,
            icon = "rating/heart",
            caption = "bonus_rate_title",
            text = "bonus_rate_text",
            action_text = "bonus_rate_yes",
            close_text = "bonus_rate_no",
            closeBeforeAction = true,
        });
    }
}
