/*
 * Registers the puzzle's two screens and its pop-up with ScreenSet. Install has to run before any
 * of them is opened, and the constants are the names they are registered under, so callers should
 * use these and not the text.
 */
using Quiltor;

namespace Lumigrid;

public static class PuzzleSetup
{
    public const string GameScreen = "Game";
    public const string NoSolutionScreen = "No Solution";
    public const string LostProgressPopUp = "Lost Progress";

    public static void Install()
    {
        ScreenSet.Add(GameScreen, GameTemplate.Build);
        ScreenSet.Add(NoSolutionScreen, NoSolutionTemplate.Build);
        ScreenSet.AddPopUp(new MenuPoPup.PopUpSettings
        {
            Name = LostProgressPopUp,
            icon = "common/notice",
            caption = "game_leave_title",
            text = "game_leave_text",
            action_text = "game_leave_action",
            close_text = "game_keep_playing",
            closeBeforeAction = true,
        });
    }
}
